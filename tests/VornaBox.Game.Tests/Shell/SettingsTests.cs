/*
 * Checks that what the player sets takes effect at once and survives a restart: switches, music
 * track and language. Also covers bad stored tracks, the reload button, bug reports and the debug
 * console. The tests act through the settings menus where they can, then compare the shown marks
 * with the state held by App, Loc and the record.
 */
using VornaBox.Platform;
using VornaBox.Platform.Localization;
using VornaBox.Shell.Debugging;

namespace VornaBox.Tests.Shell;

public sealed class SettingsTests
{
    [Fact]
    public void Switches_track_and_language_take_at_once_and_are_as_left_after_a_restart()
    {
        using var game = new GameHarness(record => record.Music = 99);
        // The default passed to Load is the opposite of the expected value, here and after the
        // restart, so a missing key would fail the test instead of passing by chance.
        Assert.Equal(("menu_15", false), (App.Audio.CurrentMusic, App.Store.Load("SnowSwitcher", true)));

        game.Go("more", "settings", "switch-SFX", "switch-SnowSwitcher", "music", "track-3");
        Assert.Equal((true, "menu_03"), (App.Audio.SoundsMuted, App.Audio.CurrentMusic));
        Assert.Equal((true, false), (game.Shows("track-3/selected"), game.Shows("track-15/selected")));
        game.Go("back", "languages", "language-ru");
        game.Restart();

        // Both mutes are read, to show that the sound switch leaves the music alone.
        Assert.Equal((true, false), (App.Audio.SoundsMuted, App.Audio.MusicMuted));
        Assert.Equal(("menu_03", "ru"), (App.Audio.CurrentMusic, Loc.Language));
        Assert.True(App.Store.Load("SnowSwitcher", false));
        game.Go("more", "settings", "music");
        Assert.Equal((true, false), (game.Shows("track-3/selected"), game.Shows("track-15/selected")));
    }

    // The sixteen tracks are numbered 0 to 15; any other number in a record plays the last one, and is put right.
    [Theory]
    [InlineData(16)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void A_stored_track_that_does_not_exist_gives_way_to_the_last_one(int stored)
    {
        // Opening the music list also shows that the corrected number, and not the stored one,
        // decides which track is marked.
        using var game = new GameHarness(record => record.Music = stored);
        game.Go("more", "settings", "music");

        Assert.Equal(("menu_15", 15), (App.Audio.CurrentMusic, game.Record.Music));
        Assert.True(game.Shows("track-15/selected"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Translations_can_be_reloaded_only_online(bool online)
    {
        using var game = new GameHarness(new Setup { Online = online });
        game.Go("more", "settings", "languages");

        Assert.Equal(online, game.Shows("refresh"));
    }

    [Fact]
    public void A_bug_report_holds_the_players_words_and_the_log()
    {
        using var game = new GameHarness();
        game.Go("more", "settings", "bug-report");
        game.Type("bug-description", "It rattles");
        game.Tap("send");

        // Single makes the test fail if sending wrote no report or more than one.
        var report = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(game.Folder, "reports"))));
        Assert.Contains("It rattles", report);
        // This line comes from the log and not from the player, so it proves that the log was
        // attached.
        Assert.Contains("Console Bool: False", report);
    }

    [Fact]
    public void The_debug_switch_shows_the_trigger_at_once_and_opens_the_log_channel_at_the_next_start()
    {
        using var game = new GameHarness();
        Assert.False(game.Shows("console-trigger"));
        DebugManager.ChangeStateConsole();
        // The switch shows the trigger straight away, but the channel is opened only at launch, so
        // this line is lost while the one raised after the restart is kept.
        DebugManager.Log.Raise("too early");
        Assert.True(game.Shows("console-trigger"));

        game.Restart();
        DebugManager.Log.Raise("in time");
        game.Tap("console-trigger");

        Assert.Contains("in time", game.TextOf("log"));
        Assert.DoesNotContain("too early", game.Log.Lines);
    }
}
