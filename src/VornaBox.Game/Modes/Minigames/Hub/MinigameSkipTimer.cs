/*
 * Asks whether to end a cooldown early when a resting card raises OnSkip. Skip fills the popup for
 * that game and shows it; both the video and the skip button lead to EndCooldown, which raises
 * OnSkipTimer so that the matching card stops its timer.
 */
using VornaBox.Shell.Ads;
using VornaBox.Shell.Notices;
using VornaBox.Shell.Popups;

namespace VornaBox.Modes.Minigames.Hub;

/// <summary>The offer to end a minigame's cooldown for a video.</summary>
public sealed class MinigameSkipTimer : Component
{
    private readonly UIPopup iPopup = new(
        PopupButton.Cancel(),
        new PopupButton("watchvideo", "bttn-watchvideo", Palette.Violet) { isExit = true },
        RewardPopups.SkipButton())
    { isLangkey = false };

    /// <summary>The game, the term of its name and the time left.</summary>
    public static Signal<MiniGameType, string, string> OnSkip { get; } = new();

    protected override void OnCreate() => Listen(OnSkip, Skip);

    private void Skip(MiniGameType type, string nameKey, string time)
    {
        // One popup serves all games, so its texts and picture are set anew before it is shown.
        iPopup.label = Loc.Get("minigame-skip-label");
        iPopup.description = Loc.Format("minigame-skip-timer", Loc.Get(nameKey), $"<style=time>{time}</style>");
        iPopup.picture = MinigameTable.Get(type).Icon;
        iPopup.AddActionToButton(Watch, "watchvideo");
        iPopup.OfferSkip(EndCooldown);
        UIPopupBuilder.OnBuild.Raise(iPopup, null);

        // The cooldown ends in the first callback; the second just tells the player that the video
        // failed, and the card goes on resting.
        void Watch() =>
            ADSHandler.Instance.ShowRewardedVideo(EndCooldown, () => Notification.ViewLangKey.Raise("ads-rewarded-fail"));

        void EndCooldown() => MinigamesManager.OnSkipTimer.Raise(type);
    }
}
