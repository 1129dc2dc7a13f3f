namespace VornaBox.Platform.Audio.Synthesis;

/// <summary>Unit conversions and wave shapes. A phase counts whole cycles.</summary>
internal static class Dsp
{
    public const float FrameTime = 1f / AudioManager.SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * AudioManager.SampleRate);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    public static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Wrap(float phase) => phase - MathF.Floor(phase);

    public static float Sine(float phase) => MathF.Sin(MathF.Tau * phase);

    /// <summary>A sawtooth whose jump is rounded over one <paramref name="step"/>, so that high notes do not alias.</summary>
    public static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    /// <summary>White noise that depends only on its seed, so that a note sounds the same on every pass of a loop.</summary>
    public static float Noise(ref uint seed)
    {
        seed = seed * 1664525 + 1013904223;
        return (int)seed / (float)int.MaxValue;
    }
}
