using Microsoft.Extensions.Time.Testing;

namespace VornaBox.Harness;

/// <summary>
/// The device's calendar, which the player can set wrong, over a fake clock that only moves on. Time that passes, the
/// timestamps and the timers keep to the fake clock whatever the calendar says.
/// </summary>
internal sealed class DeviceClock(FakeTimeProvider time) : TimeProvider
{
    /// <summary>How far the calendar is off.</summary>
    public TimeSpan Error { get; set; }

    public override TimeZoneInfo LocalTimeZone => time.LocalTimeZone;

    public override long TimestampFrequency => time.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => time.GetUtcNow() + Error;

    public override long GetTimestamp() => time.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        time.CreateTimer(callback, state, dueTime, period);
}
