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
    public async Task The_log_is_copied_into_the_database_file_while_the_server_runs()
    {
        var player = await Client.CreatePlayer();
        await Client.Upload(player, "UpdateCountCups", "ncups=21");

        // The database file alone, without its log, holds the upload once a checkpoint has run.
        var copy = Path.Combine(Folder, "copy.db");
        for (var tries = 0; tries < 50 && TotalIn(copy) != 21; tries++)
            await Task.Delay(100);
        Assert.Equal(21, TotalIn(copy));

        long? TotalIn(string path)
        {
            File.Copy(Path.Combine(Folder, GameServer.DatabaseFile), path, overwrite: true);
            using var db = new SqliteConnection($"Data Source={path};Pooling=false");
            try
            {
                // Before the first checkpoint, even the tables are in the log only.
                return db.ExecuteScalar<long?>("SELECT total FROM trophies WHERE account_id = @id", new { id = player.Id });
            }
            catch (SqliteException)
            {
                return null;
            }
            finally
            {
                db.Close();
                File.Delete(path);
            }
        }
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
