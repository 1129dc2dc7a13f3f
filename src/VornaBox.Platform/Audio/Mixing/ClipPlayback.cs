/*
 * Reads a clip at a fractional position that grows by speed with each frame, so a speed of 2
 * sounds an octave higher and lasts half as long.
 */
using VornaBox.Platform.Audio.Synthesis;

namespace VornaBox.Platform.Audio.Mixing;

/// <summary>A sound, played once at a speed.</summary>
internal sealed class ClipPlayback(Clip clip, float speed = 1, float fadeOut = 0.02f) : Playback(fadeIn: 0, fadeOut)
{
    private double position;

    public Clip Clip => clip;

    public double SecondsPlayed => position * Dsp.FrameTime;

    /// <summary>
    /// Before Allocate both counts are zero, and equality alone would pass for a finished clip.
    /// </summary>
    protected override bool IsWhole => clip.Ready > 0 && clip.Ready == clip.Frames;

    protected override bool TryRead(out Vector2 frame)
    {
        // Blending needs the frame after position too, hence the one less.
        if (position >= clip.Ready - 1)
        {
            frame = default;
            return false;
        }

        var at = (int)position;
        frame = Vector2.Lerp(clip[at], clip[at + 1], (float)(position - at));
        position += speed;
        return true;
    }
}
