using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VornaBox.Server.Tests.Wire;

/// <summary>Connections that send nothing unless told to, as a client would hold them to use up the server's.</summary>
public sealed class IdleSockets : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly Socket[] sockets;
    private readonly StringBuilder[] received;
    private readonly Task[] closing;
    private readonly List<Task> open;

    private IdleSockets(Socket[] sockets)
    {
        this.sockets = sockets;
        received = sockets.Select(_ => new StringBuilder()).ToArray();
        closing = sockets.Select((socket, index) => ClosedByServer(socket, received[index])).ToArray();
        open = [.. closing];
    }

    /// <param name="from">The loopback address to connect from.</param>
    public static async Task<IdleSockets> Open(Uri server, int count, string from = "127.0.0.1")
    {
        var sockets = new Socket[count];
        for (var index = 0; index < count; index++)
        {
            sockets[index] = new Socket(SocketType.Stream, ProtocolType.Tcp);
            sockets[index].Bind(new IPEndPoint(IPAddress.Parse(from), 0));
            await sockets[index].ConnectAsync(server.Host, server.Port);
        }
        return new(sockets);
    }

    /// <summary>
    /// Waits for the server to close this many more, and sees that it keeps the others open. Gives what the server sent
    /// on each before it closed it.
    /// </summary>
    public async Task<List<string>> ExpectClosed(int count)
    {
        var replies = await WaitClosed(count);
        Assert.All(open, socket => Assert.False(socket.IsCompleted));
        return replies;
    }

    /// <summary>Waits for the server to close this many more, and gives what it sent on each.</summary>
    public async Task<List<string>> WaitClosed(int count)
    {
        List<string> replies = [];
        for (var closed = 0; closed < count; closed++)
        {
            var socket = await Task.WhenAny(open).WaitAsync(Patience);
            open.Remove(socket);
            replies.Add(Received(Array.IndexOf(closing, socket)));
        }
        return replies;
    }

    public Task ExpectAllClosed() => Task.WhenAll(open).WaitAsync(Patience);

    /// <summary>Whether the server has closed the one opened at this place.</summary>
    public bool IsClosed(int index) => closing[index].IsCompleted;

    /// <summary>Sends a whole request on the one at this place and waits for the whole of its reply.</summary>
    public async Task Ask(int index)
    {
        var before = Received(index).Length;
        await sockets[index].SendAsync(Encoding.ASCII.GetBytes("GET /generate_204 HTTP/1.1\r\nHost: test\r\n\r\n"));
        for (var waited = TimeSpan.Zero; !Received(index)[before..].EndsWith("\r\n\r\n"); waited += TimeSpan.FromMilliseconds(10))
        {
            Assert.True(waited < Patience, "No reply");
            await Task.Delay(10);
        }
    }

    public void Dispose()
    {
        foreach (var socket in sockets)
            socket.Dispose();
    }

    private string Received(int index)
    {
        lock (received[index])
            return received[index].ToString();
    }

    private static async Task ClosedByServer(Socket socket, StringBuilder received)
    {
        var buffer = new byte[256];
        try
        {
            for (int length; (length = await socket.ReceiveAsync(buffer)) > 0;)
            {
                lock (received)
                    received.Append(Encoding.ASCII.GetString(buffer, 0, length));
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
        }
    }
}
