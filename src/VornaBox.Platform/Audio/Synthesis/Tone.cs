/*
 * Turns one note into samples, one for each call to Next, which must come once per frame because
 * the phases, the filter and the level carry over from the last call. Every 32 calls Steer works
 * out pitch, modulation, filter and envelope slope again; in between, Next only advances phases
 * and ramps the level. Synthesiser moves Start back when its loop restarts, while age goes on
 * counting from the note's first frame.
 */
namespace VornaBox.Platform.Audio.Synthesis;

/// <summary>A note while it sounds.</summary>
internal sealed class Tone(Note note)
{
    // Envelopes move slowly and are dear to compute, so they are worked out once in this many frames.
    private const int ControlFrames = 32;
    private const float VibratoRate = 5.5f;
    private const float VibratoOnset = 0.35f;

    private readonly Instrument instrument = note.Instrument;
    private readonly float hertz = note.Instrument.Hertz ?? 440 * Dsp.Ratio(note.Pitch - 69);
    private readonly float detune = Dsp.Ratio(note.Instrument.Detune);
    private Filter filter;
    private float phase, twinPhase, modulatorPhase, step, modulation, level, levelStep;
    private uint seed = (uint)note.Pitch;
    private int age;

    public Note Note => note;

    /// <summary>The frame it began on, which moves back when the notes begin again.</summary>
    public int Start { get; set; } = note.Start;

    public float Next()
    {
        // The test sees age before it is raised, so steering falls on frames 0, 32, 64 and so on,
        // and the first call has a step to use.
        if (age++ % ControlFrames == 0)
            Steer((age - 1) * Dsp.FrameTime);

        var sample = Oscillate(ref phase, step);
        if (instrument.Detune > 0)
            sample = 0.7f * sample + 0.45f * Oscillate(ref twinPhase, step * detune);
        if (instrument.Noise > 0)
            sample += instrument.Noise * Dsp.Noise(ref seed);
        if (instrument.Cutoff > 0)
            sample = filter.Next(sample, instrument.Pass);

        modulatorPhase = Dsp.Wrap(modulatorPhase + step * instrument.Ratio);
        level += levelStep;
        return sample * level;
    }

    private void Steer(float time)
    {
        // Falls from 1 towards 0, so bend, modulation and filter sweep are strongest at the strike
        // and fade together.
        var unsettled = MathF.Exp(-time / instrument.Settle);
        var glide = note.Glide * MathF.Min(1, (float)age / note.Length);
        var vibrato = instrument.Vibrato * MathF.Min(1, time / VibratoOnset) * Dsp.Sine(time * VibratoRate);
        var frequency = hertz * Dsp.Ratio(instrument.Bend * unsettled + glide + vibrato);

        step = frequency * Dsp.FrameTime;
        modulation = instrument.Fm * unsettled / MathF.Tau;
        filter.Tune(frequency * instrument.Cutoff * MathF.Pow(2, instrument.Sweep * unsettled), instrument.Q);
        // Aims at the envelope's value 32 frames ahead, which the level reaches just as the next
        // steering begins, so it never jumps.
        levelStep = (Envelope(time + ControlFrames * Dsp.FrameTime) - level) / ControlFrames;
    }

    private float Envelope(float time)
    {
        var attack = MathF.Min(1, time / instrument.Attack);
        // After Decay seconds the exponent is -5, which leaves about 0.7% of the way down to
        // Sustain.
        var decay = float.Lerp(instrument.Sustain, 1, MathF.Exp(-5 * time / instrument.Decay));
        var release = Math.Clamp(1 - (time - note.Length * Dsp.FrameTime) / instrument.Release, 0, 1);
        return attack * decay * release * release;
    }

    private float Oscillate(ref float at, float by)
    {
        at = Dsp.Wrap(at + by);
        // The triangle's offset starts it at 0 and rising, in step with the sine: at 0.25 the wrap
        // gives 0, and 4 * 0.5 - 1 = 1.
        return instrument.Wave switch
        {
            Wave.Sine => Dsp.Sine(modulation > 0.001f ? at + modulation * Dsp.Sine(modulatorPhase) : at),
            Wave.Triangle => 4 * MathF.Abs(Dsp.Wrap(at + 0.75f) - 0.5f) - 1,
            Wave.Saw => Dsp.Saw(at, by),
            Wave.Square => Dsp.Saw(at, by) - Dsp.Saw(Dsp.Wrap(at + 0.5f), by),
            Wave.Pulse => Dsp.Saw(at, by) - Dsp.Saw(Dsp.Wrap(at + 0.25f), by),
            _ => Dsp.Noise(ref seed),
        };
    }
}
