using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using VornaBox.Platform.Ads;
using VornaBox.Platform.Audio;
using VornaBox.Platform.Debugging;
using VornaBox.Platform.Localization;
using VornaBox.Platform.Net;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.Storage;

namespace VornaBox.Platform;

/// <summary>The services of the running app. A process runs one app at a time, but may stop it and start another.</summary>
public static class App
{
    private static FolderLock? folderLock;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static AppHost Host { get; private set; } = null!;

    public static AppSettings Settings => Host.Settings;

    public static TimeProvider Clock => Host.Clock;

    /// <summary>The device's local time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static Dice Random { get; private set; } = null!;

    public static ILogger Logger { get; private set; } = NullLogger.Instance;

    public static Stage Stage { get; private set; } = null!;

    public static Dispatcher Dispatcher { get; private set; } = null!;

    public static AudioManager Audio { get; private set; } = null!;

    public static DebugConsole Console { get; private set; } = null!;

    public static SaveStore Store { get; private set; } = null!;

    public static Preferences Preferences { get; private set; } = null!;

    public static ProtectedStorage Secrets { get; private set; } = null!;

    public static Http Http { get; private set; } = null!;

    public static AdService Ads { get; private set; } = null!;

    /// <exception cref="StartException">Another game has the player's folder, or it cannot be made.</exception>
    public static void Start(AppHost host, SoundBank sounds, Translations translations)
    {
        folderLock = new FolderLock(host.Settings.Data);
        Host = host;
        Console = new DebugConsole(host.Logger);
        Logger = Console.Log;
        Random = new Dice(host.Seed);
        Dispatcher = new Dispatcher();
        Audio = new AudioManager(sounds, Logger);
        Store = new SaveStore(Settings.Data, Settings.SavePassword, Clock, Logger, host.Disk);
        Preferences = new Preferences(Settings.Data, Logger, host.Disk);
        Secrets = new ProtectedStorage(Settings.Data, Logger, host.Disk);
        Http = new Http(host.Server);
        Ads = new AdService(Preferences);
        Stage = new Stage();
        Loc.Start(translations, host.SystemLanguage);
        ProcessState.Reset();
    }

    /// <summary>Runs the quit callbacks, then stops.</summary>
    public static void Quit()
    {
        Stage.Quit();
        Stop();
    }

    /// <summary>Lets go of everything without the quit callbacks, as a killed process would.</summary>
    public static void Stop()
    {
        Stage.Root.Destroy();
        Audio.Dispose();
        Http.Dispose();
        folderLock?.Dispose();
    }

    public static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Opens a web page in the system's browser; anything but http and https is refused.</summary>
    public static void OpenLink(string link)
    {
        if (IsWebAddress(link))
            Host.OpenLink(new Uri(link).AbsoluteUri);
        else
            Log.Warning($"Not a web link: {link}");
    }
}
