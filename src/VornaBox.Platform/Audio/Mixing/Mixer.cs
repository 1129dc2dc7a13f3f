using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace VornaBox.Platform.Audio.Mixing;

/// <summary>Sums everything that plays. Any thread may add to it; the rest belongs to the device's thread.</summary>
internal sealed class Mixer
{
    private const int MostPlaying = 48;
    private const int MostArriving = 1024;
    private const int MostCopies = 4;
    private const double LeastRepeatSeconds = 0.04;
    private const float Ceiling = 0.95f;
    private const float Recovery = 1 / (0.2f * AudioManager.SampleRate);

    private readonly ConcurrentQueue<Playback> arriving = new();
    private readonly List<Playback> playing = new(2 * MostPlaying);
    private float headroom = 1;

    public void Add(Playback playback)
    {
        // A device that has stalled must not make the queue grow for ever.
        if (arriving.Count >= MostArriving)
            arriving.TryDequeue(out _);
        arriving.Enqueue(playback);
    }

    public void Mix(Span<float> interleavedStereo)
    {
        while (arriving.TryDequeue(out var playback))
            Admit(playback);

        interleavedStereo.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].AddTo(mix))
                playing.RemoveAt(i);
        }

        Limit(mix);
    }

    private void Admit(Playback newcomer)
    {
        if (newcomer is ClipPlayback sound && !Thin(sound))
            return;
        if (playing.Count < MostPlaying || newcomer is FeedPlayback)
            playing.Add(newcomer);
    }

    // Copies that start together only add up to one loud one, so a burst is thinned to a quick patter: a copy that comes
    // right after another is left out, and the oldest of too many is stopped.
    private bool Thin(ClipPlayback sound)
    {
        Playback? oldest = null;
        var copies = 0;
        foreach (var other in playing)
        {
            if (other is not ClipPlayback copy || copy.Clip != sound.Clip || copy.IsStopping)
                continue;
            if (copy.SecondsPlayed < LeastRepeatSeconds)
                return false;
            oldest ??= copy;
            copies++;
        }

        if (copies >= MostCopies)
            oldest!.Stop();
        return true;
    }

    private void Limit(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            headroom = MathF.Min(headroom + (1 - headroom) * Recovery, Ceiling / peak);
            frame *= headroom;
        }
    }
}
