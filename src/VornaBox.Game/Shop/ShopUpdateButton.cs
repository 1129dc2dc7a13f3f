/*
 * Puts a restock card on the shop street, with the time left and a way to skip the wait. A press
 * on the card raises one reused popup, whose video button leads through Watch to VideoFinish. The
 * skip offer ends in VideoFinish too, so both routes restock through the shop handler.
 */
using VornaBox.Shell.Ads;
using VornaBox.Shell.Popups;
using VornaBox.Shop.Stalls;

namespace VornaBox.Shop;

/// <summary>Shows when the next stock arrives, and brings it at once for a video.</summary>
public sealed class ShopUpdateButton : Component
{
    /// <summary>
    /// Ties the popup's button to the action that Show adds, so both must use this one name.
    /// </summary>
    private const string WatchButton = "watchvideo";

    private readonly UIPopup iPopup = new(
        PopupButton.Cancel(),
        new PopupButton(WatchButton, "bttn-watchvideo", Palette.Violet) { isExit = true },
        RewardPopups.SkipButton())
    {
        label = "confirm-updateshop",
        description = "description-updateshop",
        picture = Art.Get("menu/shop"),
    };

    public ShopUpdateButton() => Node.Size(340, Shelf.Tall);

    protected override void OnCreate()
    {
        var sandglass = Picture(Art.Get("menu/sandglass"), 230);
        var refresh = Row(10, Picture(Icons.Refresh, 52), Text("shop-refresh", TextStyles.Caption with { Size = 34 }));
        Node.Add(new ShopCard("refresh", Show, Palette.Card,
            Column(18, sandglass, Text("shop-restock-in", TextStyles.Normal).Wrapped(), new DailyTimerUI(TextStyles.Heading)),
            Group(refresh).Framed(Frames.Button(Palette.Violet)).Pad(14, 4, 14, 18)));
        // A full turn ends at the angle it began with, so the loop repeats without a jump.
        Play(Tween.Value(0, -360, 1.2f, degrees => sandglass.Rotation = degrees, Ease.OutBack).After(4).Loop());
    }

    private static void Watch() => Price.Video.Collect(VideoFinish);

    private static void VideoFinish()
    {
        App.Audio.Play("get_pp_2_accent_01");
        // Restarts the day's timer as well as replacing the picks.
        ShopHandler.managers.shopHandler.ChangeDailyShop();
    }

    private void Show()
    {
        iPopup.AddActionToButton(Watch, WatchButton);
        iPopup.OfferSkip(VideoFinish);
        UIPopupBuilder.OnBuild.Raise(iPopup, null);
    }
}
