/*
 * Makes speech one sample at a time: Sing sends a buzz through three band filters tuned to the
 * mouth shape, and Hiss sends noise through a filter of its own. Clock, phase, pitch and filters
 * carry over between calls, so one throat should serve a whole utterance, with Sing called once
 * per frame.
 */
using VornaBox.Platform.Audio.Synthesis;

namespace VornaBox.Platform.Audio.Voices;

/// <summary>A buzz through three resonances, which the ear hears as a vowel.</summary>
internal sealed class Throat(Voice voice)
{
    private const float Q = 5;
    /// <summary>
    /// The share of the gap to the wanted pitch closed in each frame; about 500 frames cover 63% of
    /// a jump, so syllables slide into each other.
    /// </summary>
    private const float Slide = 0.002f;

    private Filter first, second, third, hiss;
    private Filter softener = new(5000, 0.7f);
    private float time, phase, pitch;
    private uint seed = 1;

    public float Sing(float semitones, Vector3 mouth)
    {
        time += Dsp.FrameTime;
        pitch += (Inflect(semitones) - pitch) * Slide;
        // A Size of 2 halves each formant and leaves the pitch alone.
        var formants = mouth / voice.Size;
        var hertz = voice.Pitch * Dsp.Ratio(pitch);

        // A formant below the pitch would have nothing to ring with, and high voices would drop out on closed vowels.
        first.Tune(MathF.Max(formants.X, hertz), Q * 0.7f);
        second.Tune(formants.Y, Q);
        third.Tune(formants.Z, Q);

        var buzz = Buzz(hertz * Dsp.FrameTime);
        var vowel = first.Next(buzz, Pass.Band) - 1.2f * second.Next(buzz, Pass.Band) + 0.8f * third.Next(buzz, Pass.Band);
        return softener.Next(vowel, Pass.Low);
    }

    public float Hiss(float hertz)
    {
        hiss.Tune(hertz, 2);
        return 0.5f * hiss.Next(Dsp.Noise(ref seed), Pass.Band);
    }

    /// <summary>
    /// Robot snaps to steps of three semitones: 4 becomes 3 and 5 becomes 6. Growl draws new noise
    /// each frame, which Slide then smooths.
    /// </summary>
    private float Inflect(float semitones) => voice.Timbre switch
    {
        Timbre.Robot => 3 * MathF.Round(semitones / 3),
        Timbre.Chirp => 1.4f * semitones + 1.2f * Dsp.Sine(time * 17),
        Timbre.Ghost => semitones + 0.9f * Dsp.Sine(time * 6),
        Timbre.Growl => 0.7f * semitones + 12 * Dsp.Noise(ref seed),
        _ => semitones + 0.2f * Dsp.Sine(time * 6),
    };

    private float Buzz(float step)
    {
        phase = Dsp.Wrap(phase + step);
        var saw = Dsp.Saw(phase, step);
        var noise = Dsp.Noise(ref seed);
        return voice.Timbre switch
        {
            Timbre.Robot => (saw - Dsp.Saw(Dsp.Wrap(phase + 0.5f), step)) * Dsp.Sine(time * 45),
            Timbre.Growl => (saw + 0.3f * noise) * (0.65f + 0.35f * Dsp.Sine(time * 29)),
            Timbre.Soft or Timbre.Ghost => 0.6f * saw - 0.4f * Dsp.Sine(phase) + 0.12f * noise,
            _ => saw + 0.05f * noise,
        };
    }
}
