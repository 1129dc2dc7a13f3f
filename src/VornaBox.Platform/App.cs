using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using VornaBox.Platform.Audio;
using VornaBox.Platform.Debugging;
using VornaBox.Platform.Localization;
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform;

/// <summary>The services of the running app. A process runs one app at a time, but may stop it and start another.</summary>
public static class App
{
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

    public static void Start(AppHost host, SoundBank sounds, Translations translations)
    {
        Host = host;
        Console = new DebugConsole(host.Logger);
        Logger = Console.Log;
        Random = new Dice(host.Seed);
        Dispatcher = new Dispatcher();
        Audio = new AudioManager(sounds, Logger);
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
    }

    /// <summary>Opens a web page in the system's browser; anything but http and https is refused.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            Host.OpenLink(uri.AbsoluteUri);
        else
            Log.Warning($"Not a web link: {link}");
    }
}
