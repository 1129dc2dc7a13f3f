/*
 * Gives each derived test a freshly started app, with its own temporary data folder and a
 * clipboard that is only a property. xUnit builds one instance of the class per test, so the
 * constructor starts the app before the test and Dispose stops it afterwards. Tests put elements
 * on the stage with Show, advance time with Pass and click with Tap. The app is reached through
 * the static App, so its state belongs to the running test rather than to the instance.
 */
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using VornaBox.Platform.Audio;
using VornaBox.Platform.Localization;
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.Tests;

/// <summary>A running app with an empty stage and two terms.</summary>
public abstract class TestApp : IDisposable
{
    private static readonly SoundBank Sounds = SoundBank.Load(Path.Combine(AppContext.BaseDirectory, "content", "audio"));

    protected TestApp()
    {
        // Written before the app starts, so that Translations finds both languages. The system
        // language, "de", is neither of them.
        Write("locales/en/terms.yaml", "hello: Hello\ncount: '{0} boxes'");
        Write("locales/ru/terms.yaml", "hello: Привет\ncount: 'Ящиков: {0}'");
        var host = new AppHost
        {
            Settings = new AppSettings { Data = Folder },
            Logger = NullLogger.Instance,
            Server = Task.FromResult(new Uri("http://127.0.0.1:1/")),
            SystemLanguage = "de",
            ReadClipboard = () => Clipboard,
            WriteClipboard = text => Clipboard = text,
        };
        App.Start(host, Sounds, new Translations(Path.Combine(Folder, "locales")));
    }

    protected static Stage Stage => App.Stage;

    protected static IEnumerable<string> Errors =>
        App.Console.Log.Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    /// <summary>
    /// An initializer runs before the constructor's body, so the folder exists when the first Write
    /// needs it.
    /// </summary>
    protected string Folder { get; } = Directory.CreateTempSubdirectory("vornabox-").FullName;

    protected string Clipboard { get; set; } = "";

    public void Dispose()
    {
        // The app stops first, so that it no longer uses the folder that is deleted next.
        App.Stop();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static T Show<T>(T element) where T : IElement => Stage.Overlay.Insert(int.MaxValue, element);

    protected static void Pass(float seconds)
    {
        // Half a second gives 32 frames. A 64th is exact in binary, so the steps add up without
        // rounding errors.
        for (var frames = MathF.Round(seconds * 64); frames > 0; frames--)
            Stage.Frame(1f / 64);
    }

    protected static void Tap(Vector2 point)
    {
        // The pointer moves first, so that the press lands on the point.
        Stage.Input.Move(point);
        Stage.Input.Press();
        Stage.Input.Release();
    }

    protected string Write(string file, string text)
    {
        var path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }
}
