using Microsoft.Extensions.Logging;

namespace VornaBox.Platform;

/// <summary>What the app needs from whoever runs it: the desktop window, a test or a tool.</summary>
public sealed record AppHost
{
    public required AppSettings Settings { get; init; }

    public required ILogger Logger { get; init; }

    /// <summary>The game server's base address, known once a local server is up.</summary>
    public required Task<Uri> Server { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Where the player's files are replaced.</summary>
    public Storage.Disk Disk { get; init; } = Storage.Disk.Real;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>A two-letter code.</summary>
    public string SystemLanguage { get; init; } = "en";

    public Action<string> OpenLink { get; init; } = _ => { };

    public Func<string> ReadClipboard { get; init; } = () => "";

    public Action<string> WriteClipboard { get; init; } = _ => { };
}
