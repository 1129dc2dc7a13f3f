namespace VornaBox.Platform;

/// <summary>What a settings file, the environment or the command line can change.</summary>
public sealed record AppSettings
{
    /// <summary>The player's folder.</summary>
    public string Data { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "VornaBox");

    /// <summary>The base address of a shared server; empty hosts one in this process.</summary>
    public string Server { get; init; } = "";

    /// <summary>The shared server's base address with one closing slash, or null when the game hosts its own.</summary>
    public Uri? ServerAddress => Server == "" ? null : new Uri(Server.TrimEnd('/') + "/");

    public string SavePassword { get; init; } = "V0rnaB0xSav3Key1";

    /// <summary>The page that the rating prompt opens; while empty, the prompt never shows by itself.</summary>
    public string StoreLink { get; init; } = "";

    public string ApplicationIdentifier { get; init; } = "game.vornabox";

    /// <summary>Advertising runs only while <see cref="ApplicationIdentifier"/> equals this.</summary>
    public string ReleaseIdentifier { get; init; } = "game.vornabox";
}
