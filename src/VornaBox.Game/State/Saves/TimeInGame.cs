/*
 * Keeps the current slot's play time in one static total: OnStart loads it from the slot's
 * preferences entry, a one-second timer adds to it, and SaveTime writes it back. Writes happen on
 * a timer, on pause, on leaving the scene and on quitting, so an abrupt end loses about two
 * minutes at most.
 */
namespace VornaBox.State.Saves;

/// <summary>Counts the time that the current slot has been played, in the foreground only.</summary>
public sealed class TimeInGame : Component
{
    private const float SecondsBetweenWrites = 120;

    static TimeInGame() => ProcessState.Declare(() => timeSpan = TimeSpan.Zero);

    public static TimeSpan timeSpan { get; private set; }

    private static DevicePreferences.Entry Stored => DevicePreferences.PlayTime(GameManager.SAVE_NAME);

    /// <summary>The total in short words.</summary>
    public static string GetMyTime() => Tools.FormatTime(timeSpan, true);

    public static void SaveTime()
    {
        Stored.SetString($"{timeSpan.Ticks}");
        Log.Info($"Total play time: {Tools.FormatTime(timeSpan, false)}");
    }

    protected override void OnStart()
    {
        // Loaded before the timers start, or a write could replace the stored total. Missing or
        // unreadable text counts as zero.
        timeSpan = new TimeSpan(long.TryParse(Stored.GetString(), out var ticks) ? ticks : 0);
        Listen(App.Stage.OnLeavingScene, SaveTime);
        Run(Every(1, () => timeSpan += TimeSpan.FromSeconds(1)));
        Run(Every(SecondsBetweenWrites, SaveTime));
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveTime();
    }

    protected override void OnQuit() => SaveTime();

    private static IEnumerable<Wait> Every(float seconds, Action step)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            step();
        }
    }
}
