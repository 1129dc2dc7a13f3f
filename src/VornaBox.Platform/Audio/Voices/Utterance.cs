/*
 * Turns a line such as "ba-na?" into finished stereo. Parse splits it at the hyphens and keeps the
 * closing mark, which picks the curve in Tune. Render drives one Throat through all syllables,
 * writing only the left channel; AddRoom then fills both channels from it, and Mastering sets the
 * level and trims the silent end.
 */
using VornaBox.Platform.Audio.Synthesis;

namespace VornaBox.Platform.Audio.Voices;

/// <summary>A line of babble. Its closing mark gives it the tune of a cheer, a question or a remark.</summary>
internal sealed record Utterance(Voice Voice, Syllable[] Syllables, char Mark) : ISound
{
    private const float Level = -19;
    private const float OnsetTime = 0.045f;
    private const float OpeningTime = 0.04f;

    // Semitones by which successive syllables leave the line's tune, so that it lilts.
    private static readonly float[] Lilt = [1.5f, -1.5f, 2, -1];

    public float Vary => 0.3f;

    public static Utterance Parse(Voice voice, string line) => line is [.. var words, '!' or '?' or '.']
        ? new Utterance(voice, [.. words.Split('-').Select(Syllable.Parse)], line[^1])
        : throw new FormatException($"'{line}' must end in ! ? or .");

    public ReadOnlySpan<float> Render()
    {
        var lengths = Syllables.Select((_, i) => FramesOf(i)).ToArray();
        var spoken = lengths.Sum();
        var stereo = new float[2 * (spoken + Dsp.Frames(Reverb.Tail))];
        var throat = new Throat(Voice);
        var frame = 0;
        foreach (var (i, syllable) in Syllables.Index())
        {
            for (var age = 0; age < lengths[i]; age++, frame++)
            {
                // Adding the syllable count shifts where the lilt starts: a line of three begins
                // at index 3, so it goes -1, 1.5, -1.5.
                var semitones = Tune((float)frame / spoken) + Lilt[(i + Syllables.Length) % Lilt.Length];
                stereo[2 * frame] = Speak(throat, syllable, age * Dsp.FrameTime, (float)age / lengths[i], semitones);
            }
        }

        AddRoom(stereo, Voice.Timbre == Timbre.Ghost ? 0.6f : 0.08f);
        return Mastering.Finish(stereo, Level);
    }

    private int FramesOf(int index)
    {
        // A long last syllable lasts 1.4 * 1.6 = 2.24 times the usual: at a Pace of 6, about 0.37
        // seconds instead of 0.17.
        var stretch = (Syllables[index].IsLong ? 1.4 : 1) * (index == Syllables.Length - 1 ? 1.6 : 1);
        return Dsp.Frames(stretch / Voice.Pace);
    }

    /// <summary>
    /// Progress runs from 0 to 1 over the line. A question is still at -0.5 halfway and ends near
    /// 7; a remark sinks from 2 to -3.
    /// </summary>
    private float Tune(float progress) => Mark switch
    {
        '!' => 6 * MathF.Sin(2.5f * progress * progress + 0.3f * progress) - 1,
        '?' => 8 * MathF.Pow(progress, 4) - 1,
        _ => 2 - 5 * progress,
    };

    private static float Speak(Throat throat, Syllable syllable, float time, float progress, float semitones)
    {
        // Stays 0 for the first 22.5 ms, holding the consonant's mouth, and reaches 1 at 62.5 ms.
        var opening = Math.Clamp((time - OnsetTime / 2) / OpeningTime, 0, 1);
        // Fades in over 8 ms and out over the last quarter, so neighbouring syllables meet near
        // silence without a click.
        var edges = MathF.Min(1, time / 0.008f) * MathF.Min(1, (1 - progress) / 0.25f);
        var mouth = Vector3.Lerp(syllable.Onset.Mouth, Vector3.Lerp(syllable.Vowel, syllable.EndVowel, progress), opening);

        var sample = throat.Sing(semitones, mouth) * float.Lerp(syllable.Onset.Voicing, 1, opening);
        if (syllable.Onset.Hiss > 0 && time < OnsetTime)
            sample += throat.Hiss(syllable.Onset.Hiss) * (1 - time / OnsetTime);
        return sample * edges;
    }

    private static void AddRoom(float[] stereo, float wet)
    {
        Reverb left = new(0), right = new(31);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            // Kept aside because the next line overwrites it and the right side needs it too.
            var dry = stereo[i];
            stereo[i] = dry + wet * left.Next(dry);
            stereo[i + 1] = dry + wet * right.Next(dry);
        }
    }
}
