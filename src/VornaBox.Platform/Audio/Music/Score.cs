namespace VornaBox.Platform.Audio.Music;

/// <summary>A track as music.yaml writes it. A band maps instruments to the patterns that they repeat.</summary>
internal sealed class Score
{
    public string Key { get; init; } = "";
    public Mode Mode { get; init; }
    public int Tempo { get; init; }
    public int Beats { get; init; } = 4;
    public float Swing { get; init; }
    public float Level { get; init; }
    public Dictionary<string, string> Band { get; init; } = [];
    public Dictionary<string, string> Fill { get; init; } = [];
    public List<Section> Sections { get; init; } = [];

    /// <summary>A stretch of melody over its chords, with the players who join in for it.</summary>
    internal sealed class Section
    {
        public List<string> Lead { get; init; } = [];
        public string Chords { get; init; } = "";
        public string Melody { get; init; } = "";
        public Dictionary<string, string> Band { get; init; } = [];
    }
}
