/*
 * Checks AudioManager by what it reports through its events, log and track count, and by what it
 * sounds like. For the latter, tests pull samples through Mix, by way of Peak and Heard, and look
 * for sound or exact silence. Each pull moves playback on, so a Peak whose result is ignored skips
 * past a fade. Tests that need music to loop quickly use the small bank in ShortLoops.
 */
using Microsoft.Extensions.Logging;
using VornaBox.Platform.Audio;
using VornaBox.Platform.Audio.Mixing;

namespace VornaBox.Platform.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly ErrorLog log = new();
    private readonly AudioManager audio;

    public AudioManagerTests() => audio = new AudioManager(SoundBankTests.Shipped, log);

    public void Dispose() => audio.Dispose();

    [Fact]
    public void Only_known_unmuted_sounds_are_played_and_unknown_names_are_logged()
    {
        var played = new List<string>();
        audio.Played += played.Add;

        audio.Play("toggle");
        audio.Play("kazoo");
        audio.PlayMusic("menu_15");
        audio.PlayMusic("polka");
        // Set only now, so that the toggle before it is heard of and the whoosh after it is not; a
        // muted sound is not logged either.
        audio.SoundsMuted = true;
        audio.Play("whoosh");

        Assert.Equal(["toggle"], played);
        Assert.Equal("menu_15", audio.CurrentMusic);
        Assert.Equal(["There is no sound named kazoo", "There is no music named polka"], log.Errors);
    }

    [Fact]
    public void Music_asked_for_before_the_device_opens_plays_and_follows_the_mute_switch()
    {
        audio.PlayMusic("menu_15");
        audio.Start();
        WaitToHear();

        // The track asked for while muted must stay silent until the switch goes back. The first
        // second holds the fade of the old track, and the next must be exactly zero.
        audio.MusicMuted = true;
        audio.PlayMusic("menu_03");
        Assert.True(Peak(seconds: 1) > 0, "the music should fade, not be cut off");
        Assert.Equal(0, Peak(seconds: 1));

        audio.MusicMuted = false;
        WaitToHear();

        audio.StopMusic();
        // Skips the second in which the music fades.
        Peak(seconds: 1);
        Assert.Equal(0, Peak(seconds: 1));

        audio.Play("toggle");
        WaitToHear();
    }

    [Fact]
    public void Each_change_of_track_plays_the_new_one_from_the_top_and_asking_for_what_plays_changes_nothing()
    {
        var rendered = new List<string>();
        audio.Rendering += rendered.Add;
        audio.Start();
        foreach (var track in new[] { "menu_15", "menu_03", "menu_15" })
            audio.PlayMusic(track);
        // Unmuting starts the current track again, which accounts for the second menu_15 in a row
        // in the expected list.
        audio.MusicMuted = true;
        audio.MusicMuted = false;
        audio.PlayMusic("menu_07");

        // None of these three calls may render anything: the track already plays, the music is not
        // muted and the manager has started.
        audio.PlayMusic("menu_07");
        audio.MusicMuted = false;
        audio.Start();

        Assert.Equal(["menu_15", "menu_03", "menu_15", "menu_15", "menu_07"], rendered);
    }

    // A track that is left goes on being made while it fades; were it not stopped then, every change of screen would
    // leave a thread behind for as long as the game runs.
    [Fact]
    public void Only_the_track_that_plays_is_still_made_once_the_others_have_faded()
    {
        audio.Start();
        foreach (var track in new[] { "menu_15", "menu_03", "menu_07", "menu_03", "menu_15" })
            audio.PlayMusic(track);
        // Tracks that are fading still count, and a track asked for twice counts twice.
        Assert.Equal(5, audio.PlayingTracks);

        // The test does not call Mix here, so the fades have to run out without its help.
        Assert.True(SpinWait.SpinUntil(() => audio.PlayingTracks == 1, TimeSpan.FromSeconds(10)));
        audio.StopMusic();
        Assert.True(SpinWait.SpinUntil(() => audio.PlayingTracks == 0, TimeSpan.FromSeconds(10)));
    }

    // A four-second loop renders whole at once, and a loop of rests is silence.
    internal static readonly Lazy<SoundBank> ShortLoops = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        // The whole folder is copied so that the bank keeps its sounds, and only the music is
        // replaced.
        foreach (var path in Directory.GetFiles(SoundBankTests.Folder))
            File.Copy(path, Path.Combine(folder, Path.GetFileName(path)));
        // At 240 beats a minute a beat lasts 0.25 seconds, so the 16 beats of hum take 4 seconds.
        File.WriteAllText(Path.Combine(folder, "music.yaml"), """
            hum: { Key: C4, Tempo: 240, Sections: [{ Lead: [whistle], Chords: I | I | I | I, Melody: 1 - 3 - | 5 - 3 - | 1 - 3 - | 5 - 3 - }] }
            hush: { Key: C4, Tempo: 240, Sections: [{ Lead: [whistle], Chords: I, Melody: . . . . }] }
            """);
        var bank = SoundBank.Load(folder);
        // The bank outlives its folder, so Load must have read everything that the tests use.
        Directory.Delete(folder, recursive: true);
        return bank;
    });

    // The track that leaves would play on for ever if it were not stopped.
    [Theory]
    [InlineData("replaced")]
    [InlineData("stopped")]
    [InlineData("closed")]
    public void A_track_that_has_looped_falls_silent_when_it_is_replaced_stopped_or_closed(string ending)
    {
        // A player of its own, since the one in the field uses the shipped bank.
        using var player = new AudioManager(ShortLoops.Value, log);
        player.Start();
        player.PlayMusic("hum");
        HearLooped(player);
        // The replacement is silent, so whatever is heard afterwards comes from hum. After
        // "closed", Mix must still work and the using statement disposes a second time.
        if (ending == "replaced")
            player.PlayMusic("hush");
        else if (ending == "stopped")
            player.StopMusic();
        else
            player.Dispose();

        Assert.True(Peak(player, seconds: 0.25) > 0, "the track should fade, not be cut off");
        // Skips the rest of the fade, after which even the faintest sample is a failure.
        Peak(player, seconds: 1);
        Assert.Equal(0, Peak(player, seconds: 2));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Music_is_let_in_even_while_the_mix_is_full_of_sounds()
    {
        using var player = new AudioManager(ShortLoops.Value, log);
        player.Start();
        // Nothing is pulled between these calls, so the sounds pile up before the music is asked
        // for.
        foreach (var sound in ShortLoops.Value.Sounds.Take(60))
            player.Play(sound);
        player.PlayMusic("hum");

        HearLooped(player);
    }

    // Were a sound that has ended kept in the mix, the mix would fill up and later sounds would go unheard.
    [Fact]
    public void Sounds_played_in_turn_each_leave_the_mix_when_they_end()
    {
        using var player = new AudioManager(ShortLoops.Value, log);
        player.Start();
        foreach (var sound in ShortLoops.Value.Sounds.Take(60))
        {
            player.Play(sound);
            // The sound has to be heard first, or the silence before its start would pass for its
            // end.
            Assert.True(SpinWait.SpinUntil(() => Heard(player, 0.05) > 0, TimeSpan.FromSeconds(20)), $"{sound} was not heard");
            Assert.True(SpinWait.SpinUntil(() => Heard(player, 0.05) == 0, TimeSpan.FromSeconds(20)), $"{sound} did not end");
        }
    }

    // A playback that waits for frames adds nothing at all, so what is heard is what was played.
    private static void HearLooped(AudioManager player)
    {
        // Adds up the frames with sound over many short pulls. More than three lengths of hum, or
        // 12 seconds, cannot come from a single pass of the track.
        var heard = 0;
        Assert.True(SpinWait.SpinUntil(
            () => (heard += Heard(player, 0.1)) > 3 * ShortLoops.Value.Track("hum").Frames, TimeSpan.FromSeconds(30)));
    }

    /// <summary>
    /// Polls because a track may not have its frames ready at once; each try uses up 0.01 seconds
    /// of playback.
    /// </summary>
    private void WaitToHear() => Assert.True(SpinWait.SpinUntil(() => Peak(seconds: 0.01) > 0.01, TimeSpan.FromSeconds(20)));

    private float Peak(double seconds) => Peak(audio, seconds);

    private static int Heard(AudioManager player, double seconds)
    {
        // Left and right samples alternate, so a frame takes two floats. A frame counts once if
        // either side is not zero.
        var stereo = new float[2 * (int)(seconds * AudioManager.SampleRate)];
        player.Mix(stereo);
        return stereo.Chunk(2).Count(frame => frame[0] != 0 || frame[1] != 0);
    }

    private static float Peak(AudioManager player, double seconds)
    {
        var stereo = new float[2 * (int)(seconds * AudioManager.SampleRate)];
        player.Mix(stereo);
        // Takes absolute values, so a trough of -0.3 counts as 0.3.
        return stereo.Max(MathF.Abs);
    }

    private sealed class ErrorLog : ILogger
    {
        public List<string> Errors { get; } = [];

        public IDisposable? BeginScope<T>(T state) where T : notnull => null;

        public bool IsEnabled(LogLevel level) => true;

        /// <summary>
        /// Keeps messages of every level, so even a harmless one would fail a test that expects an
        /// exact list or none.
        /// </summary>
        public void Log<T>(LogLevel level, EventId id, T state, Exception? error, Func<T, Exception?, string> format) =>
            Errors.Add(format(state, error));
    }
}
