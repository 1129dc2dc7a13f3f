using VornaBox.Platform.Audio.Synthesis;

namespace VornaBox.Platform.Audio.Mixing;

/// <summary>One playing of a clip, at a speed and with fades given in seconds.</summary>
internal sealed class Playback(Clip clip, float speed = 1, float fadeIn = 0, float fadeOut = 0.02f)
{
    private double position;
    private float gain = fadeIn > 0 ? 0 : 1;
    private volatile bool isStopping;

    public Clip Clip => clip;

    public double SecondsPlayed => position * Dsp.FrameTime;

    public bool IsMusic { get; init; }

    public bool IsStopping => isStopping;

    /// <summary>Starts the fade out. Any thread may call it.</summary>
    public void Stop() => isStopping = true;

    /// <summary>Adds the next stretch to the mix and says whether there is more to come.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        var ready = clip.Ready;
        var isWhole = ready > 0 && ready == clip.Frames;
        var fade = isStopping ? -Dsp.FrameTime / fadeOut : Dsp.FrameTime / MathF.Max(fadeIn, Dsp.FrameTime);
        foreach (ref var output in mix)
        {
            if (position >= ready - 1)
            {
                if (!isWhole || clip.LoopStart is not { } loopStart)
                    return !isWhole && !isStopping;
                position -= ready - loopStart;
            }

            var frame = (int)position;
            gain = Math.Clamp(gain + fade, 0, 1);
            output += gain * Vector2.Lerp(clip[frame], clip[frame + 1], (float)(position - frame));
            position += speed;
        }

        return !isStopping || gain > 0;
    }
}
