using Dapper;
using Microsoft.Data.Sqlite;

namespace VornaBox.Server.Tests;

public sealed class GameServerTests : ServerTest
{
    [Fact]
    public async Task Stopping_closes_the_database_and_keeps_the_accounts()
    {
        var player = await Client.CreatePlayer();

        // SQLite removes its write-ahead log when the last connection closes.
        await Stop();
        Assert.Equal(["server.db", "server.json"], Directory.GetFiles(Folder).Select(Path.GetFileName).Order());

        await Restart();
        Assert.Equal(player.Id, await Client.Call("UserLogin", player.Credentials));
    }

    [Fact]
    public async Task A_database_from_a_newer_server_is_refused()
    {
        await Stop();
        OpenDatabase(db => db.Execute("PRAGMA user_version = 999"));

        var error = await Assert.ThrowsAsync<ServerStartException>(() => Restart());
        Assert.Contains("newer version", error.Message);
    }

    [Fact]
    public async Task A_write_that_fails_is_not_reported_as_stored_and_later_ones_go_through()
    {
        await using var server = await GameServer.StartAsync(new ServerOptions(Folder));
        using var client = new ServerClient(server.Address);
        var player = await client.CreatePlayer();
        OpenDatabase(db => db.Execute(
            "CREATE TRIGGER full BEFORE INSERT ON trophies WHEN new.total = 13 BEGIN SELECT raise(ABORT, 'disk full'); END"));

        await Assert.ThrowsAsync<HttpRequestException>(() => client.Upload(player, "UpdateCountCups", "ncups=13"));
        await client.Upload(player, "UpdateCountCups", "ncups=14");

        Assert.Equal("14", await client.Call("GetMyTrophy", $"id={player.Id}"));
    }

    private void OpenDatabase(Action<SqliteConnection> use)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, GameServer.DatabaseFile)};Pooling=false");
        use(db);
    }
}
