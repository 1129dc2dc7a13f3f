/*
 * Lets the player get and open one box. The price is coloured by whether the gems suffice, once at
 * start and again whenever Resource.OnValueChanged is raised. Open takes the video or the gem
 * route, and both end in OpenPaid, which hands the box to BoxSystem; the info button raises
 * ShowChancesManager.OnShow instead.
 */
using VornaBox.Drop.Chances;
using VornaBox.Shell.Ads;
using VornaBox.Shell.Notices;

namespace VornaBox.Drop.Boxes;

/// <summary>Sells one box for gems, for a video or for nothing. Its small second button shows the box's chances.</summary>
public class BoxButton(Box iBox) : Component
{
    private readonly Label description = new(TextStyles.Caption with { Size = 34 });

    /// <summary>
    /// The ad box is matched before the price, so even with a price of 0 it is violet and not
    /// green.
    /// </summary>
    private SKColor Color => iBox switch
    {
        { type: BoxType.AdBox } => Palette.Violet,
        { price: 0 } => Palette.Green,
        _ => Palette.Blue,
    };

    protected override void OnCreate()
    {
        Node.Named($"box-{iBox.type}").Add(
            Face(iBox, description.Bind(PriceText).Named("price"), Open),
            InfoButton(ShowChance).Size(52).At(Anchor.TopRight, 8, 12));
        Listen(Resource.OnValueChanged, ColorPrice);
    }

    protected override void OnStart() => ColorPrice();

    protected virtual Button Face(Box box, Label price, Action open)
    {
        // The video's caption takes two lines, so its box stands higher.
        var lift = box.type == BoxType.AdBox ? 26 : 0;
        // Both insets change by the same lift, so the picture moves up without changing height:
        // top -76 and bottom 62 for the ad box, -50 and 36 for the others.
        var picture = new Image(box.icon) { Fit = ImageFit.Cover }.Inset(top: -50 - lift, bottom: 36 + lift);
        price.Wrapped().Aligned(Anchor.Bottom).Size(Fill, 68).At(Anchor.Bottom);
        return Push("open", Color, open, picture, price).Pad(10, 8, 10, 20).Size(Fill);
    }

    private string PriceText() => iBox switch
    {
        { type: BoxType.AdBox } => Loc.Get("bttn-watchvideo"),
        { price: 0 } => Loc.Get("free"),
        _ => $"{FontAssetController.GetResourceIcon(ResourceType.Gems)}{iBox.price}",
    };

    private void ColorPrice() => description.Color = Resource.Gems < iBox.price ? Palette.Lock : Palette.Unlock;

    private void Open()
    {
        if (iBox.type == BoxType.AdBox)
            ADSHandler.Instance.ShowRewardedVideo(OpenPaid, () => Notification.ViewLangKey.Raise("ads-box-fail"));
        else if (Resource.Calculation(ResourceType.Gems, iBox.price, isNotification: true, sound: ""))
            OpenPaid();
    }

    private void ShowChance() => ShowChancesManager.OnShow.Raise(iBox);

    private void OpenPaid() => BoxSystem.OnOpenBox.Raise(iBox, new BoxSystemSettings(hasValues: true, dontClose: false));
}
