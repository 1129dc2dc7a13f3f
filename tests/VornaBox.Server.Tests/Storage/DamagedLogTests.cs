using System.Buffers.Binary;
using Dapper;
using Microsoft.Data.Sqlite;

namespace VornaBox.Server.Tests.Storage;

public sealed class DamagedLogTests : ServerTest
{
    private const int Players = 20;

    /// <param name="inHeader">Whether the damage is in the log's header, which loses all of it, or half-way through.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_log_cut_by_damage_is_kept_beside_the_database_with_a_warning_that_counts_what_it_loses(bool inHeader)
    {
        var (database, log, players) = await CrashImage(writeOver: false);
        log[inHeader ? 17 : log.Length / 2] ^= 0x10;
        await File.WriteAllBytesAsync(database + "-wal", log);

        await Restart();
        var kept = 0;
        foreach (var player in players)
            kept += await Client.Call("GetMyTrophy", $"id={player.Id}") == "0" ? 0 : 1;
        Assert.InRange(kept, inHeader ? 0 : 1, inHeader ? 0 : Players - 1);
        Assert.Equal(
            $"{database}-wal is damaged, and SQLite replays it only up to the damage: the {Players - kept} commits after it are lost. A copy of it is kept as {database}-wal.2000-01-01-000000",
            Assert.Single(TakeLog()).Trim());
        Assert.Equal(log, await File.ReadAllBytesAsync($"{database}-wal.2000-01-01-000000"));

        // The log that the server writes from then on is whole again.
        await Client.Upload(players[^1], "UpdateCountCups", "ncups=5");
        await Restart();
        Assert.Equal("5", await Client.Call("GetMyTrophy", $"id={players[^1].Id}"));
    }

    /// <summary>A log written by hand, of three commits with one of them damaged, in either order of bytes.</summary>
    /// <param name="bigEndian">Whether its words are summed in big-endian order, as a machine of that order writes them.</param>
    /// <param name="pageSize">Its page size: 512 to 65536 in a log, which is otherwise not one.</param>
    /// <param name="damaged">The first damaged frame. The first frame writes the first page over with itself.</param>
    /// <param name="lost">The commits from the damaged one on, which the warning counts; none for what is not a log.</param>
    [Theory]
    [InlineData(true, 4096, 1, 2)]
    [InlineData(false, 4096, 1, 2)]
    [InlineData(false, 512, 0, 3)]
    [InlineData(false, 65536, 0, 3)]
    [InlineData(false, 256, 0, 0)]
    [InlineData(false, 131072, 0, 0)]
    public async Task A_log_of_either_byte_order_and_any_page_size_is_read_as_SQLite_reads_it(
        bool bigEndian, int pageSize, int damaged, int lost)
    {
        var ann = await Client.CreatePlayer("Ann");
        await Stop();
        var database = Path.Combine(Folder, GameServer.DatabaseFile);
        var image = await File.ReadAllBytesAsync(database);

        var log = new byte[32 + 3 * (24 + pageSize)];
        // Magic, format, page size, checkpoint, salts: always in big-endian order.
        Put(0, bigEndian ? 0x377F0683u : 0x377F0682u, 3007000, (uint)pageSize, 0, 0x1234, 0x5678);
        var sum = Sum(log.AsSpan(0, 24), (0, 0));
        Put(24, sum.Item1, sum.Item2);
        for (var frame = 0; frame < 3; frame++)
        {
            // The page, the size of the database after the commit, the salts.
            var offset = 32 + frame * (24 + pageSize);
            Put(offset, 1, (uint)(image.Length / 4096), 0x1234, 0x5678);
            image.AsSpan(0, Math.Min(pageSize, 4096)).CopyTo(log.AsSpan(offset + 24));
            sum = Sum(log.AsSpan(offset + 24, pageSize), Sum(log.AsSpan(offset, 8), sum));
            Put(offset + 16, sum.Item1, sum.Item2 + (frame == damaged ? 1u : 0));
        }
        await File.WriteAllBytesAsync(database + "-wal", log);

        await Restart();
        var copy = $"{database}-wal.2000-01-01-000000";
        if (lost == 0)
        {
            Assert.Empty(TakeLog());
            Assert.False(File.Exists(copy));
        }
        else
        {
            Assert.Contains($"the {lost} commits after it are lost", Assert.Single(TakeLog()));
            Assert.Equal(log, await File.ReadAllBytesAsync(copy));
        }
        Assert.Equal(ann.Id, await Client.Call("UserLogin", ann.Credentials));

        void Put(int offset, params uint[] words)
        {
            foreach (var (word, index) in words.Select((word, index) => (word, index)))
                BinaryPrimitives.WriteUInt32BigEndian(log.AsSpan(offset + 4 * index), word);
        }

        // The log's checksum: words in pairs, each sum carried into the other.
        (uint, uint) Sum(ReadOnlySpan<byte> data, (uint, uint) start)
        {
            var (first, second) = start;
            for (var index = 0; index < data.Length; index += 8)
            {
                first += Word(data[index..]) + second;
                second += Word(data[(index + 4)..]) + first;
            }
            return (first, second);
        }

        uint Word(ReadOnlySpan<byte> bytes) =>
            bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(bytes) : BinaryPrimitives.ReadUInt32LittleEndian(bytes);
    }

