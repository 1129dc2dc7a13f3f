namespace VornaBox.Platform.Audio.Mixing;

/// <summary>
/// Stereo frames without end, which one thread makes a little ahead of the device's thread that plays them. Music is
/// made this way rather than whole, so that a track takes a second of memory instead of a minute.
/// </summary>
internal sealed class Feed(int frames)
{
    private readonly short[] ring = new short[2 * frames];
    private long written;
    private long played;

    /// <summary>Frames that can be appended without overwriting any that are not yet played.</summary>
    public int Room => frames - (int)(Volatile.Read(ref written) - Volatile.Read(ref played));

    /// <summary>For the thread that makes the frames: at most <see cref="Room"/> of them.</summary>
    public void Append(ReadOnlySpan<float> stereo, float gain = 1)
    {
        var count = stereo.Length / 2;
        if (count > Room)
            throw new InvalidOperationException($"{count} frames do not fit in the {Room} free");

        var at = (int)(written % frames);
        for (var i = 0; i < stereo.Length; i++)
            ring[(2 * at + i) % ring.Length] = Clip.Sample(stereo[i] * gain);
        Volatile.Write(ref written, written + count);
    }

    /// <summary>For the device's thread: the next frame, if it has been made.</summary>
    public bool TryRead(out Vector2 frame)
    {
        if (played == Volatile.Read(ref written))
        {
            frame = default;
            return false;
        }

        var at = 2 * (int)(played % frames);
        frame = new Vector2(ring[at], ring[at + 1]) / short.MaxValue;
        Volatile.Write(ref played, played + 1);
        return true;
    }
}
