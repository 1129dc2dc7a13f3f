using System.Globalization;

namespace VornaBox.State.Timers;

/// <summary>Counts down to a date on the device's clock, a tick a second, and can keep that date in the store.</summary>
public sealed class Timer : Component
{
    private const string FMT = "O";

    private string? saveKey;
    private Action<string>? OnTickTack;
    private Action? OnFinish;
    private bool isActive = true;

    /// <summary>The end, in local time.</summary>
    public DateTime targetDate { get; private set; }

    /// <summary>A target has been loaded or set.</summary>
    public bool isInitialized { get; private set; }

    public bool isFinish => difference <= TimeSpan.Zero;

    private TimeSpan difference => targetDate - App.Now;

    /// <summary>Binds a timer that keeps nothing. Each tick gets the time left in short words.</summary>
    public void Initialize(Action<string> onTickTack, Action onFinish) => (OnTickTack, OnFinish) = (onTickTack, onFinish);

    /// <summary>
    /// Binds a timer that keeps its target, resumes it, and tells whether one was still running. A stored target further
    /// off than <paramref name="longest"/> was set while the clock ran ahead, and counts as passed.
    /// </summary>
    public void Initialize(string key, Action<string> onTickTack, Action onFinish, Action<bool> onInitialize, TimeSpan longest)
    {
        Initialize(onTickTack, onFinish);
        saveKey = key;
        if (LoadTarget(key) is not { } stored)
        {
            onInitialize(false);
            Log.Info("[SHOP TIMER] Сохранение таймера отсутсвует");
            return;
        }

        targetDate = stored;
        var isRunning = isInitialized = !isFinish && difference <= longest;
        if (isRunning)
            StartTicking();
        onInitialize(isRunning);
        Log.Info(isRunning ? "[SHOP TIMER] Таймер был загружен" : "[SHOP TIMER] Таймер был загружен, но завершил свое действие");
    }

    /// <summary>Counts down to so long after today's midnight; the target is stored at once unless it waits for <see cref="Keep"/>.</summary>
    public void StartTimer(TimeSpan addTime, bool isKept = true)
    {
        var target = App.Now.Date + addTime;
        Log.Info("Таймер в работе!");
        Log.Info($"{target}");
        CountDownTo(target, isKept);
    }

    /// <summary>Stores the target.</summary>
    public void Keep()
    {
        var offset = App.Clock.LocalTimeZone.GetUtcOffset(targetDate);
        if (saveKey is not null)
            App.Store.Save(saveKey, new DateTimeOffset(targetDate, offset).ToString(FMT));
    }

    public void StartTimer(DateTime target)
    {
        Log.Info($"Таймер запущен! Целевая дата: {target}");
        CountDownTo(target);
    }

    /// <summary>While inactive the timer neither ticks nor finishes, though its target draws nearer all the same.</summary>
    public void SetActive(bool active)
    {
        Log.Info($"TIMER ACTIVE STATUS: {active}");
        isActive = active;
    }

    private static DateTime? LoadTarget(string key) =>
        DateTimeOffset.TryParseExact(App.Store.LoadText(key), FMT, CultureInfo.InvariantCulture, default, out var stored)
            ? TimeZoneInfo.ConvertTime(stored, App.Clock.LocalTimeZone).DateTime
            : null;

    private void CountDownTo(DateTime target, bool isKept = true)
    {
        targetDate = DateTime.SpecifyKind(target, DateTimeKind.Unspecified);
        if (isKept)
            Keep();
        isInitialized = true;
        StartTicking();
    }

    private void StartTicking()
    {
        StopRoutines();
        Run(Tick());
    }

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            if (isActive)
            {
                OnTickTack?.Invoke(Tools.FormatTime(difference, true));
                if (isFinish)
                    break;
            }

            yield return Wait.Seconds(1);
        }

        Log.Info("TIMER FINISH!");
        OnFinish?.Invoke();
    }
}
