namespace VornaBox.Shell.Settings;

/// <summary>A menu track and the term of its title.</summary>
public sealed record MusicData(string audioClip, string nameKey);
