using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;
using VornaBox.Server;

namespace VornaBox.DevTools.Bench;

/// <summary>A server on loopback whose accounts all have a nickname, a trophy total and the same password.</summary>
internal sealed class SeededServer : IAsyncDisposable
{
    private const int Connections = 64;
    private const int MaxTrophies = 100_000;

    private readonly DirectoryInfo folder;
    private readonly GameServer server;
    private readonly HttpClient client;
    private readonly int accounts;
    private string password = "";
    private int errors;

    private SeededServer(DirectoryInfo folder, GameServer server, int accounts)
    {
        this.folder = folder;
        this.server = server;
        this.accounts = accounts;
        client = new HttpClient(new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = Connections })
        {
            BaseAddress = server.Address,
            Timeout = TimeSpan.FromSeconds(10),
        };
    }

    /// <summary>How many requests have failed or been refused.</summary>
    public int Errors => errors;

    public static async Task<SeededServer> StartAsync(int accounts)
    {
        var folder = Directory.CreateTempSubdirectory("vornabox-bench-");
        var seeded = new SeededServer(folder, await GameServer.StartAsync(new ServerOptions(folder.FullName)), accounts);
        await seeded.Seed();
        return seeded;
    }

    public Task<string> AskTime() => client.GetStringAsync("GetTimeServer.php");

    // A step names the arrival it has seen, so it looks among equal totals before the next total below.
    public Task<string> StepTopList() => Post(
        "GetUsersLeaderAndroid.php", $"c={Random.Shared.Next(1, MaxTrophies)}&a={Random.Shared.Next(2, accounts + 1)}");

    public Task<string> AskOpponents() => Post("GetRandomUsers.php", "");

    public Task<string> UploadTrophies() => Post(
        "UpdateCountCupsAndroid.php",
        $"id={Random.Shared.Next(2, accounts + 1)}&pass={password}&ncups={Random.Shared.Next(MaxTrophies)}");

    /// <summary>Keeps every connection busy with one kind of request; the result is in requests a second.</summary>
    public async Task<double> MeasureRate(Func<SeededServer, Task<string>> request, TimeSpan duration)
    {
        var clock = Stopwatch.StartNew();
        var answered = await Task.WhenAll(Enumerable.Range(0, Connections).Select(async _ =>
        {
            var count = 0;
            while (clock.Elapsed < duration)
            {
                if (await Succeeds(request))
                    count++;
                else
                    Interlocked.Increment(ref errors);
            }
            return count;
        }));
        return answered.Sum() / clock.Elapsed.TotalSeconds;
    }

    public async ValueTask DisposeAsync()
    {
        client.Dispose();
        await server.DisposeAsync();
        folder.Delete(recursive: true);
    }

    // A million sign-ups would take minutes, so the first account is copied in the database itself.
    // It keeps a total of 0, which gives every cursor a place below it.
    private async Task Seed()
    {
        password = (await Post("UserCreate.php", "")).Split(';')[2];
        await Post("UpdateCountCupsAndroid.php", $"id=1&pass={password}&ncups=0");

        var path = Path.Combine(folder.FullName, GameServer.DatabaseFile);
        using var db = new SqliteConnection($"Data Source={path};Pooling=false");
        db.Open();
        db.Execute(
            """
            PRAGMA cache_size = -100000;
            WITH RECURSIVE ids (n) AS (SELECT 2 UNION ALL SELECT n + 1 FROM ids WHERE n < @accounts)
            INSERT INTO accounts (id, login, password_hash, nickname, color, avatar)
            SELECT n, 'PLAYER', (SELECT password_hash FROM accounts WHERE id = 1), 'Player' || n, n % 24, n % 100 FROM ids;

            INSERT INTO trophies (account_id, system, total, arrival)
            SELECT id, 1, id * 7919 % @MaxTrophies, id FROM accounts WHERE id > 1;
            UPDATE last_arrival SET number = @accounts;
            PRAGMA wal_checkpoint(TRUNCATE);
            """,
            new { accounts, MaxTrophies });
    }

    private async Task<bool> Succeeds(Func<SeededServer, Task<string>> request)
    {
        try
        {
            return await request(this) != "N";
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    private async Task<string> Post(string name, string form)
    {
        using var body = new StringContent(form, null, "application/x-www-form-urlencoded");
        using var reply = await client.PostAsync("TrophyFolder/" + name, body);
        return await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }
}
