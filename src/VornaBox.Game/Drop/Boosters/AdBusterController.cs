/*
 * Runs one timed booster from a tile. A click opens a popup, and both a watched video and a skip
 * end in FinishVideo, which starts the countdown, swaps the video icon for the countdown overlay
 * and passes the booster's value to DropValues. OnUpdate undoes this when the time runs out. The
 * overlay's visibility is what tells the methods here whether the booster is running.
 */
using VornaBox.Shell.Ads;
using VornaBox.Shell.Notices;
using VornaBox.Shell.Popups;

namespace VornaBox.Drop.Boosters;

/// <summary>A button that switches a booster on for a video, and counts down while it runs.</summary>
public sealed class AdBusterController(DropBuster adBuster) : Component
{
    private readonly UIPopup iPopup = new(
        PopupButton.Cancel(),
        new PopupButton("watchvideo", "bttn-watchvideo", Palette.Violet) { isExit = true },
        RewardPopups.SkipButton())
    { isLangkey = false, picture = adBuster.icon };

    private readonly Label timeText = new(TextStyles.Badge);
    private readonly Image freeObj = Picture(Icons.Video, 60);
    private readonly Node cooldownObj = new();
    private float time;

    /// <summary>
    /// Visibility doubles as the running flag, so hiding the overlay by other means would stop the
    /// countdown before it disables the booster.
    /// </summary>
    private bool HasCooldown => cooldownObj.Visible;

    protected override void OnCreate()
    {
        var description = new Label(TextStyles.Small).Term(adBuster.buttonLangKey, adBuster.value, adBuster.seconds);
        cooldownObj.Hidden().Add(
            Group().Framed(Frames.Outline(Palette.Green)),
            Tag(timeText.Named("time"), Palette.Green).At(Anchor.TopRight, 12, 20));
        Node.Add(
            Tile($"booster-{adBuster.type}", Palette.Violet, adBuster.icon, description, Click).Size(Fill),
            freeObj.At(Anchor.TopRight, 10, 14),
            cooldownObj);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!HasCooldown)
            return;

        time -= deltaTime;
        // The cast drops the fraction: with 30 seconds, time starts at 31 and shows 30 after a
        // short first frame, and a last value of -0.01 still prints 0.
        timeText.Text = $"{(int)time}";
        if (time < 0)
        {
            SetRunning(false);
            DropValues.DisableBuster(adBuster.type);
        }
    }

    private void Click()
    {
        if (HasCooldown)
            return;

        iPopup.label = Loc.Get("confirm-purchase-temporary-upgrade");
        iPopup.description = Loc.Format(adBuster.descriptionLangKey, adBuster.value, adBuster.seconds);
        iPopup.AddActionToButton(WatchVideo, "watchvideo");
        iPopup.OfferSkip(FinishVideo);
        UIPopupBuilder.OnBuild.Raise(iPopup, null);
    }

    /// <summary>
    /// A failed video only raises a notice, so the tile stays ready for another click.
    /// </summary>
    private void WatchVideo() =>
        ADSHandler.Instance.ShowRewardedVideo(FinishVideo, () => Notification.ViewLangKey.Raise("ads-buster-fail"));

    private void FinishVideo()
    {
        // One second more, so that the countdown shows the full time first and 0 last.
        time = adBuster.seconds + 1;
        SetRunning(true);
        DropValues.ActiveBuster(adBuster.type, adBuster.value);
    }

    private void SetRunning(bool isRunning) => (cooldownObj.Visible, freeObj.Visible) = (isRunning, !isRunning);
}
