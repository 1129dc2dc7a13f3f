using Microsoft.Extensions.Logging;

namespace VornaBox.Platform.Debugging;

/// <summary>
/// The log file of this run, beside that of the last. A folder that cannot take it costs only the lines that it refused:
/// the next line tries again, appending, so that a report from a run that once filled the disk keeps what came after.
/// </summary>
/// <param name="open">Opens the file to append to; a test can put a disk that fills up behind it.</param>
public sealed class FileLog(string dataFolder, Func<string, Stream>? open = null) : ILogger, ILoggerProvider
{
    private const long LargestFile = 8 << 20;

    private readonly Lock gate = new();
    private readonly Func<string, Stream> open =
        open ?? (path => new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read));

    private StreamWriter? writer;
    private bool isStarted;
    private int lost;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (!IsEnabled(level))
            return;

        lock (gate)
        {
            try
            {
                if (writer == null || writer.BaseStream.Position > LargestFile)
                    Open();

                // The refused line may have stopped halfway, so the gap starts on a line of its own.
                if (lost > 0)
                    writer!.Write($"{Environment.NewLine}{Line(LogLevel.Warning, $"{lost} lines found the disk full")}");
                writer!.Write(Line(level, $"{format(state, error)} {error}".TrimEnd()));
                lost = 0;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                lost++;
                Close();
            }
        }
    }

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public ILogger CreateLogger(string categoryName) => this;

    /// <summary>Every line is flushed as it is written, and the file stays open for whoever logs last.</summary>
    public void Dispose()
    {
    }

    private static string Line(LogLevel level, string text) =>
        $"{DateTime.Now:HH:mm:ss.fff} {level,-11} {text}{Environment.NewLine}";

    /// <summary>A run starts a file, and so does one that has grown too long; a file reopened after a failure goes on.</summary>
    private void Open()
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, "logs")).FullName;
        var path = Path.Combine(folder, "vornabox.log");
        var isNew = !isStarted || writer != null;
        Close();
        if (isNew && File.Exists(path))
            File.Move(path, Path.Combine(folder, "vornabox.previous.log"), overwrite: true);
        writer = new StreamWriter(open(path)) { AutoFlush = true };
        isStarted = true;
    }

    /// <summary>Lets go of the file; what a full disk left in the writer's buffer goes with it.</summary>
    private void Close()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }

        writer = null;
    }
}
