using VornaBox.State.Saves;

namespace VornaBox.Shell.Rating;

/// <summary>Decides when the player is asked for a rating: after some real play, seldom, and never once declined.</summary>
public static class RatingPrompt
{
    /// <summary>Fewer stars than this do not lead to the store page.</summary>
    public const int MinStarsToSend = 4;

    private const int DaysBetweenPrompts = 3;
    private static readonly TimeSpan PlayTimeBeforePrompt = TimeSpan.FromMinutes(30);

    private static bool HasStorePage => App.Settings.StoreLink != "";

    private static int Today => DateOnly.FromDateTime(App.Now).DayNumber;

    public static void ShowIfAllowed()
    {
        if (HasStorePage
            && !DevicePreferences.RatingNever.IsSet
            && TimeInGame.timeSpan >= PlayTimeBeforePrompt
            && Today - DevicePreferences.RatingLastDay.GetInt() >= DaysBetweenPrompts)
        {
            ShowNow();
        }
    }

    /// <summary>Shows the prompt whatever the conditions say.</summary>
    public static void ShowNow()
    {
        Postpone();
        StarsPopup.OnOpen.Raise();
    }

    /// <summary>Starts the wait for the next prompt anew.</summary>
    public static void Postpone() => DevicePreferences.RatingLastDay.SetInt(Today);

    public static void NeverShowAgain() => DevicePreferences.RatingNever.SetInt(1);

    public static void OpenStorePage()
    {
        if (HasStorePage)
            App.OpenLink(App.Settings.StoreLink);
    }
}
