namespace VornaBox.Platform.Audio.Mixing;

/// <summary>Stereo samples that one thread writes while the device's thread plays what is ready.</summary>
internal sealed class Clip
{
    // Sixteen bits take half the memory of floats.
    private short[] samples = [];
    private volatile int ready;

    public int Frames => samples.Length / 2;

    public int Bytes => samples.Length * sizeof(short);

    /// <summary>Frames written so far. The other members mean nothing while this is zero.</summary>
    public int Ready => ready;

    /// <summary>The frame that follows the last one, if the clip loops.</summary>
    public int? LoopStart { get; private set; }

    public Vector2 this[int frame] => new Vector2(samples[2 * frame], samples[2 * frame + 1]) / short.MaxValue;

    public void Allocate(int frames, int? loopStart = null) => (samples, LoopStart) = (new short[2 * frames], loopStart);

    public void Append(ReadOnlySpan<float> stereo, float gain = 1)
    {
        var target = samples.AsSpan(2 * ready);
        for (var i = 0; i < stereo.Length; i++)
            target[i] = (short)MathF.Round(Math.Clamp(stereo[i] * gain, -1, 1) * short.MaxValue);
        ready += stereo.Length / 2;
    }
}
