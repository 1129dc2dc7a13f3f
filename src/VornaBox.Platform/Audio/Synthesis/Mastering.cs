namespace VornaBox.Platform.Audio.Synthesis;

/// <summary>Brings a finished sound to a stated loudness, however many layers went into it.</summary>
internal static class Mastering
{
    private const float HighestPeak = 0.8f;
    private const float Silence = 0.0005f;

    // The ear sums energy over about this long, which is why a tick needs a higher peak than a chord.
    private const float HearingTime = 0.1f;

    /// <summary>Scales the loudest moment to <paramref name="decibels"/> and cuts off the silent end.</summary>
    public static ReadOnlySpan<float> Finish(Span<float> stereo, float decibels)
    {
        RemoveRumble(stereo);
        var gain = MathF.Min(Dsp.Amplitude(decibels) / Loudness(stereo), HighestPeak / Peak(stereo));
        foreach (ref var sample in stereo)
            sample *= gain;

        var frames = stereo.Length / 2;
        while (frames > 1 && Peak(stereo.Slice(2 * frames - 2, 2)) < Silence)
            frames--;
        return stereo[..(2 * frames)];
    }

    private static void RemoveRumble(Span<float> stereo)
    {
        Filter[] sides = [new(30, 0.7f), new(30, 0.7f)];
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = sides[i % 2].Next(stereo[i], Pass.High);
    }

    private static float Loudness(ReadOnlySpan<float> stereo)
    {
        // Bass counts for less, as it does for the ear and for small speakers.
        var bassCut = new Filter(120, 0.5f);
        float power = 0, highest = float.Epsilon;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var heard = bassCut.Next((stereo[i] + stereo[i + 1]) / 2, Pass.High);
            power += (heard * heard - power) * Dsp.FrameTime / HearingTime;
            highest = MathF.Max(highest, power);
        }

        return MathF.Sqrt(highest);
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }
}
