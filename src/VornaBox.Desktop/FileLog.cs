using Microsoft.Extensions.Logging;

namespace VornaBox.Desktop;

/// <summary>The log file of this run, beside that of the last. A folder that cannot take it costs only the log.</summary>
public sealed class FileLog(string dataFolder) : ILogger, ILoggerProvider
{
    private const long LargestFile = 8 << 20;

    private readonly Lock gate = new();
    private StreamWriter? writer;
    private bool isBroken;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        lock (gate)
        {
            if (isBroken || !IsEnabled(level))
                return;
            try
            {
                if (writer == null || writer.BaseStream.Position > LargestFile)
                    StartFile();
                writer!.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-11} {format(state, error)} {error}".TrimEnd());
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                isBroken = true;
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

    private void StartFile()
    {
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, "logs")).FullName;
        var path = Path.Combine(folder, "vornabox.log");
        writer?.Dispose();
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, "vornabox.previous.log"), overwrite: true);
        writer = new StreamWriter(path) { AutoFlush = true };
    }
}
