namespace VornaBox.Platform.Audio;

/// <summary>The descriptions of every sound and music track, by name.</summary>
public sealed class SoundBank
{
    public IReadOnlyCollection<string> Sounds { get; } = [];

    public IReadOnlyCollection<string> Tracks { get; } = [];

    public static SoundBank Load(string audioFolder) => new();

    public bool HasSound(string name) => name.Length > 0;

    public bool HasMusic(string name) => name.Length > 0;
}
