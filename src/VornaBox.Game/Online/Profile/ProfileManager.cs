/*
 * Holds the signals through which the rest of the game changes the player's name, colour and icon,
 * and looks up colours and icons by id. Each handler writes the record, tells LeadersManager and
 * then raises the signals that redraw what is on screen. OpenProfile fills in the tag and the
 * statistics, which do not follow later changes by themselves.
 */
using VornaBox.Online.Leaderboard;
using VornaBox.Online.Profile.Avatars;
using VornaBox.Online.Profile.Colors;
using VornaBox.Online.Profile.Names;
using VornaBox.Shell.Navigation;
using VornaBox.State.Saves;

namespace VornaBox.Online.Profile;

/// <summary>The profile screen. It applies a new name, colour or icon to the record and tells the leaderboard.</summary>
public sealed class ProfileManager : Component
{
    private readonly Label PlayerTag = new(TextStyles.Badge) { Name = "player-tag", Color = Palette.SoftText, Plain = true };
    private readonly ProfileStatistics statistics = new();
    private readonly ChangeNamePopup renaming = new();

    /// <summary>
    /// The greeting, the rename popup and the colour buttons raise these without touching the
    /// record, so a choice is stored only if this component has been created and listens.
    /// </summary>
    public static Signal<string> OnChangeName { get; } = new();
    public static Signal<int> OnSelectNickColor { get; } = new();
    public static Signal<int> OnUpdateIcon { get; } = new();

    // Icons that trophies or fighters unlock check their condition again.
    public static Signal OnUpdateIconsTrophy { get; } = new();
    public static Signal OnUpdateIconsSkirmer { get; } = new();

    public static ProfileData data => GameContent.Get<ProfileData>();

    /// <summary>Stands in for an icon that this version of the game does not have.</summary>
    public static Sprite UnknownIcon => Art.Get("avatars/unknown");

    private static SaveCell Js => GameManager.instance.Js;

    /// <summary>Ids come from other players too, so one outside the table gives the nearest colour.</summary>
    public static ColorData GetColorData(int id) => id < ProfileData.PlainColors
        ? data.Colors[Math.Max(id, 0)]
        : data.PremiumColors[Math.Min(id - ProfileData.PlainColors, ProfileData.PlainColors - 1)];

    /// <summary>
    /// An id outside the list, negative ones included, yields null and so the unknown icon. For ids
    /// that are in it, the id is the position in the list.
    /// </summary>
    public static Sprite GetIcon(int id) => data.Icons.ElementAtOrDefault(id)?.Sprite ?? UnknownIcon;

    /// <summary>
    /// Must run each time the screen opens, or the tag and figures stay as they were at the last
    /// opening.
    /// </summary>
    public void OpenProfile()
    {
        PlayerTag.Text = $"#{LeadersManager.login}";
        statistics.Show();
    }

    protected override void OnCreate()
    {
        // The rename popup is added beside the row, not inside it, so it takes no part in the
        // row's layout.
        Node.Add(Row(28, Identity(), statistics.Size(1250, Fill)).Size(Hug, 880).Inset(top: TitleBar.Height), renaming);
        Listen(OnChangeName, ChangeNickName);
        Listen(OnSelectNickColor, SelectNickColor);
        Listen(OnUpdateIcon, UpdateIcon);
    }

    private static void ChangeNickName(string nickname)
    {
        // Stored before OnUpdateName and OnUpdateState are raised, because their listeners read
        // PlayerName back from the record; the other way round they would draw the old name.
        Js.PlayerName = BadWordFilter.ReplaceAll(nickname);
        LeadersManager.OnChangeNickName.Raise(nickname);
        ProfileNickName.OnUpdateName.Raise();
        ColorController.OnUpdateState.Raise();
    }

    private static void SelectNickColor(int id)
    {
        LeadersManager.OnChangeNickColor.Raise(id);
        // Has to precede OnUpdateColor, whose listener rereads NickColorID. The colour buttons are
        // not refreshed here, as ColorController raises their signal itself after this one.
        Js.NickColorID = id;
        ProfileNickName.OnUpdateColor.Raise();
    }

    private static void UpdateIcon(int id)
    {
        Js.ProfileIconID = id;
        LeadersManager.OnChangeIcon.Raise(id);
        ProfileIcon.OnUpdateIcon.Raise();
    }

    private static Button Choice(string name, Sprite icon, string term, Action open) =>
        Push(name, Palette.Blue, open, Row(18, Picture(icon, 68), Text(term, TextStyles.Normal)).At(Anchor.Left, 10))
            .Size(Fill, 112);

    /// <summary>
    /// The avatar and the last choice both lead to the icons menu. Renaming opens a popup over this
    /// screen, while colours and icons are menus of their own.
    /// </summary>
    private Stack Identity() => Column(8,
            new Button("avatar", () => MainController.Open(Menu.Icons), new ProfileIcon()).Size(284),
            new ProfileNickName(TextStyles.Title).Size(Fill, 84),
            PlayerTag,
            Spacer(),
            Choice("rename", Icons.Edit, "profile-rename", renaming.Open),
            Choice("colors", Art.Get("menu/palette"), "label-color", () => MainController.Open(Menu.ColorsMenu)),
            Choice("icons", Art.Get("menu/fighters"), "label-icon", () => MainController.Open(Menu.Icons)))
        .Framed(Frames.Panel).Pad(32, 36, 32, 34).Size(560, Fill);
}
