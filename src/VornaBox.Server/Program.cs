/*
 * Runs the game server as a console process: Main parses the arguments, Serve starts GameServer
 * and waits until SIGINT or SIGTERM completes a task, and leaving Serve then disposes the server.
 * A ServerStartException, from bad options or a failed start, becomes a line on standard error and
 * exit code 1; help and a normal stop return 0.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace VornaBox.Server;

/// <summary>The standalone server, for many players.</summary>
internal static class Program
{
    private const string DefaultUrls = "http://localhost:5080";
    private const string DefaultDataFolder = "server-data";

    // Sent to a process whose file grows past its size limit, and ends it unless caught. Caught, the write fails as on
    // a full disk and is answered as unavailable. The same number on Linux and macOS.
    private const PosixSignal FileSizeExceeded = (PosixSignal)25;

    private const string Usage = $"""
        Usage: vornabox-server [--urls URL] [--data DIR]

          --urls URL   addresses to listen on, separated by ';' (default {DefaultUrls})
          --data DIR   folder for the database and server.json (default ./{DefaultDataFolder})
          --help       show this text
        """;

    private static async Task<int> Main(string[] args)
    {
        if (args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(Usage);
            return 0;
        }

        try
        {
            await Serve(ParseOptions(args));
            return 0;
        }
        catch (ServerStartException error)
        {
            Console.Error.WriteLine($"vornabox-server: {error.Message}");
            return 1;
        }
    }

    private static ServerOptions ParseOptions(string[] args)
    {
        var options = new ServerOptions(DefaultDataFolder) { Urls = DefaultUrls };
        // Arguments are taken in twos, and a later pair overrides an earlier one. An odd last
        // argument forms a chunk of one, so a lone --data falls to the "needs a value" case.
        foreach (var pair in args.Chunk(2))
        {
            options = pair switch
            {
                ["--urls", var urls] when IsValue(urls) => options with { Urls = urls },
                ["--data", var folder] when IsValue(folder) => options with { DataFolder = folder },
                ["--urls" or "--data", ..] => throw new ServerStartException($"{pair[0]} needs a value (see --help)"),
                _ => throw new ServerStartException($"Unknown option '{pair[0]}' (see --help)"),
            };
        }
        return options;

        // Catches a forgotten value: in "--urls --data dir" the first pair is --urls with --data,
        // which is refused.
        static bool IsValue(string text) => text != "" && !text.StartsWith("--");
    }

    private static async Task Serve(ServerOptions options)
    {
        // Without this option the rest of Serve, shutdown included, could run inside the signal
        // handler's call to TrySetResult.
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var fileTooLarge = OperatingSystem.IsWindows() ? null : PosixSignalRegistration.Create(FileSizeExceeded, Ignore);

        // Declared before the server so that it is disposed after it, and the server can still log
        // while it stops.
        await using var logging = new ServiceCollection().AddLogging(log => log.AddSimpleConsole()).BuildServiceProvider();
        await using var server = await GameServer.StartAsync(options with { Log = logging.GetService<ILoggerProvider>() });
        Console.WriteLine($"Listening on {server.Address} with data in {Path.GetFullPath(options.DataFolder)}");
        await stop.Task;

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the default action keeps the process alive for an orderly shutdown. A
            // repeated signal changes nothing, as TrySetResult does not throw on a completed task.
            signal.Cancel = true;
            stop.TrySetResult();
        }

        static void Ignore(PosixSignalContext signal) => signal.Cancel = true;
    }
}
