using System.Net.Sockets;

namespace VornaBox.Server.Tests.Wire;

/// <summary>Connections that send nothing, as a client would hold them to use up the server's.</summary>
public sealed class IdleSockets : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TcpClient[] sockets;
    private readonly List<Task> open;

    private IdleSockets(TcpClient[] sockets)
    {
        this.sockets = sockets;
        open = sockets.Select(ClosedByServer).ToList();
    }

    public static async Task<IdleSockets> Open(Uri server, int count) => new(await Task.WhenAll(
        Enumerable.Range(0, count).Select(async _ =>
        {
            var socket = new TcpClient();
            await socket.ConnectAsync(server.Host, server.Port);
            return socket;
        })));

    /// <summary>Waits for the server to close this many more, and sees that it keeps the others open.</summary>
    public async Task ExpectClosed(int count)
    {
        for (var closed = 0; closed < count; closed++)
            open.Remove(await Task.WhenAny(open).WaitAsync(Patience));
        Assert.All(open, socket => Assert.False(socket.IsCompleted));
    }

    public Task ExpectAllClosed() => Task.WhenAll(open).WaitAsync(Patience);

    public void Dispose()
    {
        foreach (var socket in sockets)
            socket.Dispose();
    }

    private static async Task ClosedByServer(TcpClient socket)
    {
        try
        {
            while (await socket.GetStream().ReadAsync(new byte[16]) > 0)
            {
            }
        }
        catch (IOException)
        {
        }
    }
}
