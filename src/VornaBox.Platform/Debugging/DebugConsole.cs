using Microsoft.Extensions.Logging;
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.Debugging;

/// <summary>The screen corner of the console's trigger.</summary>
public enum Corner
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>The state of the on-screen console: its trigger, the log, the options and bug reports.</summary>
public sealed class DebugConsole(ILogger logger)
{
    public Signal OnTriggerChanged { get; } = new();

    public Signal OnOpenBugReport { get; } = new();

    /// <summary>The option of that name is about to change.</summary>
    public Signal<string> OnOptionChanged { get; } = new();

    public LogHistory Log { get; } = new(logger);

    /// <summary>The object whose public properties and methods the options panel lists.</summary>
    public object? Options { get; set; }

    public bool IsTriggerEnabled
    {
        get;
        set
        {
            field = value;
            OnTriggerChanged.Raise();
        }
    }

    public Corner TriggerPosition
    {
        get;
        set
        {
            field = value;
            OnTriggerChanged.Raise();
        }
    } = Corner.BottomLeft;

    /// <summary>Writes the player's words and the log into the player's folder; null when that fails.</summary>
    public string? WriteBugReport(string description)
    {
        var name = $"reports/bug-{App.Now:yyyyMMdd-HHmmss}.txt";
        var path = Path.Combine(App.Settings.Data, name);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var lines = Log.Lines.Select(line => $"{line.Level}: {line.Text}");
            File.AppendAllLines(path, [$"Version {App.Version} on {Environment.OSVersion}", description, "", .. lines]);
            return name;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Platform.Log.Warning($"The bug report was not written: {error.Message}");
            return null;
        }
    }
}
