using Microsoft.Extensions.Logging;

namespace VornaBox.Server;

/// <summary>How a <see cref="GameServer"/> is started.</summary>
/// <param name="DataFolder">Holds the database and the settings file; created when missing.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>The addresses to listen on, separated by ';'. The default is a free loopback port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The most connections open at once. By default, as many as the open-file limit leaves room for.</summary>
    public int? MaxConnections { get; init; }

    /// <summary>How long a connection waits for its next request before it is closed.</summary>
    public TimeSpan KeepAlive { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Receives warnings and errors; without one the server is silent.</summary>
    public ILoggerProvider? Log { get; init; }
}
