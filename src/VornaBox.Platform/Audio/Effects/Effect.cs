/*
 * Turns an effect's notes into finished stereo samples: sizes a buffer, lets the synthesiser fill
 * it, then masters it to Level.
 */
using VornaBox.Platform.Audio.Synthesis;

namespace VornaBox.Platform.Audio.Effects;

/// <summary>The notes of a sound effect and its loudness in decibels.</summary>
internal sealed record Effect(Note[] Notes, float Level, float Vary) : ISound
{
    private const float DryTail = 0.05f;

    public ReadOnlySpan<float> Render()
    {
        var tail = Notes.Any(note => note.Instrument.Reverb > 0) ? Reverb.Tail : DryTail;
        // Max throws on an empty array; Recipe.Arrange refuses to build an effect without notes.
        var frames = Notes.Max(note => note.Start + note.Duration) + Dsp.Frames(tail);
        var stereo = new float[2 * frames];
        new Synthesiser(Notes).Render(stereo);
        return Mastering.Finish(stereo, Level);
    }
}
