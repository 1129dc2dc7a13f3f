/*
 * Turns a sound's description into an Effect: each layer parses its notation, reads the strokes
 * against a major scale and yields timed notes, which are gathered into one array.
 */
using VornaBox.Platform.Audio.Music;
using VornaBox.Platform.Audio.Synthesis;

namespace VornaBox.Platform.Audio.Effects;

/// <summary>A sound effect as sounds.yaml writes it.</summary>
internal sealed class Recipe
{
    public float Level { get; init; } = -20;
    public float Vary { get; init; }
    public List<Layer> Layers { get; init; } = [];

    public Effect Arrange(Orchestra orchestra)
    {
        // Layer.Arrange is an iterator, so a bad key or step throws here, while the array is
        // filled.
        Note[] notes = [.. Layers.SelectMany(layer => layer.Arrange(orchestra))];
        return notes.Length > 0 ? new Effect(notes, Level, Vary) : throw new FormatException("a sound needs a note");
    }

    /// <summary>One instrument's share of an effect: a bar of notes spread over a time.</summary>
    internal sealed class Layer
    {
        public string Play { get; init; } = "";
        public string Key { get; init; } = "C5";
        public string Notes { get; init; } = "1";
        public float At { get; init; }
        public float Time { get; init; } = 0.1f;
        public float Glide { get; init; }
        public float Gain { get; init; } = 1;

        public IEnumerable<Note> Arrange(Orchestra orchestra)
        {
            var scale = Scale.Of(Key, Mode.Major);
            foreach (var stroke in Phrase.Parse(Notes).Strokes)
            {
                // Strokes are timed in bars, and Time is the seconds that one bar lasts: with At
                // 0.1 and Time 0.2, the second step of "1 3" starts at 0.1 + 0.5 * 0.2 = 0.2
                // seconds.
                var start = Dsp.Frames(At + stroke.Start * Time);
                var length = Dsp.Frames(stroke.Length * Time);
                foreach (var pitch in stroke.Pitches(scale))
                    yield return new Note(orchestra[Play], start, length, pitch, Gain * stroke.Force, Glide);
            }
        }
    }
}
