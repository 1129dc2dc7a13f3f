namespace VornaBox.Platform.Audio;

/// <summary>Something short that can be synthesised: an effect or a spoken line.</summary>
internal interface ISound
{
    /// <summary>Semitones by which each playing may stray, so that repeats do not sound mechanical.</summary>
    float Vary { get; }

    /// <summary>The whole sound as interleaved stereo.</summary>
    ReadOnlySpan<float> Render();
}
