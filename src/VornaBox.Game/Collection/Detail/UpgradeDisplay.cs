/*
 * Shows how far a fighter is from its next level and asks for the upgrade when the button is
 * pressed. SubDisplay supplies the fighter first and then passes on state changes, from which
 * UpdateState sets the points, the price and the colours. Upgrade only raises OnUpgrade once
 * points and coins have passed; it does not change the level itself.
 */
using VornaBox.Collection.Items.Cards;
using VornaBox.Shell.Notices;

namespace VornaBox.Collection.Detail;

/// <summary>The points toward the next level, and the button that pays for it.</summary>
public sealed class UpgradeDisplay : SubDisplay
{
    public const float Height = 200;

    private const string RefusalSound = "tap_normal_02";

    private readonly PointsSliderController pointsSlider = new(56, TextStyles.Normal);
    private readonly AnimationItem sliderItem = new(new Image(Icons.Upgrade)) { Idle = arrow => arrow.Pulse(1.22f, 0.7f) };
    private readonly Label price = new(TextStyles.Heading with { Size = 48 });
    private readonly Button buttonCase;

    public UpgradeDisplay() => buttonCase = Push("upgrade", Palette.Grey, Upgrade, price);

    private int Price => skirmer.GetPrice(skirmer.Level);

    public void Upgrade()
    {
        // Points are checked before coins. A locked fighter or one at the top level is refused
        // here too, since ReadyToUpgrade is false for both.
        if (!skirmer.ReadyToUpgrade)
        {
            Notification.ViewLangKey.Raise("not-have-points");
            App.Audio.Play(RefusalSound);
        }
        else if (Resource.Calculation(ResourceType.Coins, Price, isNotification: true, RefusalSound))
        {
            SkirmerDisplayController.OnUpgrade.Raise();
        }
    }

    protected override void Build() => Node.Size(Fill, Height).Add(
        pointsSlider.Inset(left: 40).At(Anchor.Top),
        Picture(Icons.PowerPoint, 76).At(Anchor.TopLeft, 0, 10),
        buttonCase.Size(Fill, 132).At(Anchor.Bottom),
        sliderItem.Named("affordable").Size(84).At(Anchor.TopRight, 6, 18));

    protected override void UpdateState(SkirmerState state)
    {
        Tools.SetState(this, state == SkirmerState.Unlocked);
        // While the panel is hidden, the && skips the slider call, so SetState has to come first.
        var availableUpgrade = Node.Visible && pointsSlider.SetSliderShowSkirmer(skirmer);
        var isAffordable = skirmer.CanAffordUpgrade;
        price.Bind(() => $"{Loc.Get("bttn-upgrade")}{FontAssetController.GetResourceIcon(ResourceType.Coins)}{Price}");
        price.Color = availableUpgrade && !isAffordable ? Palette.Lock : Palette.Unlock;
        // Grey wins whenever no upgrade is available; otherwise green means that points and coins
        // both suffice, and the card colour goes with the lock-coloured price.
        buttonCase.Background = Frames.Button(!availableUpgrade ? Palette.Grey : isAffordable ? Palette.Green : Palette.Card);
        if (isAffordable)
            sliderItem.Open();
        else
            sliderItem.Close();
    }
}
