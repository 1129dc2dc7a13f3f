using VornaBox.Modes.Minigames;
using VornaBox.Modes.Trophies;

namespace VornaBox.Tests.State.Timers;

public sealed class WrongClockTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(100 * 365)]
    public void A_session_with_the_clock_ahead_has_each_countdown_it_began_start_over_whole_and_pays_nothing_twice(int days)
    {
        using var game = new GameHarness(record =>
        {
            Records.MidGame(record);
            record.skirmers[0].ObscuredTrophyChests = 2000;
        });
        var season = game.Record.ResetTrophyKey;

        game.ClockError = TimeSpan.FromDays(days);
        game.Restart();
        game.Tap("ok");
        game.Tap("gift-red", thenWait: 1);
        game.Tap("present-0", thenWait: 2);
        game.Tap("gifts/close");
        game.OpenMinigame(MiniGameType.Memory);
        game.ClearBoard();
        game.Tap("done");
        var (wrongStock, trophies) = (Stock(game), TrophyController.Trophy);
        Assert.True(game.Record.ResetTrophyKey > season + 1);

        // Each countdown begun while the clock was ahead starts over at its whole length, by hand; the others keep their
        // ends: the blue gift its first wait of 1 minute, the shop its midnight and the season the server's.
        game.ClockError = TimeSpan.Zero;
        var corrected = game.Clock.GetUtcNow().UtcDateTime;
        game.Restart();
        var ends = new Dictionary<string, DateTime>
        {
            ["gift-blue"] = new Setup().Now.UtcDateTime.AddMinutes(1),
            ["gift-red"] = corrected.AddMinutes(25),
            ["Memory"] = corrected.AddMinutes(8),
            ["Clicker"] = DateTime.MinValue,
            ["GemGrab"] = DateTime.MinValue,
            ["Roullete"] = DateTime.MinValue,
            ["shop"] = new(2026, 12, 27, 0, 0, 0, DateTimeKind.Utc),
            ["season"] = new(2026, 12, 28, 0, 0, 0, DateTimeKind.Utc),
        };
        Assert.Empty(Countdowns.Wrong(game, ends));

        // Due once: the stock of the wrong day goes, and the new one stays.
        var stock = Stock(game);
        Assert.NotEqual(wrongStock, stock);
        game.Wait(3);
        game.Restart(TimeSpan.FromMinutes(1));
        Assert.Equal(stock, Stock(game));

        // The seasons that the wrong clock ended are not ended again.
        Assert.Equal((season, trophies), (game.Record.ResetTrophyKey, TrophyController.Trophy));
        Assert.False(game.Shows("SeasonEndNotice"));
    }

    private static List<int> Stock(GameHarness game) => [.. game.Record.defaultSkins, .. game.Record.starSkins];
}
