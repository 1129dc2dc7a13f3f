using VornaBox.State.Saves;

namespace VornaBox.State.Timers;

/// <summary>Counts down to the end of a numbered period that the server publishes, and tells when periods end.</summary>
public class TimerServerDate : Component
{
    private const float SecondsBetweenRetries = 15;
    private const string Unknown = "--:--:--";

    private string periodFile = "";
    private Action<int> OnKeySet = _ => { };
    private Func<int> OnKeyGet = () => SaveCell.NoSeason;
    private TimerDelegate? OnTimerMethod;
    private Action<int>? OnTimerTickTack;
    private float ReconnectTime;
    private bool OnConnected;
    private bool isWork;
    private bool isFinish;

    public delegate void TimerDelegate(TimerState state, string times, string status);

    public enum TimerState
    {
        NoConnection,
        isWorked,
        isFinished,
    }

    public TimerState Timer_State { get; private set; }

    /// <summary>The server's clock, advanced every frame.</summary>
    public DateTime TimeServer { get; private set; }

    /// <summary>The end of the current period.</summary>
    public DateTime NextBonusDate { get; private set; }

    /// <summary>Binds the owner. A record that never had a period starts in the current one.</summary>
    /// <param name="url">The file's folder under the server's base address.</param>
    /// <param name="periodsEnded">Told how many periods have ended.</param>
    public void InitializeTimer(
        string url, string fileName, Action<int> setKey, Func<int> getKey, TimerDelegate report, Action<int> periodsEnded)
    {
        periodFile = url + fileName;
        (OnKeySet, OnKeyGet, OnTimerMethod, OnTimerTickTack) = (setKey, getKey, report, periodsEnded);
        (isWork, isFinish) = (false, false);
        if (OnKeyGet() == SaveCell.NoSeason)
            Run(SetCurrentVersion());
    }

    /// <summary>Synchronises with the server. If the very first request fails, the countdown stays idle.</summary>
    public void StartTimer() => Run(GetTimeServer());

    protected override void OnUpdate(float deltaTime)
    {
        if (!isWork)
            return;

        (Timer_State, var text, var status) =
            isFinish ? (TimerState.isFinished, Unknown, "Timer status: Is Finished! Finish Bool: True")
            : OnConnected ? CountDown(deltaTime)
            : AwaitRetry(deltaTime);
        OnTimerMethod?.Invoke(Timer_State, text, status);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && isWork)
            Retry();
    }

    // The first line reads "12/01.04.2024 00:00:00": the period's number and its end. A number below 0 would meet the
    // record's marks for none, and the last one would leave no number for the period after it.
    private static Period? ParsePeriod(string file) =>
        file.Split(['\n', '\r'], 2)[0].Split('/', 3) is [var number, var date, ..]
        && int.TryParse(number, out var period) && period is >= 0 and < int.MaxValue
        && ServerTime.Parse(date) is { } end
            ? new Period(period, end)
            : null;

    private IEnumerable<Wait> GetServerDate(Action<Period> fetched)
    {
        var call = App.Http.Get(periodFile);
        yield return call;

        if (ParsePeriod(call.Text) is { } period)
            fetched(period);
        else
            Log.Info("Не удалось загрузить файл");
    }

    private IEnumerable<Wait> SetCurrentVersion() => GetServerDate(Adopt);

    private IEnumerable<Wait> GetTimeServer()
    {
        OnConnected = false;
        DateTime? time = null;
        yield return Wait.For(ServerTime.Fetch(answer => time = answer));
        if (time is not { } now)
            yield break;

        TimeServer = now;
        yield return Wait.For(GetServerDate(CheckState));
        isWork = true;
    }

    // Whichever of the two first requests is answered first adopts the period, so "none yet" is never counted from.
    private void Adopt(Period period)
    {
        if (OnKeyGet() == SaveCell.NoSeason)
            OnKeySet(period.Number);
    }

    private void CheckState(Period period)
    {
        OnConnected = true;
        Adopt(period);
        var stored = OnKeyGet();

        // Only a clock that ran ahead gets beyond the period after the server's. Those periods have been ended already,
        // so the record rejoins the server's without ending any again.
        if (period.Number + 1 < stored)
        {
            Log.Info($"Period {stored} is ahead of the server's {period.Number}: taking the server's");
            OnKeySet(stored = period.Number);
        }

        if (period.Number < stored)
        {
            Log.Info($"LOCAL VALUE:{stored} SERVER VALUE:{period.Number}");
            isFinish = true;
            return;
        }

        if (period.Number > stored)
        {
            OnTimerTickTack?.Invoke((int)Math.Min((long)period.Number - stored, int.MaxValue));
            OnKeySet(period.Number);
        }

        NextBonusDate = period.End;
    }

    private (TimerState, string, string) CountDown(float deltaTime)
    {
        TimeServer += TimeSpan.FromSeconds(deltaTime);
        if (TimeServer < NextBonusDate)
            return (TimerState.isWorked, Tools.FormatTime(NextBonusDate - TimeServer, true), "Timer status: Is Worked");

        FinishTimer();
        return (TimerState.isFinished, Unknown, "Timer status: Is Finished! Finish Bool: False");
    }

    private void FinishTimer()
    {
        // The period ends before its key moves on, so that a save made in ending it holds the key of the period it ends.
        isFinish = true;
        OnTimerTickTack?.Invoke(1);
        OnKeySet(OnKeyGet() + 1);
    }

    private (TimerState, string, string) AwaitRetry(float deltaTime)
    {
        if (ReconnectTime > 0)
            ReconnectTime -= deltaTime;
        else
            Retry();
        return (TimerState.NoConnection, Unknown, "Timer status: No Connection");
    }

    private void Retry()
    {
        ReconnectTime = SecondsBetweenRetries;
        StartTimer();
    }

    private sealed record Period(int Number, DateTime End);
}
