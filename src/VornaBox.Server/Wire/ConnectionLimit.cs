using System.Net;
using System.Text;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace VornaBox.Server.Wire;

/// <summary>
/// Keeps the open connections below a bound under the open-file limit, and shares them out. Past that limit, accepting
/// a connection fails and is retried without end, the memory climbs until the process dies, and the database can open
/// no file. One address may hold half of the bound, unless it is a proxy named in the settings. At the bound, a new
/// connection takes the place of the one that has waited the longest for its next request.
/// </summary>
internal sealed class ConnectionLimit
{
    // The runtime, its libraries and the database keep about 200 files open, and two more for each request that reads
    // at the same time: a quarter of the limit and this many more are left to them.
    private const int Reserve = 256;

    // Where the limit cannot be read. Systems other than Linux allow many more files than this.
    private const int Unknown = 1000;

    // Written whole, before anything is read: the refused client learns why, and it costs one small send.
    private static readonly byte[] Refusal = Encoding.ASCII.GetBytes(
        "HTTP/1.1 503 Service Unavailable\r\nRetry-After: 2\r\nContent-Length: 11\r\nConnection: close\r\n\r\nUnavailable");

    private readonly int bound;
    private readonly int share;
    private readonly IReadOnlySet<IPAddress> proxies;
    private readonly ILogger log;
    private readonly LogThrottle warnings;
    private readonly Lock gate = new();
    private readonly Dictionary<string, Held> byId = [];
    private readonly Dictionary<IPAddress, int> byAddress = [];

    // Those between two requests, the one waiting the longest first.
    private readonly LinkedList<Held> idle = [];

    public ConnectionLimit(int bound, IReadOnlySet<IPAddress> proxies, ILogger log, TimeProvider time)
    {
        (this.bound, share, this.proxies, this.log) = (bound, Math.Max(1, bound / 2), proxies, log);
        warnings = new LogThrottle(time);
    }

    /// <summary>The bound for this process's open-file limit.</summary>
    public static int FromOpenFileLimit() => OpenFileLimit() is { } limit ? Math.Max(1, limit / 4 * 3 - Reserve) : Unknown;

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        var address = (connection.RemoteEndPoint as IPEndPoint)?.Address is { IsIPv4MappedToIPv6: true } mapped
            ? mapped.MapToIPv4()
            : (connection.RemoteEndPoint as IPEndPoint)?.Address;
        if (Admit(connection, address) is not { } held)
        {
            await connection.Transport.Output.WriteAsync(Refusal);
            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            lock (gate)
                Forget(held);
        }
    };

    /// <summary>Marks the connections that are in a request, which are not to be closed for a newcomer.</summary>
    public RequestDelegate Track(RequestDelegate next) => async context =>
    {
        var id = context.Connection.Id;
        lock (gate)
        {
            if (byId.TryGetValue(id, out var held) && held.Waiting.List is not null)
                idle.Remove(held.Waiting);
        }
        try
        {
            await next(context);
        }
        finally
        {
            lock (gate)
            {
                if (byId.TryGetValue(id, out var held) && held.Waiting.List is null)
                    idle.AddLast(held.Waiting);
            }
        }
    };

    private Held? Admit(ConnectionContext connection, IPAddress? address)
    {
        Held? evicted = null;
        try
        {
            lock (gate)
            {
                var isProxy = address is not null && proxies.Contains(address);
                if (address is not null && !isProxy && byAddress.GetValueOrDefault(address) >= share)
                {
                    Warn("Refusing connections from {Address}: it has {Share} open, half of the {Bound} allowed. Refused since the last warning: {Count}",
                        address, share, bound);
                    return null;
                }
                if (byId.Count >= bound)
                {
                    if (idle.First?.Value is not { } longest)
                    {
                        Warn("Refusing connections: {Bound} are open, the most allowed, and none is idle. Refused since the last warning: {Count}",
                            bound);
                        return null;
                    }
                    Forget(evicted = longest);
                }

                var held = new Held(connection, address);
                byId[connection.ConnectionId] = held;
                if (address is not null)
                    byAddress[address] = byAddress.GetValueOrDefault(address) + 1;
                idle.AddLast(held.Waiting);
                return held;
            }
        }
        finally
        {
            evicted?.Connection.Abort(new ConnectionAbortedException("Closed for a new connection"));
        }
    }

    private void Forget(Held held)
    {
        if (!byId.Remove(held.Connection.ConnectionId, out var known) || known != held)
            return;
        if (held.Waiting.List is not null)
            idle.Remove(held.Waiting);
        if (held.Address is { } address && (byAddress[address] -= 1) == 0)
            byAddress.Remove(address);
    }

    private void Warn(string message, params object?[] values)
    {
        if (warnings.Pass(out var refused))
            log.LogWarning(message, [.. values, refused]);
    }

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

    private sealed class Held
    {
        public Held(ConnectionContext connection, IPAddress? address)
        {
            (Connection, Address) = (connection, address);
            Waiting = new LinkedListNode<Held>(this);
        }

        public ConnectionContext Connection { get; }

        public IPAddress? Address { get; }

        public LinkedListNode<Held> Waiting { get; }
    }
}
