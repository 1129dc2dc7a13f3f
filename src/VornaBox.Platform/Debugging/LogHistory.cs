/*
 * Keeps the last 500 log lines in memory, exception text included, and hands each call on to the
 * next logger.
 */
using Microsoft.Extensions.Logging;

namespace VornaBox.Platform.Debugging;

/// <summary>Keeps the latest log lines for the console and passes everything on.</summary>
public sealed class LogHistory(ILogger next) : ILogger
{
    private const int Capacity = 500;

    private readonly Queue<(LogLevel Level, string Text)> lines = [];

    public (LogLevel Level, string Text)[] Lines
    {
        get
        {
            // Copies under the lock, so a thread that logs meanwhile cannot disturb whoever reads
            // the result.
            lock (lines)
                return [.. lines];
        }
    }

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        lock (lines)
        {
            if (lines.Count == Capacity)
                lines.Dequeue();
            lines.Enqueue((level, $"{format(state, error)} {error}".TrimEnd()));
        }

        // Runs outside the lock, so a slow logger does not hold up readers.
        next.Log(level, id, state, error, format);
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
