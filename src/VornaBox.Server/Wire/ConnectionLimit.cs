using Microsoft.AspNetCore.Connections;
using Microsoft.Extensions.Logging;

namespace VornaBox.Server.Wire;

/// <summary>
/// Refuses connections beyond a bound that is kept below the open-file limit. Past that limit, accepting a connection
/// fails and is retried without end, the memory climbs until the process dies, and the database can open no file.
/// </summary>
internal sealed class ConnectionLimit(int bound, ILogger log, TimeProvider time)
{
    // The runtime, its libraries and the database keep about 200 files open, and two more for each request that reads
    // at the same time: a quarter of the limit and this many more are left to them.
    private const int Reserve = 256;

    // Where the limit cannot be read. Systems other than Linux allow many more files than this.
    private const int Unknown = 1000;

    private readonly LogThrottle warnings = new(time);
    private int open;

    /// <summary>The bound for this process's open-file limit.</summary>
    public static int FromOpenFileLimit() => OpenFileLimit() is { } limit ? Math.Max(1, limit / 4 * 3 - Reserve) : Unknown;

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        try
        {
            if (Interlocked.Increment(ref open) <= bound)
                await next(connection);
            else if (warnings.Pass(out var refused))
                log.LogWarning("Refusing connections: {Bound} are open, the most allowed. Refused since the last warning: {Count}", bound, refused);
        }
        finally
        {
            Interlocked.Decrement(ref open);
        }
    };

    // The soft limit, which the runtime raises to the hard one as it starts.
    private static int? OpenFileLimit()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        try
        {
            const string Label = "Max open files";
            var line = File.ReadLines("/proc/self/limits").FirstOrDefault(line => line.StartsWith(Label));
            return int.TryParse(line?[Label.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)[0], out var limit)
                ? limit
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
