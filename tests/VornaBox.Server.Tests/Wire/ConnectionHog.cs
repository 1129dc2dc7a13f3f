using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VornaBox.Server.Tests.Wire;

/// <summary>
/// One client that keeps a number of connections to the server and opens a new one whenever the server closes one:
/// half of them send nothing, the other half the start of a request and then a header line a second, never ending it.
/// </summary>
public sealed class ConnectionHog : IAsyncDisposable
{
    private static readonly TimeSpan LineInterval = TimeSpan.FromSeconds(1);

    private readonly CancellationTokenSource stop = new();
    private readonly Task[] holders;
    private int opened;

    private ConnectionHog(Uri server, int count) =>
        holders = Enumerable.Range(0, count).Select(index => Task.Run(() => Hold(server, slow: index % 2 == 1))).ToArray();

    /// <summary>How many connections it has opened so far.</summary>
    public int Opened => Volatile.Read(ref opened);

    public static ConnectionHog Start(Uri server, int count) => new(server, count);

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        await Task.WhenAll(holders);
        stop.Dispose();
    }

    private async Task Hold(Uri server, bool slow)
    {
        while (!stop.IsCancellationRequested)
        {
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            try
            {
                await socket.ConnectAsync(server.Host, server.Port, stop.Token);
                Interlocked.Increment(ref opened);
                var closed = UntilClosed(socket);
                if (slow)
                {
                    await socket.SendAsync(Encoding.ASCII.GetBytes("GET /GetTimeServer.php HTTP/1.1\r\nHost: hog\r\n"));
                    for (var line = 0; !closed.IsCompleted; line++)
                    {
                        await Task.WhenAny(closed, Task.Delay(LineInterval, stop.Token));
                        if (!closed.IsCompleted)
                            await socket.SendAsync(Encoding.ASCII.GetBytes($"X-Line-{line}: {line}\r\n"));
                    }
                }
                await closed.WaitAsync(stop.Token);
            }
            catch (Exception error) when (error is SocketException or IOException)
            {
                // Refused at the door, or closed while a line was under way: open the next at once.
            }
            catch (OperationCanceledException)
            {
            }
        }
    }

    private async Task UntilClosed(Socket socket)
    {
        var buffer = new byte[256];
        try
        {
            while (await socket.ReceiveAsync(buffer, stop.Token) > 0)
            {
            }
        }
        catch (SocketException)
        {
        }
    }

    /// <summary>A client that connects from another loopback address than the hog's, and gives up on a reply after 2 s.</summary>
    public static HttpClient Honest(Uri server) => new(new SocketsHttpHandler
    {
        UseProxy = false,
        ConnectCallback = async (context, token) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            try
            {
                socket.Bind(new IPEndPoint(IPAddress.Parse("127.0.0.2"), 0));
                await socket.ConnectAsync(context.DnsEndPoint, token);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    })
    {
        BaseAddress = server,
        Timeout = TimeSpan.FromSeconds(2),
    };

    /// <summary>Asks the time twice a second, this many times, and counts the replies that came within 2 s.</summary>
    public static async Task<int> CountServed(Uri server, int requests)
    {
        using var honest = Honest(server);
        var served = 0;
        for (var request = 0; request < requests; request++)
        {
            var next = Task.Delay(TimeSpan.FromSeconds(0.5));
            try
            {
                if ((await honest.GetStringAsync("GetTimeServer.php")).Contains(':'))
                    served++;
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
            }
            await next;
        }
        return served;
    }
}
