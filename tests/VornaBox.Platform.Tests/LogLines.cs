using Microsoft.Extensions.Logging;

namespace VornaBox.Platform.Tests;

/// <summary>A log that keeps its warnings and errors as text, for a test that reads what an operator would.</summary>
public sealed class LogLines : ILogger
{
    public List<string> Warnings { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (logLevel >= LogLevel.Warning)
            Warnings.Add(formatter(state, exception));
    }
}
