/*
 * Tests the one-time trade that opening battles makes: the old box trophies of all fighters become
 * gems and coins, and the league counter starts from nothing. It declines the offer first, then
 * accepts it, plays, restarts and checks that the payment was made once and that the old counters
 * are empty.
 */
using VornaBox.Modes.Trophies;
using VornaBox.Platform.UI;

namespace VornaBox.Tests.Modes.Trophies;

public sealed class TrophyReformTests
{
    /// <summary>
    /// Amounts are rounded down: 1237 gives 123 gems and 618 coins. Payment stops growing at
    /// 1,000,000 trophies, so 1,400,000 pays the same and differs only in the second icon.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, false)]
    [InlineData(1237, 123, 618, false, false)]
    [InlineData(200_000, 20_000, 100_000, false, false)]
    [InlineData(1_000_000, 100_000, 500_000, true, false)]
    [InlineData(1_400_000, 100_000, 500_000, true, true)]
    public void Opening_battles_trades_box_trophies_once(int total, int gems, int coins, bool normalIcon, bool bestIcon)
    {
        // Splitting the total over two fighters shows that the trade adds them up; the second
        // takes the odd trophy, 618 + 619 for 1237.
        using var game = new GameHarness(record =>
        {
            (record.Gems, record.Coins) = (0, 0);
            (record.skirmers[0].ObscuredTrophyChests, record.skirmers[53].ObscuredTrophyChests) = (total / 2, total - total / 2);
        });
        game.Tap("open-battles");
        // A tenth of the trophies in gems and half of them in coins.
        Assert.Contains("every 10 give 1 gem and 5 coins.", game.TextOf("reform-about"));
        game.Go("continue", "no");
        Assert.False(game.Shows("PlayGameButton"));

        game.Go("open-battles", "continue", "yes");
        // Without trophies there is no result to confirm, so the test goes straight on to the
        // battles.
        if (total > 0)
        {
            // Only the paid-for total and the two amounts are shown as bare figures after their icons.
            var figures = game.Get<ReformResult>().Node.Descendants().OfType<Label>().Where(label => label.IsShown)
                .Select(label => label.Text[(label.Text.LastIndexOf('>') + 1)..]).Where(text => int.TryParse(text, out _));
            Assert.Equal([$"{Math.Min(total, 1_000_000)}", $"{gems}", $"{coins}"], figures);
            game.Tap("ok");
        }
        game.PlayBattles();
        game.CollectBattles();
        var won = TrophyController.Trophy;
        game.Restart();

        var record = game.Record;
        Assert.Equal((gems, coins), (record.Gems, record.Coins));
        Assert.Equal((normalIcon, bestIcon), (record.profileIcons[60], record.profileIcons[61]));
        Assert.Equal(won, record.skirmers[0].ObscuredTrophy);
        Assert.Equal(0, record.skirmers.Sum(fighter => fighter.ObscuredTrophyChests));
        Assert.False(game.Shows("open-battles"));
    }
}
