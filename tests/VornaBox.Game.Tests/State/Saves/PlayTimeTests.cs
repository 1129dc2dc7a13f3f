/*
 * Checks that play time is stored in the preferences as a text of ticks, resumes from there,
 * leaves out time spent away, and is written both at quit and when the game is minimised. The
 * tests run the game through GameHarness and then read the file with a Preferences of their own.
 */
using Microsoft.Extensions.Logging.Abstractions;
using VornaBox.Platform.Storage;
using VornaBox.State.Saves;

namespace VornaBox.Tests.State.Saves;

public sealed class PlayTimeTests
{
    private const string Key = "CELLSAVE_0_total-play-time";

    // The start waits half a second on the main menu, and the test plays 41.8 more: 42 whole seconds in front.
    [Theory]
    [InlineData(null, 0, "0s.")]
    [InlineData("not a number", 0, "0s.")]
    [InlineData("39030000000", 3903, "1h. 5m.")]
    public void Play_time_goes_on_from_its_stored_ticks_counts_only_the_foreground_and_is_stored_at_quit(
        string? stored, int seconds, string shown)
    {
        using var game = new GameHarness();
        game.Quit();
        var preferences = new Preferences(game.Folder, NullLogger.Instance);
        if (stored is null)
            preferences.DeleteKey(Key);
        else
            preferences.SetString(Key, stored);

        game.Launch();
        // The 39030000000 ticks are 3903 seconds, or 1 h 5 min 3 s, and the shown text drops the
        // seconds. Missing or unreadable text counts as zero.
        Assert.Equal((TimeSpan.FromSeconds(seconds), shown), (TimeInGame.timeSpan, TimeInGame.GetMyTime()));
        game.Wait(21.6f);
        game.StayAway(TimeSpan.FromHours(1));
        game.Wait(20);
        game.Quit();

        Assert.Equal($"{TimeSpan.FromSeconds(seconds + 42).Ticks}", new Preferences(game.Folder, NullLogger.Instance).GetString(Key));
    }

    [Fact]
    public void Play_time_is_stored_when_the_game_is_minimised_and_a_kill_then_keeps_it()
    {
        using var game = new GameHarness();
        game.Wait(9.6f);
        game.Stage.SetPaused(true);
        game.Crash();

        // Half a second of start and 9.6 of play make 10.1, stored as 10 whole seconds.
        Assert.Equal($"{TimeSpan.FromSeconds(10).Ticks}", new Preferences(game.Folder, NullLogger.Instance).GetString(Key));
    }
}
