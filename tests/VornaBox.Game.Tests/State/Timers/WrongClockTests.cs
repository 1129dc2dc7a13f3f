using System.Text.RegularExpressions;
using VornaBox.Content;
using VornaBox.Modes.Gifts;
using VornaBox.Modes.Minigames;
using VornaBox.Modes.Trophies;

namespace VornaBox.Tests.State.Timers;

public sealed partial class WrongClockTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(100 * 365)]
    public void A_session_with_the_clock_ahead_leaves_each_countdown_within_its_length_and_pays_nothing_twice(int days)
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

        game.ClockError = TimeSpan.Zero;
        game.Restart();
        (string Countdown, string Shown, TimeSpan Length)[] countdowns =
        [
            ("red gift", game.TextOf("gift-red"), GameContent.Get<GiftTable>().red.currentTimeSpan),
            ("memory", Visit(game, "minigames", "minigame-Memory/cooldown"), MinigameTable.Get(MiniGameType.Memory).CoolDown),
            ("season", Visit(game, "trophy-road", "season-time"), TimeSpan.FromDays(14)),
            ("shop", Visit(game, "shop", "stall-deals/time"), TimeSpan.FromDays(1)),
        ];
        Assert.Empty(countdowns
            .Where(row => Left(row.Shown) is not { } left || left <= TimeSpan.Zero || left > row.Length)
            .Select(row => $"{row.Countdown}: {row.Shown}"));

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

    private static string Visit(GameHarness game, string menu, string countdown)
    {
        game.Tap(menu, thenWait: 1.1f);
        var shown = game.TextOf(countdown);
        game.Tap("back");
        return shown;
    }

    private static List<int> Stock(GameHarness game) => [.. game.Record.defaultSkins, .. game.Record.starSkins];

    // "3d. 4h." or "01:07:59", as the countdowns write them; null for anything else.
    private static TimeSpan? Left(string shown)
    {
        var words = UnitWords().Matches(shown);
        if (words.Count > 0)
        {
            return words.Aggregate(TimeSpan.Zero, (sum, word) => sum + int.Parse(word.Groups[1].Value) * word.Groups[2].Value switch
            {
                "d" => TimeSpan.FromDays(1),
                "h" => TimeSpan.FromHours(1),
                "m" => TimeSpan.FromMinutes(1),
                _ => TimeSpan.FromSeconds(1),
            });
        }

        var parts = shown.Split(':');
        if (!parts.All(part => int.TryParse(part, out _)))
            return null;
        int[] units = [86400, 3600, 60, 1];
        return TimeSpan.FromSeconds(parts.Reverse().Select((part, i) => int.Parse(part) * units[^(i + 1)]).Sum());
    }

    [GeneratedRegex(@"(\d+)([dhms])\.")]
    private static partial Regex UnitWords();
}
