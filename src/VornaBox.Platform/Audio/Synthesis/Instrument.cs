/*
 * Holds one instrument's settings as plain data, with defaults for those a description leaves out.
 */
namespace VornaBox.Platform.Audio.Synthesis;

/// <summary>
/// An instrument that names no wave gets the member with value 0, so the first place decides that
/// default; the same holds for Pass.
/// </summary>
internal enum Wave { Sine, Triangle, Saw, Square, Pulse, Noise }

internal enum Pass { Low, Band, High }

/// <summary>An oscillator, a filter and an envelope. Times are in seconds; instruments.yaml explains the fields.</summary>
internal sealed class Instrument
{
    public Wave Wave { get; init; }
    public float Noise { get; init; }
    public float Detune { get; init; }
    public float Vibrato { get; init; }
    public float Bend { get; init; }

    public float Fm { get; init; }
    public float Ratio { get; init; } = 1;

    public Pass Pass { get; init; }
    public float Cutoff { get; init; }
    public float Q { get; init; } = 0.7f;
    public float Sweep { get; init; }
    public float Settle { get; init; } = 0.1f;

    public float Attack { get; init; } = 0.003f;
    public float Decay { get; init; } = 1;
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.08f;

    public float Gain { get; init; } = 1;
    public float Pan { get; init; }
    /// <summary>
    /// Above 0 on one note's instrument, it makes Effect.Render leave room for Reverb.Tail.
    /// </summary>
    public float Reverb { get; init; }

    public float? Hertz { get; init; }
    /// <summary>
    /// A note name for Scale.ParsePitch, the bottom of the octave into which Arranger folds the
    /// band's chords: G3 is 55, so they are rooted within 55 to 66.
    /// </summary>
    public string Range { get; init; } = "G3";
}
