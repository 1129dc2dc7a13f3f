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
    public async Task The_log_stays_within_its_bound_under_steady_writes_and_is_emptied_once_quiet()
    {
        // 16 MB for a small database, and one batch of writes past it.
        const long bound = 17 << 20;
        var log = new FileInfo(Path.Combine(Folder, GameServer.DatabaseFile + "-wal"));
        var players = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Client.CreatePlayer()));

        // The quiet is counted from the last change the checkpointer saw, not from the start.
        Time.Advance(TimeSpan.FromMinutes(1));
        var longest = 0L;
        await Task.WhenAll(players.Select(async player =>
        {
            for (var total = 0; total < 1000; total++)
            {
                await Client.Upload(player, "UpdateCountCups", $"ncups={total}");
                log.Refresh();
                longest = Math.Max(longest, log.Exists ? log.Length : 0);
            }
        }));
        Assert.InRange(longest, 1, bound);

        // The checkpointer looks once a second, by the real clock, and counts the quiet by the server's: a little less
        // than 5 s of it keeps the log, and 5 s empties it.
        await Task.Delay(TimeSpan.FromSeconds(2.5));
        Time.Advance(TimeSpan.FromSeconds(4.9));
        await Task.Delay(TimeSpan.FromSeconds(2.5));
        log.Refresh();
        Assert.NotEqual(0, log.Length);

        Time.Advance(TimeSpan.FromSeconds(0.1));
        for (var tries = 0; tries < 50 && log.Length > 0; tries++, log.Refresh())
            await Task.Delay(100);
        Assert.Equal(0, log.Length);
    }

    [Fact]
    public async Task A_log_that_a_reader_kept_from_being_copied_is_emptied_by_the_next_write_past_16_MB_and_not_before()
    {
        var ann = await Client.CreatePlayer();
        var log = new FileInfo(Path.Combine(Folder, GameServer.DatabaseFile + "-wal"));
        var total = 0;

        // The writer looks at the log after it has answered a write: the next answer comes after it has looked.
        await GrowLogPast(4 << 20);
        await WriteTwice();
        Assert.InRange(log.Length, (4 << 20) + 1, 16 << 20);

        await GrowLogPast(16 << 20);
        await WriteTwice();
        Assert.InRange(log.Length, 0, 1 << 20);
        Assert.Equal($"{total}", await Client.Call("GetMyTrophy", $"id={ann.Id}"));

        async Task WriteTwice()
        {
            await Client.Upload(ann, "UpdateCountCups", $"ncups={++total}");
            await Client.Upload(ann, "UpdateCountCups", $"ncups={++total}");
            log.Refresh();
        }

        // A reader that stays in one snapshot, as a copy of the file under way would: nothing written after it can be
        // copied out, and the log only grows.
        async Task GrowLogPast(long length)
        {
            using var reader = new SqliteConnection($"Data Source={Path.Combine(Folder, GameServer.DatabaseFile)};Pooling=false");
            reader.Open();
            reader.Execute("BEGIN DEFERRED;");
            reader.ExecuteScalar<long>("SELECT count(*) FROM accounts");
            for (log.Refresh(); !log.Exists || log.Length <= length; log.Refresh())
                await Client.Upload(ann, "UpdateCountCups", $"ncups={++total}");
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

    /// <param name="from">Where the damage starts: in the header, or on a page that only a check reads.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task A_damaged_database_is_set_aside_with_its_log_and_the_server_starts_on_a_new_one(int from)
    {
        var player = await Client.CreatePlayer("Ann");
        await Stop();
        var path = Path.Combine(Folder, GameServer.DatabaseFile);
        await using (var file = File.OpenWrite(path))
        {
            file.Position = from;
            file.Write(Enumerable.Repeat((byte)0x5A, 4096).ToArray());
        }

        // As a crash would leave them. The log's index is rebuilt from the log, so only the log must stay as it was.
        byte[] log = [1, 2, 3];
        await File.WriteAllBytesAsync(path + "-wal", log);
        await File.WriteAllBytesAsync(path + "-shm", [4, 5, 6]);

        await Restart();
        Assert.Contains("set aside as", Assert.Single(TakeLog()));
        Assert.Equal("N", await Client.Call("UserLogin", player.Credentials));
        await Client.Upload(await Client.CreatePlayer("Bob"), "UpdateCountCups", "ncups=5");
        Assert.Equal(["5;0;Bob;0"], await Client.TopList());

        await Stop();
        const string aside = "server.db.2000-01-01-000000";
        Assert.Equal(
            ["server.db", aside, $"{aside}-shm", $"{aside}-wal", "server.json"],
            Directory.GetFiles(Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(log, await File.ReadAllBytesAsync(Path.Combine(Folder, $"{aside}-wal")));
        await Restart();

        // Damaged again within the same second, each is set aside under a name of its own.
        foreach (var copy in new[] { 2, 3 })
        {
            await Stop();
            await File.WriteAllBytesAsync(path, Enumerable.Repeat((byte)0x5A, 8192).ToArray());
            await Restart();
            Assert.Contains($"set aside as {path}.2000-01-01-000000-{copy},", Assert.Single(TakeLog()));
            Assert.True(File.Exists(Path.Combine(Folder, $"{aside}-{copy}")));
        }
    }

    [Fact]
    public async Task A_write_that_fails_is_not_reported_as_stored_and_later_ones_go_through()
    {
        var player = await Client.CreatePlayer();
        OpenDatabase(db => db.Execute(
            "CREATE TRIGGER full BEFORE INSERT ON trophies WHEN new.total = 13 BEGIN SELECT raise(ABORT, 'disk full'); END"));

        var failed = await Assert.ThrowsAsync<HttpRequestException>(() => Client.Upload(player, "UpdateCountCups", "ncups=13"));
        Assert.Equal(System.Net.HttpStatusCode.InternalServerError, failed.StatusCode);
        await Client.Upload(player, "UpdateCountCups", "ncups=14");

        Assert.Equal("14", await Client.Call("GetMyTrophy", $"id={player.Id}"));

        // A fault of the request's own: logged as such, and taken for no damage to repair.
        Assert.Contains("disk full", Assert.Single(TakeLog()));
    }

    [Fact]
    public async Task A_write_that_fails_in_a_shared_commit_fails_alone()
    {
        var (slow, failing) = (await Client.CreatePlayer("Slow"), await Client.CreatePlayer("Failing"));
        var others = await Task.WhenAll(Enumerable.Range(0, 6).Select(index => Client.CreatePlayer($"P{index}")));
        OpenDatabase(db => db.Execute(
            """
            CREATE TRIGGER full BEFORE INSERT ON trophies WHEN new.total = 13 BEGIN SELECT raise(ABORT, 'disk full'); END;
            CREATE TRIGGER slow AFTER INSERT ON trophies WHEN new.total = 12 BEGIN
                SELECT count(*) FROM (WITH RECURSIVE c(x) AS (SELECT 1 UNION ALL SELECT x + 1 FROM c WHERE x < 2000000) SELECT x FROM c);
            END;
            """));

        // The writes that come while the slow one runs wait for it, and share the commit that it starts.
        var first = Client.Call("UpdateCountCups", $"{slow.Credentials}&ncups=12");
        var failed = Client.Call("UpdateCountCups", $"{failing.Credentials}&ncups=13");
        var stored = others.Select((player, index) => Client.Call("UpdateCountCups", $"{player.Credentials}&ncups={20 + index}")).ToList();

        Assert.Equal("Y", await first);
        var error = await Assert.ThrowsAsync<HttpRequestException>(() => failed);
        Assert.Equal(System.Net.HttpStatusCode.InternalServerError, error.StatusCode);
        Assert.All(await Task.WhenAll(stored), reply => Assert.Equal("Y", reply));
        Assert.Equal(["25;0;P5;0", "24;0;P4;0", "23;0;P3;0", "22;0;P2;0", "21;0;P1;0", "20;0;P0;0", "12;0;Slow;0"],
            await Client.TopList());
        Assert.Contains("disk full", Assert.Single(TakeLog()));
    }

    [Fact]
    public async Task A_database_held_by_another_program_is_answered_as_unavailable_until_it_lets_go()
    {
        var ann = await Client.CreatePlayer();

        // As an operator's own connection in the middle of a change: the server's writes wait a second and give up.
        using var other = new SqliteConnection($"Data Source={Path.Combine(Folder, GameServer.DatabaseFile)};Pooling=false");
        other.Open();
        other.Execute("BEGIN IMMEDIATE");
        using (var refused = await Client.Http.PostAsync("TrophyFolder/UpdateCountCups.php", Form($"{ann.Credentials}&ncups=3")))
        {
            Assert.Equal((System.Net.HttpStatusCode.ServiceUnavailable, "Unavailable"),
                (refused.StatusCode, await refused.Content.ReadAsStringAsync()));
        }
        Assert.Contains("database is locked", Assert.Single(TakeLog()));

        // Reads do not wait for it.
        Assert.Equal(ann.Id, await Client.Call("UserLogin", ann.Credentials));
        other.Execute("ROLLBACK");
        await Client.Upload(ann, "UpdateCountCups", "ncups=3");
        Assert.Equal("3", await Client.Call("GetMyTrophy", $"id={ann.Id}"));

        static StringContent Form(string text) => new(text, null, "application/x-www-form-urlencoded");
    }

    [Fact]
    public async Task A_write_that_meets_a_damaged_index_has_it_rebuilt_and_fails_none_of_its_batch()
    {
        var ann = await Client.CreatePlayer("Ann");
        var others = await Task.WhenAll(Enumerable.Range(0, 31).Select(_ => Client.CreatePlayer()));
        await DamageTopListEntryOf(ann);

        // Sent at once, most share a commit with hers.
        var uploads = await Task.WhenAll(others.Append(ann).Select((player, index) =>
            Client.Call("UpdateCountCups", $"{player.Credentials}&ncups={index + 1}")));
        Assert.All(uploads, reply => Assert.Equal("Y", reply));
        Assert.Contains("rebuilt", Assert.Single(TakeLog()));
        Assert.Equal("32;0;Ann;0", (await Client.TopList())[0]);
    }

    [Fact]
    public async Task A_damaged_index_that_cannot_be_rebuilt_fails_the_writes_that_meet_it_and_is_tried_once()
    {
        var ann = await Client.CreatePlayer("Ann");
        var bob = await Client.CreatePlayer("Bob");
        await DamageTopListEntryOf(ann, db => db.Execute(
            """
            CREATE INDEX colors ON accounts (color);
            PRAGMA writable_schema = ON;
            UPDATE sqlite_schema SET sql = 'CREATE UNIQUE INDEX colors ON accounts (color)' WHERE name = 'colors';
            """));

        // An index that its table's rows would break, as the check at the start does not see: the rebuild fails.
        await ExpectUnavailable(ann, 1);
        var log = TakeLog();
        Assert.Equal(3, log.Count);
        Assert.Contains("indexes are rebuilt", log[0]);
        Assert.Contains("indexes could not be rebuilt", log[1]);
        Assert.StartsWith("Answering that the server is unavailable", log[2]);

        // Not tried again before the next start; the writes that miss the damage, and the reads, go on.
        await ExpectUnavailable(ann, 2);
        Assert.Empty(TakeLog());
        await Client.Upload(bob, "UpdateCountCups", "ncups=5");
        Assert.Equal(ann.Id, await Client.Call("UserLogin", ann.Credentials));
        Assert.Equal("5", await Client.Call("GetMyTrophy", $"id={bob.Id}"));

        async Task ExpectUnavailable(ServerClient.Player player, int total)
        {
            using var form = new StringContent($"{player.Credentials}&ncups={total}", null, "application/x-www-form-urlencoded");
            using var refused = await Client.Http.PostAsync("TrophyFolder/UpdateCountCups.php", form);
            Assert.Equal((System.Net.HttpStatusCode.ServiceUnavailable, "Unavailable"),
                (refused.StatusCode, await refused.Content.ReadAsStringAsync()));
        }
    }

    /// <summary>
    /// Gives the player a total and flips a bit in its entry of the top list's index, which the check at the start does
    /// not compare with the table: changing that total then finds no entry to remove.
    /// </summary>
    /// <param name="alsoChange">Changes more of the database, before the server starts again.</param>
    private async Task DamageTopListEntryOf(ServerClient.Player player, Action<SqliteConnection>? alsoChange = null)
    {
        const int total = 0x0BDE31;
        await Client.Upload(player, "UpdateCountCups", $"ncups={total}");
        await Stop();

        var (page, size) = (0L, 0L);
        OpenDatabase(db => (page, size) = db.QuerySingle<(long, long)>(
            "SELECT rootpage, (SELECT page_size FROM pragma_page_size) FROM sqlite_schema WHERE name = 'top_list'"));
        var path = Path.Combine(Folder, GameServer.DatabaseFile);
        var bytes = await File.ReadAllBytesAsync(path);
        var entry = bytes.AsSpan((int)((page - 1) * size), (int)size).IndexOf((byte[])[0x0B, 0xDE, 0x31]);
        bytes[(page - 1) * size + entry + 2] ^= 1;
        await File.WriteAllBytesAsync(path, bytes);
        if (alsoChange is not null)
            OpenDatabase(alsoChange);
        await Restart();
    }

    private void OpenDatabase(Action<SqliteConnection> use)
    {
        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, GameServer.DatabaseFile)};Pooling=false");
        use(db);
    }
}
