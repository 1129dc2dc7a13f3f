namespace VornaBox.Platform.Audio.Mixing;

/// <summary>Music, played as it is made until it is stopped.</summary>
internal sealed class FeedPlayback(Feed feed, float fadeIn, float fadeOut) : Playback(fadeIn, fadeOut)
{
    protected override bool IsWhole => false;

    protected override bool TryRead(out Vector2 frame) => feed.TryRead(out frame);
}
