/*
 * Joins each message and its exception into one line, which goes into a queue of recent lines and,
 * from Error upwards, also into Errors, which Log never trims.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace VornaBox.Harness;

/// <summary>Keeps the log of a run, with its errors apart until someone accounts for them.</summary>
public sealed class RecordingLogger : ILogger
{
    private const int Capacity = 20_000;

    public ConcurrentQueue<string> Lines { get; } = [];

    public ConcurrentQueue<string> Errors { get; } = [];

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        var line = $"{format(state, error)} {error}".TrimEnd();
        Lines.Enqueue(line);
        // Each call adds one line, so dropping the oldest one makes up for it.
        if (Lines.Count > Capacity)
            Lines.TryDequeue(out _);
        if (level >= LogLevel.Error)
            Errors.Enqueue(line);
    }

    public bool IsEnabled(LogLevel level) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
}
