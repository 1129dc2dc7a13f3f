/*
 * Runs the game from start to shutdown on the calling thread, which owns the window and the frame
 * loop. Content loading and the server run as tasks beside it: Run waits for the content before
 * Game.Start, but for the server only at the end. The host receives the server address as a task,
 * which StartServer settles later. Loop goes on until the window closes or a signal sets
 * isTerminated, and both ways lead through the same orderly shutdown.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using VornaBox.Content;
using VornaBox.Desktop.Display;
using VornaBox.Platform;
using VornaBox.Platform.Debugging;
using VornaBox.Platform.Graphics;
using VornaBox.Server;
using static SDL.SDL3;

namespace VornaBox.Desktop;

/// <summary>One run of the game in a window, with the local server beside it unless a shared one is set.</summary>
internal sealed class DesktopGame(AppSettings settings)
{
    // After a stall the game catches up by no more than this, so that nothing on screen jumps to its end.
    private const float LongestFrame = 0.33f;

    private readonly FileLog log = new(settings.Data);
    /// <summary>
    /// Handed to the host before any address is known. Continuations run asynchronously so that
    /// code waiting for the address does not run inside StartServer's SetResult call.
    /// </summary>
    private readonly TaskCompletionSource<Uri> serverAddress = new(TaskCreationOptions.RunContinuationsAsynchronously);
    /// <summary>
    /// Volatile because a signal handler sets it on another thread while Loop reads it each turn.
    /// </summary>
    private volatile bool isTerminated;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Terminate);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Terminate);
        using var terminalClosed = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Terminate);

        // Content, art and the server are each slow to start, so they start beside the window.
        var content = Task.Run(LoadContent);
        using var window = new GameWindow(1280, 720);
        // GetResult rethrows the task's own exception without an AggregateException around it, so
        // Program can still catch a ContentException by type.
        content.GetAwaiter().GetResult();

        Game.Start(Host());
        var server = Task.Run(StartServer);
        Log.Info($"VornaBox {App.Version}, drawing with {(window.UsesOpenGL ? "OpenGL" : "the processor")}");
        window.SetIcon(Art.Get("icons/app"));
        using (var audio = new AudioDevice())
            Loop(window, audio);

        App.Quit();
        // Waits even if the server is still starting, so that one which comes up late is also
        // disposed. The result is null with a shared server or after a failed start, and then
        // there is nothing to stop.
        server.GetAwaiter().GetResult()?.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }

    private static void LoadContent()
    {
        _ = GameContent.Current;
        // Run waits for GameContent.Current but not for this task, so the window need not stay
        // empty until all art is read.
        Task.Run(Art.ReadAll);
    }

    /// <summary>The two-letter code of the language that the system prefers.</summary>
    internal static unsafe string SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        // PtrToStringUTF8 copies the text, which must happen before SDL_free releases the array
        // together with its strings.
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }

    private AppHost Host() => new()
    {
        Settings = settings,
        Logger = log,
        Server = serverAddress.Task,
        SystemLanguage = SystemLanguage(),
        OpenLink = link => SDL_OpenURL(link),
        ReadClipboard = () => SDL_GetClipboardText() ?? "",
        WriteClipboard = text => SDL_SetClipboardText(text),
    };

    private async Task<GameServer?> StartServer()
    {
        if (settings.ServerAddress is { } shared)
        {
            // A shared server belongs to someone else: its address is passed on, and the null
            // result keeps Run from disposing anything.
            serverAddress.SetResult(shared);
            return null;
        }

        try
        {
            var server = await GameServer.StartAsync(new ServerOptions(Path.Combine(settings.Data, "server")) { Log = log });
            serverAddress.SetResult(server.Address);
            return server;
        }
        catch (ServerStartException error)
        {
            // Boxes still open without it; everything online says that there is no connection.
            log.LogError("The local server did not start: {Reason}", error.Message);
            await Console.Error.WriteLineAsync($"vornabox: playing offline, the local server did not start: {error.Message}");
            serverAddress.SetException(error);
            return null;
        }
    }

    private void Loop(GameWindow window, AudioDevice audio)
    {
        var stage = App.Stage;
        var events = new WindowEvents(window, stage);
        var clock = Stopwatch.StartNew();
        TimeSpan previous = default, due = default;
        while (!isTerminated && events.Pump())
        {
            var now = clock.Elapsed;
            stage.Frame(Math.Min((float)(now - previous).TotalSeconds, LongestFrame));
            previous = now;
            audio.SetPaused(stage.IsPaused);
            // A paused stage still gets its Frame call and its events, which is how it can be
            // resumed; only the drawing stops.
            if (!stage.IsPaused)
                window.Draw(stage);

            // Each turn moves the deadline by one frame. At 60 frames a second a deadline of 100
            // ms becomes 116.7 ms, and work done at 110 ms sleeps for 6.7 ms. A late turn sets the
            // deadline to the present, so lost frames are not made up in a burst.
            due += TimeSpan.FromSeconds(1) / stage.TargetFrameRate;
            if (due - clock.Elapsed is { Ticks: > 0 } early)
                SDL_DelayNS((ulong)early.TotalNanoseconds);
            else
                due = clock.Elapsed;
        }
    }

    /// <summary>
    /// Cancel stops the runtime's default reaction, which would end the process before Run could
    /// shut the audio, server and window down.
    /// </summary>
    private void Terminate(PosixSignalContext signal) => signal.Cancel = isTerminated = true;
}
