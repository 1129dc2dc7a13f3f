using System.Net;
using System.Net.Sockets;

namespace VornaBox.Server.Tests;

/// <summary>What the operator is told when a server cannot start, and that such a start leaves nothing behind.</summary>
public sealed class StartTests : ServerTest
{
    [Theory]
    [InlineData("http://localhost:50x0")]
    [InlineData("https://127.0.0.1:0")]
    [InlineData("http://127.0.0.1:0/leaderboard")]
    [InlineData("127.0.0.1:0")]
    [InlineData("http://127.0.0.1:0; ftp://127.0.0.1:0")]
    public async Task An_address_that_is_not_a_plain_http_root_is_refused(string urls)
    {
        var error = await Assert.ThrowsAsync<ServerStartException>(() => Start(Folder, urls));

        Assert.EndsWith("expected an address like http://0.0.0.0:5080", error.Message);
    }

    [Fact]
    public async Task A_star_listens_on_every_address()
    {
        var other = Directory.CreateTempSubdirectory("vornabox-server-").FullName;
        await using (var server = await Start(other, "http://*:0"))
        {
            using var client = new ServerClient(new Uri($"http://127.0.0.1:{server.Address.Port}/"));
            Assert.Contains(":", await client.Get("GetTimeServer.php"));
        }
        Directory.Delete(other, recursive: true);
    }

    [Fact]
    public async Task A_busy_port_is_named_and_the_data_folder_is_let_go()
    {
        using var busy = new TcpListener(IPAddress.Loopback, 0);
        busy.Start();
        var other = Directory.CreateTempSubdirectory("vornabox-server-").FullName;

        var error = await Assert.ThrowsAsync<ServerStartException>(() => Start(other, $"http://{busy.LocalEndpoint}"));

        Assert.StartsWith($"Cannot listen on http://{busy.LocalEndpoint}: ", error.Message);

        // SQLite removes its write-ahead log when the last connection closes.
        Assert.Equal(["server.db", "server.json"], Directory.GetFiles(other).Select(Path.GetFileName).Order());
        Directory.Delete(other, recursive: true);
    }

    [Fact]
    public async Task A_data_folder_that_is_missing_is_made_and_one_that_is_a_file_is_named()
    {
        var nested = Path.Combine(Folder, "a", "b");
        await using (await Start(nested, "http://127.0.0.1:0"))
            Assert.True(File.Exists(Path.Combine(nested, GameServer.DatabaseFile)));

        var file = Path.Combine(Folder, "file");
        await File.WriteAllTextAsync(file, "");
        var error = await Assert.ThrowsAsync<ServerStartException>(() => Start(file, "http://127.0.0.1:0"));
        Assert.StartsWith($"Cannot use the data folder {file}: ", error.Message);
    }

    private Task<GameServer> Start(string folder, string urls) =>
        GameServer.StartAsync(Configure(new ServerOptions(folder) { Urls = urls, Time = Time, Log = LogProvider }));
}
