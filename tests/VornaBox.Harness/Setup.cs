using VornaBox.Platform;
using VornaBox.State.Saves;

namespace VornaBox.Harness;

/// <summary>The device and the player that a <see cref="GameHarness"/> starts with.</summary>
public sealed record Setup
{
    /// <summary>Edits the first slot's record before the first start.</summary>
    public Action<SaveCell>? Record { get; init; }

    /// <summary>Nothing is prepared: the greeting, the warning and the consent form are all still to come.</summary>
    public bool FreshInstall { get; init; }

    /// <summary>Whether the real server runs from the start.</summary>
    public bool Online { get; init; } = true;

    /// <summary>Another server to talk to instead of the harness's own.</summary>
    public Uri? Server { get; init; }

    /// <summary>Stands between the game and the harness's own server.</summary>
    public StubServer? Relay { get; init; }

    /// <summary>The device's time zone is UTC.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 12, 26, 12, 0, 0, TimeSpan.Zero);

    public int Seed { get; init; } = 1;

    public string Language { get; init; } = "en";

    public Vector2 Pixels { get; init; } = new(1280, 720);

    public AppSettings Settings { get; init; } = new();
}
