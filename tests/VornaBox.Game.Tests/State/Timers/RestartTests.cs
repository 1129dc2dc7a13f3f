/*
 * Checks that gift, minigame, shop and season countdowns keep their end times while the game is
 * closed or in the background. Each test builds a table of expected ends by hand and passes it to
 * Countdowns.Wrong, which visits the screens and returns the mismatches, so an empty list means
 * success. The table is left unchanged between restarts: a countdown that began again would show
 * too much time.
 */
using VornaBox.Modes.Minigames;

namespace VornaBox.Tests.State.Timers;

public sealed class RestartTests
{
    // By hand: the wait after a gift is taken and each minigame's rest.
    private static readonly Dictionary<string, TimeSpan> Lengths = new()
    {
        ["gift-blue"] = TimeSpan.FromMinutes(10),
        ["gift-red"] = TimeSpan.FromMinutes(25),
        ["Roullete"] = TimeSpan.FromMinutes(3),
        ["Clicker"] = TimeSpan.FromMinutes(5),
        ["GemGrab"] = TimeSpan.FromMinutes(6),
        ["Memory"] = TimeSpan.FromMinutes(8),
    };

    [Fact]
    public void Every_countdown_tells_its_exact_time_left_after_a_restart_another_minutes_later_and_a_stay_away()
    {
        // The trophy season and the shop's day both end at midnight, two hours on.
        using var game = new GameHarness(new Setup { Now = new(2026, 12, 27, 22, 0, 0, TimeSpan.Zero) });
        var midnight = new DateTime(2026, 12, 28, 0, 0, 0, DateTimeKind.Utc);
        var ends = new Dictionary<string, DateTime> { ["shop"] = midnight, ["season"] = midnight };
        // Outlasts the first waits of both gifts, the longer being 4 minutes for the red one.
        game.Wait(4 * 60 + 2);
        foreach (var gift in new[] { "gift-blue", "gift-red" })
        {
            game.Tap(gift, thenWait: 1);
            game.Tap("present-0", thenWait: 2);
            game.Tap("gifts/close");
            ends[gift] = Now(game) + Lengths[gift];
        }

        foreach (var type in Enum.GetValues<MiniGameType>())
        {
            // Raising the end event starts a minigame's rest without playing it.
            MinigamesManager.OnEnd.Raise(type);
            ends[$"{type}"] = Now(game) + Lengths[$"{type}"];
        }

        game.Wait(0.5f);
        game.Restart(TimeSpan.FromMinutes(2));
        Assert.Empty(Countdowns.Wrong(game, ends));

        // By now the roulette has rested; then the clicker and the gem grab rest away from the game.
        game.Restart(TimeSpan.FromMinutes(2));
        Assert.Empty(Countdowns.Wrong(game, ends));
        // About seven minutes have then passed, so of the minigames just Memory, with its 8, is
        // still resting.
        game.StayAway(TimeSpan.FromMinutes(3));
        game.Wait(16);
        Assert.Empty(Countdowns.Wrong(game, ends));
    }

    [Fact]
    public void Stored_ends_far_off_past_or_no_date_at_all_give_a_whole_wait_none_or_the_first_one_and_keep_it()
    {
        using var game = new GameHarness();
        game.Quit();
        const string FarOff = "2126-12-26T12:00:00Z";
        game.WriteStore(
            ("CELLSAVE_0_RED", FarOff),
            ("CELLSAVE_0_BLUE", "soon"),
            ("CELLSAVE_0_memory-name", FarOff),
            ("CELLSAVE_0_gemgrab-name", "2026-12-26T11:00:00Z"),
            ("CELLSAVE_0_clicker-name", -5),
            ("CELLSAVE_0_roulette-name", "0001-01-01T00:00:00"),
            ("CELLSAVE_0_DAILY_SHOP", "2126-12-27T00:00:00.0000000+00:00"));
        // Taken while the game is closed, since the replaced waits are counted from the launch
        // that follows.
        var start = Now(game);

        // A gift with no end waits as long as a first one, 1 minute for the blue one.
        game.Launch();
        var ends = new Dictionary<string, DateTime>
        {
            ["gift-blue"] = start.AddMinutes(1),
            ["gift-red"] = start + Lengths["gift-red"],
            ["Memory"] = start + Lengths["Memory"],
            ["GemGrab"] = DateTime.MinValue,
            ["Clicker"] = DateTime.MinValue,
            ["Roullete"] = DateTime.MinValue,
            ["shop"] = new(2026, 12, 27, 0, 0, 0, DateTimeKind.Utc),
            ["season"] = new(2026, 12, 28, 0, 0, 0, DateTimeKind.Utc),
        };
        Assert.Empty(Countdowns.Wrong(game, ends));

        // The same table must still hold: Memory has about 5 of its 8 minutes left, and the blue
        // gift is free.
        game.Restart(TimeSpan.FromMinutes(3));
        Assert.Empty(Countdowns.Wrong(game, ends));
    }

    private static DateTime Now(GameHarness game) => game.Clock.GetUtcNow().UtcDateTime;
}
