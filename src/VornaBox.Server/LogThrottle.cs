namespace VornaBox.Server;

/// <summary>
/// Lets a warning that a flood would repeat through once an interval, so that the log cannot fill the disk. The one let
/// through counts those held back before it.
/// </summary>
internal sealed class LogThrottle(TimeProvider time)
{
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private DateTimeOffset? lastLogged;
    private int heldBack;

    /// <summary>Counts one occurrence; true when it is to be logged, with how many are told by it.</summary>
    public bool Pass(out int occurrences)
    {
        lock (gate)
        {
            heldBack++;
            var now = time.GetUtcNow();
            if (lastLogged is { } last && now - last < Interval)
            {
                occurrences = 0;
                return false;
            }
            (lastLogged, occurrences, heldBack) = (now, heldBack, 0);
            return true;
        }
    }
}
