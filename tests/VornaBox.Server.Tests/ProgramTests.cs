using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace VornaBox.Server.Tests;

/// <summary>The standalone program, run as a real process.</summary>
public sealed class ProgramTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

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
            var total = 0;
            while (await TryUpload(client, player, total + 1))
            {
                if (++total == 20)
                    server.Kill();
            }
            return total;
        }));
        Assert.True(answered.Max() >= 20);
        await server.WaitForExitAsync();

        using var revived = await Connect(Run("--urls", "http://127.0.0.1:0"));
        foreach (var (player, total) in players.Zip(answered))
            Assert.InRange(int.Parse(await revived.Call("GetMyTrophy", $"id={player.Id}")), total, total + 1);
    }

    [Theory]
    [InlineData("--port 80", "Unknown option '--port'")]
    [InlineData("--urls", "--urls needs a value")]
    [InlineData("--urls http://localhost:50x0", "expected an address like")]
    [InlineData("--urls http://BUSY", "Cannot listen on http://127.0.0.1:")]
    public async Task A_failed_start_says_why_in_one_line(string arguments, string reason)
    {
        using var busy = new TcpListener(IPAddress.Loopback, 0);
        busy.Start();

        var server = Run(arguments.Replace("BUSY", $"{busy.LocalEndpoint}").Split(' '));
        await server.WaitForExitAsync().WaitAsync(Patience);

        var output = await server.StandardOutput.ReadToEndAsync() + await server.StandardError.ReadToEndAsync();
        Assert.Contains(reason, Assert.Single(output.Trim().Split('\n')));
        Assert.Equal(1, server.ExitCode);
    }

    public void Dispose()
    {
        foreach (var process in processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(folder, recursive: true);
    }

    private static async Task<ServerClient> Connect(Process server)
    {
        var greeting = await server.StandardOutput.ReadLineAsync().WaitAsync(Patience);
        return new ServerClient(new Uri(greeting!.Split(' ').First(word => word.StartsWith("http://"))));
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
            return false;
        }
    }

    private Process Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, "--data", folder, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        processes.Add(Process.Start(start)!);
        return processes[^1];
    }
}
