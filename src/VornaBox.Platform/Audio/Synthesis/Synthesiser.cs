namespace VornaBox.Platform.Audio.Synthesis;

/// <summary>Plays notes into interleaved stereo, one block after another.</summary>
internal sealed class Synthesiser
{
    private readonly Note[] notes;
    private readonly int? loopFrames;
    private readonly List<Tone> sounding = [];
    private readonly Reverb leftRoom = new(0);
    private readonly Reverb rightRoom = new(31);
    private float[] send = [];
    private int next;
    private int position;

    /// <param name="notes">What to play, in any order.</param>
    /// <param name="loopFrames">If given, the notes begin again every so many frames, for ever, while those of the last
    /// time ring on: a loop without a seam.</param>
    public Synthesiser(IEnumerable<Note> notes, int? loopFrames = null)
    {
        if (loopFrames <= 0)
            throw new ArgumentOutOfRangeException(nameof(loopFrames), loopFrames, "a loop needs a length");
        this.notes = [.. notes.OrderBy(note => note.Start)];
        this.loopFrames = loopFrames;
    }

    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        while (!stereo.IsEmpty)
        {
            var frames = Math.Min(stereo.Length / 2, (loopFrames ?? int.MaxValue) - position);
            RenderStretch(stereo[..(2 * frames)]);
            stereo = stereo[(2 * frames)..];
            if (position == loopFrames)
                BeginAgain(position);
        }
    }

    // Counting from the top again keeps every frame number small, however long the loop plays.
    private void BeginAgain(int frames)
    {
        foreach (var tone in sounding)
            tone.Start -= frames;
        (next, position) = (0, 0);
    }

    private void RenderStretch(Span<float> stereo)
    {
        var frames = stereo.Length / 2;
        var end = position + frames;
        while (next < notes.Length && notes[next].Start < end)
            sounding.Add(new Tone(notes[next++]));

        if (send.Length < frames)
            send = new float[frames];
        var wet = send.AsSpan(0, frames);
        wet.Clear();
        foreach (var tone in sounding)
            Add(tone, stereo, wet);

        for (var i = 0; i < frames; i++)
        {
            stereo[2 * i] += leftRoom.Next(wet[i]);
            stereo[2 * i + 1] += rightRoom.Next(wet[i]);
        }

        sounding.RemoveAll(tone => tone.Start + tone.Note.Duration <= end);
        position = end;
    }

    private void Add(Tone tone, Span<float> stereo, Span<float> wet)
    {
        var (note, instrument) = (tone.Note, tone.Note.Instrument);
        var gain = note.Gain * instrument.Gain;
        var left = gain * MathF.Sqrt(1 - instrument.Pan);
        var right = gain * MathF.Sqrt(1 + instrument.Pan);
        var reverb = gain * instrument.Reverb;

        var last = Math.Min(wet.Length, tone.Start + note.Duration - position);
        for (var i = Math.Max(0, tone.Start - position); i < last; i++)
        {
            var sample = tone.Next();
            stereo[2 * i] += sample * left;
            stereo[2 * i + 1] += sample * right;
            wet[i] += sample * reverb;
        }
    }
}
