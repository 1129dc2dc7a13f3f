using VornaBox.Shell.Popups;

namespace VornaBox.Shell.Ads;

/// <summary>What the popups that pay for a video share: a build without ads lets the player skip the video instead.</summary>
public static class RewardPopups
{
    private const string Skip = "skip";

    /// <summary>For a popup's description; hidden until <see cref="OfferSkip"/> shows it.</summary>
    public static PopupButton SkipButton() =>
        new(Skip, "bttn-skip", Palette.Blue) { isActive = false, isExit = true, preferSizeX = 320 };

    /// <summary>Binds "skip" to the reward if this is no release build. With no reward, it hides the button.</summary>
    public static void OfferSkip(this UIPopup popup, Action? reward)
    {
        popup.SetButtonState(reward is not null && !ADSHandler.isIdentifier, Skip);
        if (reward is not null)
            popup.AddActionToButton(reward, Skip);
    }
}
