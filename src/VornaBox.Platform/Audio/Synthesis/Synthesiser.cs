namespace VornaBox.Platform.Audio.Synthesis;

/// <summary>Plays notes into interleaved stereo, one block after another.</summary>
internal sealed class Synthesiser(IEnumerable<Note> notes)
{
    private readonly Queue<Note> waiting = new(notes.OrderBy(note => note.Start));
    private readonly List<Tone> sounding = [];
    private readonly Reverb leftRoom = new(0);
    private readonly Reverb rightRoom = new(31);
    private float[] send = [];
    private int position;

    public void Render(Span<float> stereo)
    {
        var frames = stereo.Length / 2;
        var end = position + frames;
        while (waiting.TryPeek(out var next) && next.Start < end)
            sounding.Add(new Tone(waiting.Dequeue()));

        stereo.Clear();
        Array.Resize(ref send, frames);
        Array.Clear(send);
        foreach (var tone in sounding)
            Add(tone, stereo);

        for (var i = 0; i < frames; i++)
        {
            stereo[2 * i] += leftRoom.Next(send[i]);
            stereo[2 * i + 1] += rightRoom.Next(send[i]);
        }

        sounding.RemoveAll(tone => tone.Note.Start + tone.Note.Duration <= end);
        position = end;
    }

    private void Add(Tone tone, Span<float> stereo)
    {
        var (note, instrument) = (tone.Note, tone.Note.Instrument);
        var gain = note.Gain * instrument.Gain;
        var left = gain * MathF.Sqrt(1 - instrument.Pan);
        var right = gain * MathF.Sqrt(1 + instrument.Pan);
        var wet = gain * instrument.Reverb;

        var last = Math.Min(send.Length, note.Start + note.Duration - position);
        for (var i = Math.Max(0, note.Start - position); i < last; i++)
        {
            var sample = tone.Next();
            stereo[2 * i] += sample * left;
            stereo[2 * i + 1] += sample * right;
            send[i] += sample * wet;
        }
    }
}
