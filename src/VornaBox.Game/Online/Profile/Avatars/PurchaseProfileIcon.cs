/*
 * Offers a locked icon in a popup: OnPurchase fills and opens it, and the button plays a rewarded
 * video. Only the video's reward callback unlocks the icon and closes the popup; a failure shows a
 * notice and leaves the offer open.
 */
using VornaBox.Shell.Ads;
using VornaBox.Shell.Notices;
using VornaBox.Shell.Popups;

namespace VornaBox.Online.Profile.Avatars;

/// <summary>Offers an icon for a video.</summary>
public sealed class PurchaseProfileIcon : Component
{
    private readonly UIPopupPanel popupPanel = new("icon-offer");
    private readonly AvatarPicture profileIcon = new();
    private readonly Label description = new(TextStyles.Body);
    private IconData iconData = null!;

    public static Signal<IconData> OnPurchase { get; } = new();

    protected override void OnCreate()
    {
        var price = Row(14, Picture(Icons.Video, 72), Text("bttn-watchvideo", TextStyles.Caption));
        var body = Column(24,
            OnlineWidgets.Showcase(profileIcon, 280).Size(Fill, 380),
            description.Wrapped().Size(Fill, Hug),
            Push("watchvideo", Palette.Violet, Click, price).Size(560, 124));
        Node.Add(popupPanel.WithDialog(Text("icons-offer", TextStyles.Title), 900, body.Size(Fill, Hug)));
        Listen(OnPurchase, Purchase);
    }

    private void Purchase(IconData icon)
    {
        (iconData, profileIcon.Picture.Sprite) = (icon, icon.Sprite);
        description.Term(icon.descriptionKey);
        popupPanel.FadeIn();
    }

    private void Click()
    {
        // Keeps the icon offered at the time of the push, since another Purchase could change the
        // field before the video ends.
        var icon = iconData;
        ADSHandler.Instance.ShowRewardedVideo(Grant, () => Notification.ViewLangKey.Raise("ads-rewarded-fail"));

        void Grant()
        {
            icon.Unlock();
            // Raised after Unlock, because the buttons read IsOwned when they hear it.
            IconController.OnUpdateIcon.Raise();
            popupPanel.FadeOut();
        }
    }
}
