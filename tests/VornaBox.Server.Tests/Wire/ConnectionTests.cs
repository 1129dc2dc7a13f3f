using System.Net;
using System.Net.Sockets;
using System.Text;

namespace VornaBox.Server.Tests.Wire;

public sealed class ConnectionTests : ServerTest
{
    private const int Bound = 40;

    // One address may hold half of the bound.
    private const int Share = Bound / 2;

    private const string Refusal =
        "HTTP/1.1 503 Service Unavailable\r\nRetry-After: 2\r\nContent-Length: 11\r\nConnection: close\r\n\r\nUnavailable";

    // Long enough that no connection is closed for being idle while a test counts, however slow the machine.
    private TimeSpan keepAlive = TimeSpan.FromMinutes(10);

    private string? urls;
    private int bound = Bound;

    protected override ServerOptions Configure(ServerOptions options) =>
        options with { MaxConnections = bound, KeepAlive = keepAlive, Urls = urls ?? options.Urls };

    [Fact]
    public async Task A_bound_of_one_lets_one_address_hold_that_one()
    {
        bound = 1;
        await Restart();

        using var one = await IdleSockets.Open(Server.Address, 1);
        await one.Ask(0);
        using var two = await IdleSockets.Open(Server.Address, 1);
        Assert.Equal(Refusal, Assert.Single(await two.ExpectClosed(1)));
        Assert.EndsWith("it has 1 open, half of the 1 allowed. Refused since the last warning: 1", Assert.Single(Warnings()));
    }

    [Fact]
    public async Task One_address_holds_half_of_the_bound_and_is_told_to_come_back_for_more()
    {
        using var hog = await IdleSockets.Open(Server.Address, Share + 10);
        var refusals = await hog.ExpectClosed(10);
        Assert.All(refusals, reply => Assert.Equal(Refusal, reply));
        Assert.Equal(["Refusing connections from 127.0.0.1: it has 20 open, half of the 40 allowed. Refused since the last warning: 1"],
            Warnings());

        // Refusals are logged once a minute, and the next warning counts those held back.
        Time.Advance(TimeSpan.FromMinutes(1));
        using (var late = await IdleSockets.Open(Server.Address, 1))
            await late.ExpectClosed(1);
        Assert.EndsWith("Refused since the last warning: 10", Assert.Single(Warnings()));

        // Another address gets the rest of the bound.
        using var other = await IdleSockets.Open(Server.Address, Share, "127.0.0.3");
        await hog.ExpectClosed(0);
        await other.ExpectClosed(0);
    }

    /// <param name="listen">Where the server listens: on every address, it is reached by IPv4 through IPv6.</param>
    [Theory]
    [InlineData("http://127.0.0.1:0")]
    [InlineData("http://*:0")]
    public async Task A_proxy_named_in_the_settings_may_hold_the_whole_bound(string listen)
    {
        urls = listen;
        await Restart((await File.ReadAllTextAsync(SettingsPath)).Replace("\"codes\": [", "\"proxies\": [\"127.0.0.1\"], \"codes\": ["));

        using var proxy = await IdleSockets.Open(new Uri($"http://127.0.0.1:{Server.Address.Port}/"), Bound);
        for (var index = 0; index < Bound; index++)
            await proxy.Ask(index);
        await proxy.ExpectClosed(0);
    }

    [Fact]
    public async Task At_the_bound_a_new_connection_takes_the_place_of_the_one_idle_the_longest()
    {
        using var first = await IdleSockets.Open(Server.Address, Share, "127.0.0.3");
        using var second = await IdleSockets.Open(Server.Address, Share, "127.0.0.4");

        // Each ends a request, the second group first: its first is now idle the longest, though opened after the others.
        for (var index = 0; index < Share; index++)
            await second.Ask(index);
        for (var index = 0; index < Share; index++)
            await first.Ask(index);

        using var honest = ConnectionHog.Honest(Server.Address);
        Assert.Contains(":", await honest.GetStringAsync("GetTimeServer.php"));
        await second.ExpectClosed(1);
        Assert.True(second.IsClosed(0));

        // The newcomer is now idle for less time than the next in line.
        using var third = await IdleSockets.Open(Server.Address, 1, "127.0.0.5");
        await second.ExpectClosed(1);
        Assert.True(second.IsClosed(1));
        Assert.Contains(":", await honest.GetStringAsync("GetTimeServer.php"));
        await first.ExpectClosed(0);
        await third.ExpectClosed(0);
        Assert.Empty(Warnings());
    }

    [Fact]
    public async Task A_connection_that_never_sent_a_request_is_the_first_to_give_way()
    {
        // Those that have sent nothing are idle since they opened, before the others ended their requests.
        using var silent = await IdleSockets.Open(Server.Address, Share, "127.0.0.4");
        using var asked = await IdleSockets.Open(Server.Address, Share, "127.0.0.3");
        for (var index = 0; index < Share; index++)
            await asked.Ask(index);

        using var honest = ConnectionHog.Honest(Server.Address);
        Assert.Contains(":", await honest.GetStringAsync("GetTimeServer.php"));
        await silent.ExpectClosed(1);
        await asked.ExpectClosed(0);
    }

