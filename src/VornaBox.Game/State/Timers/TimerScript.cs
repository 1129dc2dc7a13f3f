using System.Globalization;

namespace VornaBox.State.Timers;

/// <summary>A cooldown on the server's clock. Its end is kept in the store, and its state is reported every frame.</summary>
public sealed class TimerScript : Component
{
    private const float SecondsBetweenRetries = 15;
    private const string Unknown = "--:--";

    private TimerChangeState? OnChange;
    private string saveKey = "";
    private bool isCharFormat;
    private bool isLaunched;
    private bool hasConnected;
    private DateTime serverTime;
    private DateTime nextTimerStep;
    private TimeSpan? timerTimeSpan;
    private TimeSpan longest;
    private (DateTime Time, long Timestamp)? lastAnswer;
    private float ReconnectTime;

    public delegate void TimerChangeState(TimerState state, string times, string status);

    public enum TimerState
    {
        None,
        NoConnection,
        Worked,
        Finished,
    }

    public TimerState state { get; private set; }

    /// <summary>The time left, as shown.</summary>
    public string timerTimeString { get; private set; } = "";

    /// <summary>
    /// Binds the owner; <paramref name="shortWords"/> chooses "3m. 4s." over "03:04". No cooldown of the owner's lasts
    /// longer than <paramref name="longest"/>.
    /// </summary>
    public void InitializeTimer(TimerChangeState onChange, bool shortWords, string key, TimeSpan longest) =>
        (OnChange, isCharFormat, saveKey, this.longest) = (onChange, shortWords, key, longest);

    /// <summary>Starts a new cooldown, which counts from the server's next answer.</summary>
    public void StartTimer(TimeSpan length)
    {
        // The game may be closed before that answer comes, so an end reckoned from the last one stands in for it.
        SetTimeValue(lastAnswer is var (time, stamp)
            ? ServerTime.After(ServerTime.After(time, App.Clock.GetElapsedTime(stamp)), length)
            : DateTime.MinValue);
        Launch(length);
    }

    /// <summary>Resumes the stored cooldown; with none stored, it finishes at the server's answer.</summary>
    public void StartTimer() => Launch(null);

    public void SkipTimer()
    {
        // An answer still on its way would bring the cooldown back.
        StopRoutines();
        SetTimeValue(serverTime);
        (state, isLaunched) = (TimerState.None, false);
        OnChange?.Invoke(state, timerTimeString, "Timer status: Skipped");
    }

    /// <summary>Whether the cooldown runs, or must be taken to while the server cannot be asked.</summary>
    public bool hasTimer() => state is TimerState.NoConnection or TimerState.Worked;

    public void SetTimeValue(DateTime end) => App.Store.Save(saveKey, end);

    /// <summary>The stored end; the earliest date when there is none.</summary>
    public DateTime GetTimeValue() =>
        DateTime.TryParse(App.Store.LoadText(saveKey), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var end)
            ? end
            : DateTime.MinValue;

    protected override void OnUpdate(float deltaTime)
    {
        if (!isLaunched)
            return;

        var status = StatusOf(state);
        if (hasConnected)
            CountDown(deltaTime);
        else
            AwaitRetry(deltaTime);
        OnChange?.Invoke(state, timerTimeString, status);
    }

    // No frames pass in the background, so the copy of the server's clock has fallen behind.
    protected override void OnPause(bool paused)
    {
        if (!paused && state == TimerState.Worked)
            hasConnected = false;
    }

    private static string StatusOf(TimerState state) => $"Timer status: {state}";

    private void Launch(TimeSpan? length)
    {
        (timerTimeSpan, isLaunched) = (length, false);
        Synchronize();
    }

    private void Synchronize()
    {
        state = TimerState.Worked;
        OnChange?.Invoke(state, Unknown, "Timer start, check connected...");
        Run(ServerTime.Fetch(Answered));
    }

    private void Answered(DateTime? time)
    {
        (state, hasConnected, isLaunched) = (TimerState.Worked, time is not null, true);
        if (time is not { } now)
            return;

        (serverTime, lastAnswer) = (now, (now, App.Clock.GetTimestamp()));
        nextTimerStep = GetTimeValue();
        if (timerTimeSpan is not null || nextTimerStep == DateTime.MinValue)
        {
            // The end reckoned at the start from the last answer stands if this one agrees, which spares a write.
            var end = ServerTime.After(now, timerTimeSpan.GetValueOrDefault());
            if ((end - nextTimerStep).Duration() > TimeSpan.FromSeconds(1))
                SetTimeValue(nextTimerStep = end);
        }
        else if (nextTimerStep - now > longest)
        {
            // Set while the clock, and the server's with it, ran ahead; it must not hold the cooldown for as long.
            SetTimeValue(nextTimerStep = now + longest);
        }

        timerTimeSpan = null;
    }

    private void CountDown(float deltaTime)
    {
        serverTime = ServerTime.After(serverTime, TimeSpan.FromSeconds(deltaTime));
        isLaunched = serverTime < nextTimerStep;
        state = isLaunched ? TimerState.Worked : TimerState.Finished;
        timerTimeString = isLaunched ? Tools.FormatTime(nextTimerStep - serverTime, isCharFormat) : "00:00";
    }

    private void AwaitRetry(float deltaTime)
    {
        if (state != TimerState.NoConnection)
        {
            Log.Info($"Timer reconnect to server! TimerKey: {saveKey}");
            (state, ReconnectTime) = (TimerState.NoConnection, SecondsBetweenRetries);
        }

        timerTimeString = Unknown;
        ReconnectTime -= deltaTime;
        if (ReconnectTime < 0)
            Synchronize();
    }
}