    /// <param name="writeOver">Whether the log was started over before, and holds the frames of an older turn past its end.</param>
    /// <param name="cutShort">Whether the last frame is only half written, as a kill between its two writes leaves it.</param>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public async Task A_log_with_nothing_committed_after_damage_is_replayed_without_a_warning(bool writeOver, bool cutShort)
    {
        var (database, log, players) = await CrashImage(writeOver);
        if (cutShort)
            await File.WriteAllBytesAsync(database + "-wal", log[..^30]);

        await Restart();

        // The commit of the half-written frame was never answered.
        foreach (var (player, index) in players.Select((player, index) => (player, index)))
        {
            var total = cutShort && index == Players - 1 ? 0 : 100 + index;
            Assert.Equal($"{total}", await Client.Call("GetMyTrophy", $"id={player.Id}"));
        }
        Assert.Single(Directory.GetFiles(Folder, "*-wal*"));
    }

    private async Task<(string Database, byte[] Log, List<ServerClient.Player> Players)> CrashImage(bool writeOver)
    {
        var players = new List<ServerClient.Player>();
        for (var index = 0; index < Players; index++)
            players.Add(await Client.CreatePlayer($"P{index}"));
        await Stop();

        // As a kill leaves them: the database without the last uploads, each in its own commit, and the log with them.
        var database = Path.Combine(Folder, GameServer.DatabaseFile);
        byte[] image, log;
        using (var db = new SqliteConnection($"Data Source={database};Pooling=false"))
        {
            db.Open();
            db.Execute("PRAGMA wal_autocheckpoint = 0");
            WriteOver(db);
            foreach (var (player, index) in players.Select((player, index) => (player, index)))
            {
                db.Execute("INSERT INTO trophies VALUES (@id, 0, @total, @index)",
                    new { id = long.Parse(player.Id), total = 100 + index, index });
            }
            image = await File.ReadAllBytesAsync(database);
            log = await File.ReadAllBytesAsync(database + "-wal");
        }
        await File.WriteAllBytesAsync(database, image);
        await File.WriteAllBytesAsync(database + "-wal", log);
        return (database, log, players);

        // Many frames, all copied into the database, so that the next commit starts the log over from its first frame.
        void WriteOver(SqliteConnection db)
        {
            if (!writeOver)
                return;
            for (var index = 0; index < 3 * Players; index++)
                db.Execute("UPDATE accounts SET avatar = @index", new { index });
            Assert.Equal(0, db.QuerySingle<(long, long, long)>("PRAGMA wal_checkpoint(PASSIVE)").Item1);
        }
    }
}
