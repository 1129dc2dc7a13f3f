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

    public Vector2 this[int frame] => new Vector2(samples[2 * frame], samples[2 * frame + 1]) / short.MaxValue;

    public void Allocate(int frames) => samples = new short[2 * frames];

    public void Append(ReadOnlySpan<float> stereo)
    {
        var target = samples.AsSpan(2 * ready);
        for (var i = 0; i < stereo.Length; i++)
            target[i] = Sample(stereo[i]);
        ready += stereo.Length / 2;
    }

    /// <summary>A sample in sixteen bits, clipped to the loudest that they hold.</summary>
    public static short Sample(float value) => (short)MathF.Round(Math.Clamp(value, -1, 1) * short.MaxValue);
}
