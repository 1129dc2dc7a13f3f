/*
 * Filters one sample at a time: Tune derives the coefficients from cutoff and q, and Next advances
 * two stored states and returns the chosen band.
 */
namespace VornaBox.Platform.Audio.Synthesis;

/// <summary>A state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter
{
    private const float HighestCutoff = 16000;

    private float slope, damping, scale, bandState, lowState;

    public Filter(float cutoff, float q) => Tune(cutoff, q);

    /// <summary>
    /// Leaves both states alone, so the cutoff can move between samples without restarting the
    /// filter.
    /// </summary>
    public void Tune(float cutoff, float q)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) * Dsp.FrameTime);
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Next(float input, Pass pass)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        // The high output is the remainder: low, damped band and high add up to the input.
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * damping,
            _ => input - band * damping - low,
        };
    }
}