    [Fact]
    public async Task A_closed_connection_gives_its_place_back_to_its_address()
    {
        // Twice the bound, one after another, from one address.
        for (var round = 0; round < 2 * Bound; round++)
        {
            using var one = await IdleSockets.Open(Server.Address, 1);
            await one.Ask(0);
        }

        using var held = await IdleSockets.Open(Server.Address, Share);
        for (var index = 0; index < Share; index++)
            await held.Ask(index);
        Assert.Empty(Warnings());
    }

    [Fact]
    public async Task A_closed_connection_gives_back_its_own_place_and_not_those_its_address_still_holds()
    {
        using var held = await IdleSockets.Open(Server.Address, Share - 1);
        using (var passing = await IdleSockets.Open(Server.Address, 1))
            await passing.Ask(0);

        // Its close is noticed a moment later: until then the address is at its share, and a newcomer is refused.
        List<Socket> probes = [];
        try
        {
            var first = await Probe(probes);
            for (var tries = 0; first == "503" && tries < 200; tries++)
            {
                await Task.Delay(10);
                first = await Probe(probes);
            }
            Assert.Equal("204", first);
            Assert.Equal("503", await Probe(probes));
            await held.ExpectClosed(0);
        }
        finally
        {
            probes.ForEach(probe => probe.Dispose());
        }
        Assert.All(Warnings(), warning => Assert.StartsWith("Refusing connections from 127.0.0.1: it has 20 open", warning));
    }

    [Fact]
    public async Task At_the_bound_with_every_connection_in_a_request_a_new_one_is_told_to_come_back()
    {
        // Each sends the head of an upload and waits for the server to ask for its body: the server is then reading it.
        var busy = await Task.WhenAll(Enumerable.Range(0, Bound).Select(index => InRequest(index % 2 == 0 ? "127.0.0.3" : "127.0.0.4")));

        using var late = await IdleSockets.Open(Server.Address, 1, "127.0.0.5");
        Assert.Equal(Refusal, Assert.Single(await late.ExpectClosed(1)));
        Assert.Equal(["Refusing connections: 40 are open, the most allowed, and none is idle. Refused since the last warning: 1"],
            Warnings());

        foreach (var socket in busy)
            socket.Dispose();
    }

    [Fact]
    public async Task A_connection_that_sends_no_whole_request_is_closed_after_the_keep_alive()
    {
        keepAlive = TimeSpan.FromSeconds(2);
        await Restart();

        // Idle, or sending a header line twice a second, which would hold it for half a minute.
        using var idle = await IdleSockets.Open(Server.Address, 1);
        using var slow = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await slow.ConnectAsync(Server.Address.Host, Server.Address.Port);
        await slow.SendAsync(Encoding.ASCII.GetBytes("GET /GetTimeServer.php HTTP/1.1\r\nHost: test\r\n"));
        var closed = Task.Run(async () =>
        {
            try
            {
                for (var line = 0; ; line++)
                {
                    await Task.Delay(500);
                    await slow.SendAsync(Encoding.ASCII.GetBytes($"X-Line: {line}\r\n"));
                }
            }
            catch (SocketException)
            {
            }
        });

        await idle.ExpectAllClosed();
        await closed.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal("N", await Client.Call("UserLogin"));
    }

    [Fact]
    public async Task One_address_that_holds_and_opens_again_more_than_the_bound_leaves_room_for_another()
    {
        keepAlive = TimeSpan.FromSeconds(2);
        await Restart();

        await using var hog = ConnectionHog.Start(Server.Address, Bound + 20);
        for (var waited = 0; waited < 100 && hog.Opened < Bound; waited++)
            await Task.Delay(20);

        Assert.InRange(await ConnectionHog.CountServed(Server.Address, 10), 9, 10);
        TakeLog();
    }

    private List<string> Warnings() => TakeLog().ConvertAll(entry => entry.Trim());

    /// <summary>Opens a connection from 127.0.0.1 and asks on it; gives the status of the reply. Keeps the connection open.</summary>
    private async Task<string> Probe(List<Socket> probes)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        probes.Add(socket);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        await socket.ConnectAsync(Server.Address.Host, Server.Address.Port);
        await socket.SendAsync(Encoding.ASCII.GetBytes("GET /generate_204 HTTP/1.1\r\nHost: test\r\n\r\n"));
        var reply = new StringBuilder();
        var buffer = new byte[256];
        while (reply.Length < "HTTP/1.1 204".Length)
        {
            var length = await socket.ReceiveAsync(buffer).WaitAsync(TimeSpan.FromSeconds(10));
            Assert.NotEqual(0, length);
            reply.Append(Encoding.ASCII.GetString(buffer, 0, length));
        }
        return reply.ToString()["HTTP/1.1 ".Length..][..3];
    }

    private async Task<Socket> InRequest(string from)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        await socket.ConnectAsync(Server.Address.Host, Server.Address.Port);
        await socket.SendAsync(Encoding.ASCII.GetBytes(
            "POST /TrophyFolder/UserLogin.php HTTP/1.1\r\nHost: test\r\nContent-Length: 10\r\nExpect: 100-continue\r\n\r\n"));
        var buffer = new byte[64];
        var length = await socket.ReceiveAsync(buffer).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.StartsWith("HTTP/1.1 100 Continue", Encoding.ASCII.GetString(buffer, 0, length));
        return socket;
    }
}
