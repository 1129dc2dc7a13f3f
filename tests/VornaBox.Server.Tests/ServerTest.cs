using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace VornaBox.Server.Tests;

/// <summary>Gives each test a real server on a temporary folder and a fake clock. Anything it logs fails the test.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly RecordingLog log = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("vornabox-server-").FullName;
    protected string SettingsPath => Path.Combine(Folder, GameServer.SettingsFile);
    protected FakeTimeProvider Time { get; } = new();

    /// <summary>Where the servers of the test log to.</summary>
    protected ILoggerProvider LogProvider => log;
    protected GameServer Server { get; private set; } = null!;
    protected ServerClient Client { get; private set; } = null!;

    public Task InitializeAsync() => Start();

    public async Task DisposeAsync()
    {
        await Stop();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(log.Entries);
    }

    /// <summary>What the server has logged so far, which then fails the test no more.</summary>
    protected List<string> TakeLog()
    {
        List<string> entries = [];
        while (log.Entries.TryDequeue(out var entry))
            entries.Add(entry);
        return entries;
    }

    /// <summary>Starts the server again, with new settings when they are given.</summary>
    protected async Task Restart(string? settings = null)
    {
        await Stop();
        if (settings is not null)
            await File.WriteAllTextAsync(SettingsPath, settings);
        await Start();
    }

    protected async Task Stop()
    {
        await Server.DisposeAsync();
        Client.Dispose();
    }

    /// <summary>How each server of the test is started.</summary>
    protected virtual ServerOptions Configure(ServerOptions options) => options;

    private async Task Start()
    {
        Server = await GameServer.StartAsync(Configure(new ServerOptions(Folder) { Time = Time, Log = log }));
        Client = new ServerClient(Server.Address);
    }

    private sealed class RecordingLog : ILoggerProvider, ILogger
    {
        public ConcurrentQueue<string> Entries { get; } = new();

        public ILogger CreateLogger(string categoryName) => this;

        public bool IsEnabled(LogLevel logLevel) => true;

        public IDisposable? BeginScope<T>(T state) where T : notnull => null;

        public void Log<T>(LogLevel logLevel, EventId eventId, T state, Exception? error, Func<T, Exception?, string> format) =>
            Entries.Enqueue($"{format(state, error)} {error}");

        public void Dispose()
        {
        }
    }
}
