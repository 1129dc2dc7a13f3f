using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using VornaBox.Platform;
using VornaBox.Platform.Ads;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.Storage;
using VornaBox.Server;
using VornaBox.State;
using VornaBox.State.Saves;

namespace VornaBox.Harness;

/// <summary>
/// The real game with no window, on a temporary folder, under a fake clock and a seed, with the real server on loopback.
/// An error in the log that the test did not expect fails it at the next frame.
/// </summary>
public sealed partial class GameHarness : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly Setup setup;
    private readonly List<string> expectedErrors = [];
    private readonly Socket portHolder = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Uri serverAddress;
    private readonly DeviceClock deviceClock;
    private GameServer? server;
    private Uri? otherServer;
    private bool isRunning;
    private int launches;

    public GameHarness(Setup? setup = null)
    {
        this.setup = setup ??= new Setup();
        Clock = new FakeTimeProvider(setup.Now);
        deviceClock = new DeviceClock(Clock);
        serverAddress = setup.Server ?? ReservePort();
        setup.Relay?.Behind = serverAddress;
        if (setup is { Server: null, Online: true })
            StartServer();
        if (!setup.FreshInstall)
            PrepareReturningPlayer();
        Launch();
    }

    /// <summary>Starts on the main menu of a player whose record has been edited.</summary>
    public GameHarness(Action<SaveCell> record) : this(new Setup { Record = record })
    {
    }

    /// <summary>The player's folder.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("vornabox-").FullName;

    public FakeTimeProvider Clock { get; }

    /// <summary>How far the device's calendar is off. The server on loopback runs on the same device, so it is off too.</summary>
    public TimeSpan ClockError
    {
        get => deviceClock.Error;
        set => deviceClock.Error = value;
    }

    public RecordingLogger Log { get; } = new();

    /// <summary>Where the game replaces its files; a test stops it there to kill the game in the middle of a save.</summary>
    public KillableDisk Disk { get; } = new();

    /// <summary>Every sound played, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Every link opened, in order.</summary>
    public List<string> Links { get; } = [];

    public string Clipboard { get; set; } = "";

    /// <summary>Frames wait for the replies under way, so that runs repeat exactly. Turn it off to meet a slow server.</summary>
    public bool WaitsForReplies { get; set; } = true;

    public SaveCell Record => GameManager.instance.Js;

    /// <summary>Started and not yet quit or crashed.</summary>
    public bool IsRunning => isRunning;

    public Stage Stage => App.Stage;

    public string ServerFolder => Path.Combine(Folder, "server");

    public void Step(float seconds = FrameSeconds)
    {
        if (WaitsForReplies)
            App.Http.WaitForReplies();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Frame(seconds);
        CheckLog();
    }

    /// <summary>Plays on frame by frame; long waits take longer frames.</summary>
    public void Wait(float seconds)
    {
        var frame = Math.Max(FrameSeconds, seconds / 1200);
        for (var left = (double)seconds; left > 1e-4; left -= frame)
            Step((float)Math.Min(frame, left));
    }

    public void WaitUntil(
        Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (; !condition(); seconds -= FrameSeconds)
        {
            if (seconds <= 0)
                throw new HarnessException($"It never came to this: {what}");
            Step();
        }
    }

    /// <summary>Minimises the window for so long, on the device's and the server's clock, and comes back.</summary>
    public void StayAway(TimeSpan span)
    {
        Stage.SetPaused(true);
        App.Http.WaitForReplies();
        Clock.Advance(span);
        Stage.SetPaused(false);
        Wait(0.2f);
    }

    /// <summary>Closes the window.</summary>
    public void Quit() => End(App.Quit);

    /// <summary>Ends the game with no chance to save.</summary>
    public void Crash() => End(App.Stop);

    /// <summary>
    /// Kills the game just before its file replace after the next <paramref name="replaces"/>: nothing more reaches the disk,
    /// whatever the game goes on to do until it is started again. A quit meanwhile is a kill in the middle of quitting.
    /// </summary>
    public void KillAtReplace(int replaces) => Disk.StopAfter(replaces);

    /// <summary>Starts the game and waits for the main menu.</summary>
    public void Launch() => Launch(killAtReplace: null);

    /// <summary>Starts the game, to be killed as <see cref="KillAtReplace"/> says while it starts, and waits for the main menu.</summary>
    public void Launch(int? killAtReplace)
    {
        Disk.Restart();
        if (killAtReplace is { } replaces)
            KillAtReplace(replaces);
        Game.Start(new AppHost
        {
            Settings = setup.Settings with { Data = Folder, Server = otherServer?.AbsoluteUri ?? setup.Settings.Server },
            Logger = Log,
            Server = Task.FromResult(otherServer ?? setup.Relay?.Address ?? serverAddress),
            Clock = deviceClock,
            Disk = Disk,
            Seed = setup.Seed + 1000 * launches++,
            SystemLanguage = setup.Language,
            OpenLink = Links.Add,
            ReadClipboard = () => Clipboard,
            WriteClipboard = text => Clipboard = text,
        });
        isRunning = true;
        App.Audio.Played += Sounds.Add;
        Stage.Resize(setup.Pixels);
        WaitUntil(() => Stage.SceneName == Game.MainScene);
        Wait(0.5f);
    }

    /// <summary>Quits, lets some time pass, and starts again.</summary>
    public void Restart(TimeSpan after = default)
    {
        Quit();
        Clock.Advance(after);
        Launch();
    }

    /// <summary>
    /// Writes values into the store's file while the game is closed, as an older version or a hand edit may have left
    /// them; a value is written as its JSON form.
    /// </summary>
    public void WriteStore(params (string Key, object Value)[] values)
    {
        var store = ClosedStore();
        foreach (var (key, value) in values)
            store.Save(key, value);
    }

    /// <summary>The store as its file holds it, read while the game is closed.</summary>
    public SaveStore ClosedStore() => isRunning
        ? throw new HarnessException("The store's file is read and edited only while the game is closed.")
        : new SaveStore(Folder, setup.Settings.SavePassword, Clock, Log);

    /// <summary>Edits a slot's record in the store's file while the game is closed.</summary>
    public void EditRecord(Action<SaveCell> edit, int slot = 0)
    {
        var (store, key) = (ClosedStore(), GameManager.SAVE_CELL + slot);
        var record = store.Load(key, new SaveCell());
        edit(record);
        store.Save(key, record);
    }

    /// <summary>Points the next start at another server, as a player who changes the setting; null, back at its own.</summary>
    public void UseServer(Uri? address) => otherServer = address;

    public void StartServer()
    {
        var options = new ServerOptions(ServerFolder) { Time = deviceClock, Urls = serverAddress.AbsoluteUri };
        server ??= GameServer.StartAsync(options).GetAwaiter().GetResult();
    }

    public void StopServer()
    {
        if (server is { } running)
            Task.Run(async () => await running.DisposeAsync()).GetAwaiter().GetResult();
        server = null;
    }

    /// <summary>Lets errors that contain this text pass.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>Lets go of the game as a killed process would; an error it logs meanwhile fails the test too.</summary>
    public void Dispose()
    {
        try
        {
            if (isRunning)
                End(App.Stop);
        }
        finally
        {
            painter?.Dispose();
            StopServer();
            portHolder.Dispose();
            Directory.Delete(Folder, recursive: true);
        }
    }

    // While the server is stopped, its port could go to another test's server, which would answer in its place.
    private Uri ReservePort()
    {
        portHolder.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var address = new Uri($"http://{portHolder.LocalEndPoint}/");

        // Only Linux lets a server listen on a port that an idle socket holds.
        if (!OperatingSystem.IsLinux())
            portHolder.Dispose();
        return address;
    }

    private void End(Action end)
    {
        isRunning = false;
        end();
        CheckLog();
    }

    private void CheckLog()
    {
        while (Log.Errors.TryDequeue(out var error))
        {
            if (!expectedErrors.Any(error.Contains))
                throw new HarnessException($"The game logged an error: {error}");
        }
    }

    private void PrepareReturningPlayer()
    {
        var record = new SaveCell { PlayerName = "Tester", battlePassSeason = GameManager.SEASON_BATTLE_PASS };
        setup.Record?.Invoke(record);
        WriteStore((GameManager.SAVE_CELL + 0, record));

        var preferences = new Preferences(Folder, Log);
        preferences.SetInt("WarningPolicy", 0);
        preferences.SetInt(AdService.ConsentKey, (int)ConsentStatus.NonPersonalized);
    }
}
