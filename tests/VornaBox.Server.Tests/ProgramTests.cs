/*
 * Launches the server as a child process to check what shows only from outside: data kept after a
 * kill, behaviour under shell limits, exit codes and printed messages. A test starts it with Run
 * or RunLimited on its own temporary folder, then reads the greeting through Connect or Address to
 * learn which port was picked for port 0. Dispose ends the processes that were started and removes
 * the folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using VornaBox.Server.Tests.Wire;

namespace VornaBox.Server.Tests;

/// <summary>The standalone program, run as a real process.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// Bounds the waits it is passed to, so that a server that hangs fails the test with a timeout.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Shared by the servers that one test starts, which is how a second one finds the data of the
    /// first.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("vornabox-server-").FullName;
    private readonly List<Process> processes = [];

    [Fact]
    public async Task Answered_uploads_survive_a_kill()
    {
        var server = Run("--urls", "http://127.0.0.1:0");
        using var client = await Connect(server);
        var players = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => client.CreatePlayer()));

        // The first player to get far enough kills the server, in the middle of the others' uploads.
        var answered = await Task.WhenAll(players.Select(async player =>
        {
            // Holds the last total that was answered: it rises only after a Y, and the loop ends
            // at the first upload that fails.
            var total = 0;
            while (await TryUpload(client, player, total + 1))
            {
                // Equality, not "at least", lets each player ask for the kill once at most.
                if (++total == 20)
                    server.Kill();
            }
            return total;
        }));
        // Shows that the uploads ended because of the kill, not because the server failed earlier.
        Assert.True(answered.Max() >= 20);
        await server.WaitForExitAsync();

        using var revived = await Connect(Run("--urls", "http://127.0.0.1:0"));
        // The upload under way at the kill may be stored without its answer having arrived: a
        // player with 12 answered may have 12 or 13, but not 11.
        foreach (var (player, total) in players.Zip(answered))
            Assert.InRange(int.Parse(await revived.Call("GetMyTrophy", $"id={player.Id}")), total, total + 1);
    }

    [Fact]
    public async Task Connections_are_bounded_below_the_open_file_limit_and_one_address_gets_half()
    {
        // Three quarters of the limit, less 256 files for the runtime and the database.
        const int bound = 600 / 4 * 3 - 256;
        // Here the bound is 150 * 3 - 256 = 194, so one address gets 97 connections and 303 of the
        // 400 sockets must be closed.
        var server = RunLimited("ulimit -n 600", "--urls", "http://127.0.0.1:0");
        var address = await Address(server);

        // The others are closed after the keep-alive of 5 s, which a slow machine may reach while this counts: the
        // tests in process count exactly.
        using (var idle = await IdleSockets.Open(address, 400))
            Assert.All(await idle.WaitClosed(400 - bound / 2), reply => Assert.StartsWith("HTTP/1.1 503", reply));

        // The idle sockets are disposed by now, which frees places for this client from the same
        // address.
        using var client = new ServerClient(address);
        Assert.Equal("N", await client.Call("UserLogin"));
        // Reading to the end returns only once the stream is closed, so the server has to be
        // killed first.
        server.Kill();
        var output = await server.StandardOutput.ReadToEndAsync();
        Assert.Single(output.Split('\n'), line => line.Contains($"it has {bound / 2} open, half of the {bound} allowed"));
    }

    [Fact]
    public async Task One_address_that_holds_and_opens_again_more_than_the_bound_leaves_room_for_another()
    {
        // The bound is 512; half of the hog's connections send nothing, half a header line a second.
        var server = RunLimited("ulimit -n 1024", "--urls", "http://127.0.0.1:0");
        var address = await Address(server);
        await using var hog = ConnectionHog.Start(address, 600);
        // Waits about 5 s at most for the hog to have opened more connections than the bound.
        for (var waited = 0; waited < 250 && hog.Opened < 600; waited++)
            await Task.Delay(20);

        Assert.InRange(await ConnectionHog.CountServed(address, 40), 36, 40);
        Assert.False(server.HasExited);
    }

    [Fact]
    public async Task A_file_size_limit_is_answered_as_unavailable_and_logged_once()
    {
        // Files may grow to 128 KB, and the server is not told to ignore the signal that the limit sends. The runtime
        // would map its compiled code through a file, which the limit refuses.
        var server = RunLimited("ulimit -f 128; export DOTNET_EnableWriteXorExecute=0", "--urls", "http://127.0.0.1:0");
        using var client = await Connect(server);

        // New accounts make the files grow until the limit stops them. Each of the eight loops
        // goes on until it has been refused 20 times, and the cap on tries keeps it from running
        // forever.
        var refused = await Task.WhenAll(Enumerable.Range(0, 8).Select(async _ =>
        {
            var count = 0;
            for (var tries = 0; tries < 10_000 && count < 20; tries++)
            {
                // A 503 with another body is passed over uncounted, while other error statuses
                // throw.
                using var reply = await client.Http.PostAsync("TrophyFolder/UserCreate.php", null);
                if (reply.StatusCode != HttpStatusCode.ServiceUnavailable)
                    reply.EnsureSuccessStatusCode();
                else if (await reply.Content.ReadAsStringAsync() == "Unavailable")
                    count++;
            }
            return count;
        }));
        Assert.All(refused, count => Assert.Equal(20, count));
        Assert.Contains(".", await client.Get("GetTimeServer.php"));

        server.Kill();
        var output = await server.StandardOutput.ReadToEndAsync() + await server.StandardError.ReadToEndAsync();
        // The 160 or more refusals must leave a single line.
        Assert.Single(output.Split('\n'), line => line.Contains("unavailable"));
        // A final line break yields one empty part, so 2 to 4 parts are one to three lines;
        // Connect has already taken the greeting.
        Assert.InRange(output.Split('\n').Length, 2, 4);
    }

    [Theory]
    [InlineData("--port 80", "Unknown option '--port'")]
    [InlineData("--urls", "--urls needs a value")]
    [InlineData("--urls --data", "--urls needs a value")]
    [InlineData("--urls http://127.0.0.1:0 --data", "--data needs a value")]
    [InlineData("--urls http://127.0.0.1:0 extra", "Unknown option 'extra'")]
    [InlineData("--urls http://localhost:50x0", "expected an address like")]
    [InlineData("--urls http://BUSY", "Cannot listen on http://127.0.0.1:")]
    public async Task A_failed_start_says_why_in_one_line(string arguments, string reason)
    {
        // Keeps a port occupied until the test ends, for the row whose BUSY is replaced by this
        // address.
        using var busy = new TcpListener(IPAddress.Loopback, 0);
        busy.Start();

        var server = Run(arguments.Replace("BUSY", $"{busy.LocalEndpoint}").Split(' '));
        await server.WaitForExitAsync().WaitAsync(Patience);

        var output = await server.StandardOutput.ReadToEndAsync() + await server.StandardError.ReadToEndAsync();
        // A stack trace or a second message would break the single line.
        Assert.Contains(reason, Assert.Single(output.Trim().Split('\n')));
        Assert.Equal(1, server.ExitCode);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public async Task Help_is_shown_and_nothing_is_started(string argument)
    {
        var server = Run(argument);
        await server.WaitForExitAsync().WaitAsync(Patience);

        var output = await server.StandardOutput.ReadToEndAsync();
        Assert.StartsWith("Usage: vornabox-server [--urls URL] [--data DIR]", output);
        Assert.Contains("separated by ';' (default http://localhost:5080)", output);
        Assert.Equal(0, server.ExitCode);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    public void Dispose()
    {
        // Waiting for the exit keeps a dying server from using the folder while it is deleted.
        // Killing one that has already exited does no harm.
        foreach (var process in processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    private static async Task<ServerClient> Connect(Process server) => new(await Address(server));

    private static async Task<Uri> Address(Process server)
    {
        var greeting = await server.StandardOutput.ReadLineAsync().WaitAsync(Patience);
        return new Uri(greeting!.Split(' ').First(word => word.StartsWith("http://")));
    }

    private static async Task<bool> TryUpload(ServerClient client, ServerClient.Player player, int total)
    {
        try
        {
            await client.Upload(player, "UpdateCountCups", $"ncups={total}");
            return true;
        }
        catch (Exception error) when (error is HttpRequestException or SocketException)
        {
            // Covers a lost connection as well as an error status; a reply other than Y fails the
            // assertion in Upload and is not caught.
            return false;
        }
    }

    private Process Run(params string[] arguments) => RunLimited("", arguments);

    /// <param name="limits">A <c>ulimit</c> command for the process.</param>
    private Process RunLimited(string limits, params string[] arguments)
    {
        // The folder comes before the test's arguments, so that a row can end in an option without
        // its value.
        string[] program = ["dotnet", typeof(GameServer).Assembly.Location, "--data", folder, .. arguments];
        // The word after the script becomes $0 and the rest reach "$@" unsplit. Because exec
        // replaces the shell, the server inherits the limits and Kill hits the server itself, not
        // a bash around it.
        var start = new ProcessStartInfo("bash", ["-c", $"{limits}\nexec \"$@\"", "server", .. program])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        processes.Add(Process.Start(start)!);
        return processes[^1];
    }
}
