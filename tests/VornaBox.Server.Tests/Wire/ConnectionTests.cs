namespace VornaBox.Server.Tests.Wire;

public sealed class ConnectionTests : ServerTest
{
    private const int Bound = 40;

    protected override ServerOptions Configure(ServerOptions options) =>
        options with { MaxConnections = Bound, KeepAlive = TimeSpan.FromSeconds(3) };

    [Fact]
    public async Task Idle_connections_beyond_the_bound_are_refused_at_once_and_the_others_closed_after_the_keep_alive()
    {
        using var idle = await IdleSockets.Open(Server.Address, Bound + 20);
        await idle.ExpectClosed(20);
        Assert.Equal(["Refusing connections: 40 are open, the most allowed. Refused since the last warning: 1"], Warnings());

        // Refusals are logged once a minute, and the next warning counts those held back.
        Time.Advance(TimeSpan.FromMinutes(1));
        using (var late = await IdleSockets.Open(Server.Address, 1))
            await late.ExpectClosed(1);
        Assert.EndsWith("Refused since the last warning: 20", Assert.Single(Warnings()));

        await idle.ExpectAllClosed();
        Assert.Equal("N", await Client.Call("UserLogin"));
    }

    private List<string> Warnings() => TakeLog().ConvertAll(entry => entry.Trim());
}
