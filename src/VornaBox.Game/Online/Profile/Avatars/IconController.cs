/*
 * Runs one icon button. UpdateIcon unlocks the icon if its condition is met and then redraws the
 * lock and the chosen mark; it runs at start and on two signals, one for the icon's own condition
 * and one for a change of avatar. Click picks an owned icon, and for a locked one says what is
 * needed or offers the video.
 */
using VornaBox.Modes.Trophies;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Notices;
using VornaBox.Shop;
using VornaBox.State.Level;

namespace VornaBox.Online.Profile.Avatars;

/// <summary>One icon's button. It unlocks its icon as soon as that is earned, whether or not the screen is open.</summary>
public sealed class IconController(IconData Icon) : Component
{
    private readonly AvatarPicture image = new(Icon.Sprite);
    private readonly Node chosen = Group(Picture(Icons.Tick, 70).On(Anchor.TopRight, -14, -14))
        .Framed(Frames.Outline(Palette.Yellow)).Inset(-6, -6, -6, -6).Named("chosen");

    private Node requirement = null!;

    /// <summary>A video has unlocked a standard icon.</summary>
    public static Signal OnUpdateIcon { get; } = new();

    /// <summary>
    /// Thresholds are inclusive: an icon for 500 trophies is earned at 500 but not at 499. A
    /// standard icon counts as earned only if free; one for a video is unlocked by
    /// PurchaseProfileIcon instead.
    /// </summary>
    private bool IsEarned => Icon.Type switch
    {
        IconType.trophy => TrophyController.Trophy >= Icon.trophy,
        IconType.skirmer => Icon.skirmer!.Unlocked,
        IconType.level => ExperienceManager.Level >= Icon.level,
        _ => Icon.priceType == PriceType.free,
    };

    /// <summary>
    /// Must keep the same cases as IsEarned, or a button would not notice that its own condition
    /// has been met.
    /// </summary>
    private Signal Recheck => Icon.Type switch
    {
        IconType.trophy => ProfileManager.OnUpdateIconsTrophy,
        IconType.skirmer => ProfileManager.OnUpdateIconsSkirmer,
        IconType.level => ExperienceManager.OnUpdateIconsLevel,
        _ => OnUpdateIcon,
    };

    protected override void OnCreate()
    {
        requirement = Requirement().Named("locked");
        Node.Add(new Button($"icon-{Icon.ID}", Click, image, requirement, chosen));
    }

    protected override void OnStart()
    {
        Listen(Recheck, UpdateIcon);
        Listen(ProfileIcon.OnUpdateIcon, UpdateIcon);
        UpdateIcon();
    }

    private static Node Needs(Label what) => Tag(what, Palette.Well).Pad(8, 0, 8, 4).At(Anchor.Bottom, 0, -12);

    /// <summary>
    /// Free icons also get the video picture, but UpdateIcon unlocks them at start and so hides it.
    /// </summary>
    private Node Requirement() => Icon.Type switch
    {
        IconType.trophy => Needs(new Label(TextStyles.Small, FontAssetController.GetTrophyIcon() + Icon.trophy)),
        IconType.level => Needs(new Label(TextStyles.Small).Term("icons-level-needed", Icon.level)),
        IconType.skirmer => Picture(Icons.Lock, 60).At(Anchor.BottomRight, 6, -6),
        _ => Picture(Icons.Video, 80).At(Anchor.BottomRight, 10, -10),
    };

    private void UpdateIcon()
    {
        // Unlocks before the lines below read IsOwned, so a newly earned icon loses its lock in
        // the same pass. Ownership is saved and not withdrawn here if the trophy total later
        // falls.
        if (!Icon.IsOwned && IsEarned)
            Icon.Unlock();
        image.Picture.Grey = requirement.Visible = !Icon.IsOwned;
        chosen.Visible = GameManager.instance.Js.ProfileIconID == Icon.ID;
    }

    private void Click()
    {
        if (Icon.IsOwned)
        {
            MainController.Open(Menu.Profile);
            ProfileManager.OnUpdateIcon.Raise(Icon.ID);
            return;
        }

        switch (Icon.Type)
        {
            case IconType.trophy:
                Notification.ViewLangKeyObj.Raise("profileIcon-trophy", Icon.trophy);
                break;
            case IconType.skirmer:
                var fighter = Loc.Get(Icon.skirmer!.nameKey);
                Notification.ViewLangKeyObj.Raise("profileIcon-skirmer", $"<uppercase>{fighter}</uppercase>");
                break;
            case IconType.level:
                Notification.ViewLangKeyObj.Raise("profileIcon-level", Icon.level);
                break;
            // Reached by standard icons that are not free, since the free ones are owned from the
            // start.
            default:
                PurchaseProfileIcon.OnPurchase.Raise(Icon);
                break;
        }
    }
}
