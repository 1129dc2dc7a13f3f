using VornaBox.Platform.Audio;
using VornaBox.Platform.Audio.Mixing;

namespace VornaBox.Platform.Tests.Audio;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    // A limiter that looked at the quieter side would let a sound panned hard to one side clip.
    [Theory]
    [InlineData(0.8f)]
    [InlineData(0f)]
    public void A_pile_of_loud_sounds_neither_clips_nor_allocates(float right)
    {
        // The first mixes may load and compile code once; what a mix allocates after them, it allocates every time.
        const int warmUp = 50, measured = 1000;
        var clips = Enumerable.Range(0, 100).Select(_ => Steady(0.8f, right)).ToArray();
        var buffer = new float[1024];
        foreach (var clip in clips)
            mixer.Add(new ClipPlayback(clip));
        mixer.Mix(buffer);
        Assert.InRange(buffer.Max(), 0.9f, 0.99f);

        var allocated = 0L;
        for (var i = 0; i < warmUp + measured; i++)
        {
            // A copy arrives before every mix, so that mixing admits, thins and drops as well as adds up.
            mixer.Add(new ClipPlayback(clips[i % clips.Length]));
            var before = GC.GetAllocatedBytesForCurrentThread();
            mixer.Mix(buffer);
            allocated += i < warmUp ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The smallest object takes 24 bytes: one a mix would pass this bound six times over.
        Assert.InRange(allocated, 0, 4 * measured);
        Assert.InRange(buffer.Max(), 0.9f, 0.99f);
    }

    [Fact]
    public void A_burst_of_one_sound_is_thinned_to_a_few_copies()
    {
        var tick = Steady(0.01f);
        var loudest = 0f;
        for (var i = 0; i < 317; i++)
        {
            mixer.Add(new ClipPlayback(tick));
            loudest = MathF.Max(loudest, Mix(frames: 128).Max());
        }

        Assert.InRange(loudest, 0.03f, 0.051f);
    }

    // The device hands over a buffer that still holds what it played last.
    [Fact]
    public void A_mix_with_nothing_playing_is_silence_whatever_the_buffer_held()
    {
        var stereo = Enumerable.Repeat(0.5f, 64).ToArray();
        mixer.Mix(stereo);
        Assert.All(stereo, sample => Assert.Equal(0, sample));
    }

    // Gains worked out from the fades' lengths: 441 frames fade in over a hundredth of a second, and 882 fade out. The
    // fade in waits, as the music does, for the feed's first frames; the fade out goes on from one mix to the next.
    [Fact]
    public void Music_fades_in_from_silence_and_out_to_its_end_at_the_lengths_given()
    {
        var feed = new Feed(frames: 4096);
        var playback = new FeedPlayback(feed, fadeIn: 0.01f, fadeOut: 0.02f);
        mixer.Add(playback);
        Mix(frames: 441);
        feed.Append([.. Enumerable.Repeat(0.5f, 2 * 4096)]);

        var fadingIn = Mix(frames: 441);
        Assert.Equal(0.5f / 441, fadingIn[0], 0.0001f);
        Assert.Equal(0.25f, fadingIn[219], 0.001f);
        Assert.Equal(0.5f, fadingIn[440], 0.0001f);
        Assert.Equal(0.5f, Mix(frames: 100).Min(), 0.0001f);

        playback.Stop();
        var fadingOut = Mix(frames: 440).Concat(Mix(frames: 460)).ToArray();
        Assert.Equal(0.5f - (0.5f / 882), fadingOut[0], 0.0001f);
        Assert.Equal(0.25f, fadingOut[440], 0.001f);
        Assert.Equal(0.5f / 882, fadingOut[880], 0.0001f);
        Assert.Equal([0, 0], fadingOut[^2..]);
        Assert.False(playback.AddTo(new Vector2[1]), "a faded playback should leave the mix");
    }

    [Fact]
    public void A_sound_waits_for_its_samples_and_then_plays_once()
    {
        var clip = new Clip();
        mixer.Add(new ClipPlayback(clip));
        Assert.Equal([0, 0], Mix(frames: 2));

        clip.Allocate(frames: 4);
        clip.Append([0.1f, 0, 0.2f, 0, 0.3f, 0, 0.4f, 0]);

        Assert.Equal([1, 2, 3, 0, 0], Mix(frames: 5).Select(sample => MathF.Round(sample * 10)));
        Assert.Equal([0, 0], Mix(frames: 2));
    }

    // The feed is a ring of four frames: the sixth frame written lands where the second was, once that was played.
    [Fact]
    public void Music_plays_what_its_feed_holds_in_order_and_keeps_its_place_while_the_feed_runs_dry()
    {
        var feed = new Feed(frames: 4);
        mixer.Add(new FeedPlayback(feed, fadeIn: 0, fadeOut: 0.02f));
        Assert.Equal([0, 0], Mix(frames: 2));

        feed.Append([0.1f, 0, 0.2f, 0, 0.3f, 0]);
        Assert.Equal(1, feed.Room);
        Assert.Throws<InvalidOperationException>(() => feed.Append([0.9f, 0, 0.9f, 0]));
        Assert.Equal([1, 2], Mix(frames: 2).Select(sample => MathF.Round(sample * 10)));
        Assert.Equal(3, feed.Room);

        feed.Append([0.4f, 0, 0.5f, 0, 0.6f, 0]);
        Assert.Equal(0, feed.Room);
        Assert.Equal([3, 4, 5, 6, 0, 0], Mix(frames: 6).Select(sample => MathF.Round(sample * 10)));
        Assert.Equal(4, feed.Room);

        feed.Append([0.7f, 0]);
        Assert.Equal([7, 0], Mix(frames: 2).Select(sample => MathF.Round(sample * 10)));
    }

    [Fact]
    public void The_cache_forgets_the_clip_that_was_played_longest_ago()
    {
        var made = new List<string>();
        // Two clips of a second: sixteen-bit stereo takes four bytes a frame.
        var cache = new ClipCache(budgetBytes: 2 * 4 * AudioManager.SampleRate, name =>
        {
            made.Add(name);
            return Steady(0);
        });

        foreach (var name in "a b a c d a b".Split(' '))
            cache.Get(name);

        Assert.Equal(["a", "b", "c", "d", "b"], made);
    }

    private static Clip Steady(float left, float? right = null)
    {
        var clip = new Clip();
        clip.Allocate(AudioManager.SampleRate);
        clip.Append([.. Enumerable.Range(0, 2 * clip.Frames).Select(i => i % 2 == 0 ? left : right ?? left)]);
        return clip;
    }

    private float[] Mix(int frames)
    {
        var stereo = new float[2 * frames];
        mixer.Mix(stereo);
        return [.. stereo.Where((_, i) => i % 2 == 0)];
    }
}
