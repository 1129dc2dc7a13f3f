/*
 * Loads four YAML files and keeps sounds, spoken lines and tracks for lookup by name. Load reads
 * the instruments first, because recipes and scores are arranged against the orchestra built on
 * that dictionary. Effects and music are arranged during loading, so notation that cannot be read
 * surfaces there as a ContentException and not at the first playing.
 */
using VornaBox.Platform.Audio.Effects;
using VornaBox.Platform.Audio.Music;
using VornaBox.Platform.Audio.Synthesis;
using VornaBox.Platform.Audio.Voices;
using VornaBox.Platform.Content;

namespace VornaBox.Platform.Audio;

/// <summary>The checked descriptions of every sound and music track. It never changes, so it can be shared.</summary>
public sealed class SoundBank
{
    private readonly Dictionary<string, ISound> sounds = [];
    private readonly Dictionary<string, Track> tracks = [];

    private SoundBank()
    {
    }

    public IReadOnlyCollection<string> Sounds => sounds.Keys;

    public IReadOnlyCollection<string> Tracks => tracks.Keys;

    /// <exception cref="ContentException">A file is missing, or holds something that cannot be played.</exception>
    public static SoundBank Load(string audioFolder)
    {
        var bank = new SoundBank();
        var instruments = new Dictionary<string, Instrument>();
        var orchestra = new Orchestra(instruments);
        ReadEach<Instrument>(audioFolder, "instruments.yaml", instruments.Add);
        ReadEach<Recipe>(audioFolder, "sounds.yaml", (name, recipe) => bank.sounds[name] = recipe.Arrange(orchestra));
        ReadEach<Score>(audioFolder, "music.yaml", (name, score) => bank.tracks[name] = Arranger.Arrange(score, orchestra));
        ReadEach<Voice>(audioFolder, "voices.yaml", bank.AddLines);
        return bank;
    }

    public bool HasSound(string name) => sounds.ContainsKey(name);

    public bool HasMusic(string name) => tracks.ContainsKey(name);

    /// <summary>
    /// Throws KeyNotFoundException for an unknown name; HasSound tells beforehand.
    /// </summary>
    internal ISound Sound(string name) => sounds[name];

    internal Track Track(string name) => tracks[name];

    /// <summary>
    /// Spoken lines join the effects in one dictionary, numbered from 1: a speaker named guide gets
    /// guide_1, guide_2 and so on.
    /// </summary>
    private void AddLines(string speaker, Voice voice)
    {
        foreach (var (index, line) in voice.Lines().Index())
            sounds[$"{speaker}_{index + 1}"] = line;
    }

    /// <summary>
    /// Only FormatException is translated, which the notation parsers throw without knowing where
    /// their text came from; here it gains the file and the entry's name. The first faulty entry
    /// ends the loading.
    /// </summary>
    private static void ReadEach<T>(string folder, string file, Action<string, T> add)
    {
        var path = Path.Combine(folder, file);
        foreach (var (name, entry) in Yaml.Read<Dictionary<string, T>>(path))
        {
            try
            {
                add(name, entry ?? throw new FormatException("it is empty"));
            }
            catch (FormatException fault)
            {
                throw new ContentException(Yaml.ShortName(path), $"{name}: {fault.Message}");
            }
        }
    }
}
