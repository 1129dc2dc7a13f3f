/*
 * Holds a speaker's settings and splits Says at spaces into utterances, parsed lazily, so a
 * malformed line throws only when the result is enumerated.
 */
namespace VornaBox.Platform.Audio.Voices;

internal enum Timbre { Plain, Soft, Growl, Robot, Chirp, Ghost }

/// <summary>A speaker as voices.yaml writes it.</summary>
internal sealed class Voice
{
    public Timbre Timbre { get; init; }
    public float Pitch { get; init; } = 180;
    public float Size { get; init; } = 1;
    public float Pace { get; init; } = 6;
    public string Says { get; init; } = "";

    public IEnumerable<Utterance> Lines() => Says.Split(' ').Select(line => Utterance.Parse(this, line));
}
