using VornaBox.Platform.Audio.Synthesis;

namespace VornaBox.Platform.Audio.Mixing;

/// <summary>One playing of something, with fades given in seconds.</summary>
internal abstract class Playback(float fadeIn, float fadeOut)
{
    private float gain = fadeIn > 0 ? 0 : 1;
    private volatile bool isStopping;

    public bool IsStopping => isStopping;

    /// <summary>Whether all that will be played has been made.</summary>
    protected abstract bool IsWhole { get; }

    /// <summary>Starts the fade out. Any thread may call it.</summary>
    public void Stop() => isStopping = true;

    /// <summary>Adds the next stretch to the mix and says whether there is more to come.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        var fade = isStopping ? -Dsp.FrameTime / fadeOut : Dsp.FrameTime / MathF.Max(fadeIn, Dsp.FrameTime);
        foreach (ref var output in mix)
        {
            // Frames not yet made are waited for, in silence.
            if (!TryRead(out var frame))
                return !IsWhole && !isStopping;

            gain = Math.Clamp(gain + fade, 0, 1);
            output += gain * frame;
        }

        return !isStopping || gain > 0;
    }

    protected abstract bool TryRead(out Vector2 frame);
}
