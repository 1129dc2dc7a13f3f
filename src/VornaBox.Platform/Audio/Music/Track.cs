using VornaBox.Platform.Audio.Mixing;
using VornaBox.Platform.Audio.Synthesis;

namespace VornaBox.Platform.Audio.Music;

/// <summary>The notes of one pass of a music loop, its length in frames and its trim in decibels.</summary>
internal sealed record Track(Note[] Notes, int Frames, float Level)
{
    private const int BlockFrames = 4096;
    private const float MusicLevel = -19;

    // The second pass differs from the first only while the end of the first still rings. Rendering that far into it, and
    // looping back to the same place in the first, leaves no seam.
    private static readonly int Overlap = Dsp.Frames(3);

    /// <summary>Fills the clip from the front, so that it can play while the rest is still being made.</summary>
    public void Render(Clip clip, CancellationToken cancellation)
    {
        var secondPass = Notes.Where(note => note.Start < Overlap).Select(note => note with { Start = note.Start + Frames });
        var synthesiser = new Synthesiser(Notes.Concat(secondPass));
        var buffer = new float[2 * BlockFrames];

        clip.Allocate(Frames + Overlap, loopStart: Overlap);
        while (clip.Ready < clip.Frames && !cancellation.IsCancellationRequested)
        {
            var block = buffer.AsSpan(0, 2 * Math.Min(BlockFrames, clip.Frames - clip.Ready));
            synthesiser.Render(block);
            clip.Append(block, Dsp.Amplitude(MusicLevel + Level));
        }
    }
}
