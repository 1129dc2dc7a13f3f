using VornaBox.Collection.Fighters;
using VornaBox.Modes.Pass;
using VornaBox.Modes.Trophies;
using VornaBox.Online.Leaderboard;
using VornaBox.Platform.UI;
using VornaBox.Shell.Popups;
using ItemType = VornaBox.Modes.RoadRewards.ItemType;

namespace VornaBox.Tests.Modes.Trophies;

public sealed class TrophyControllerTests
{
    private static BonusItem First(ItemType type) => TrophyController.Bonuses.First(bonus => bonus.type == type);

    [Fact]
    public void Each_trophy_system_has_its_own_counter_and_the_best_total_stays()
    {
        using var game = new GameHarness();
        TrophyController.AddTrophySkirmer(3, 8);
        game.Record.BATTLES_BERSION_TROPHY = true;
        TrophyController.AddTrophySkirmer(3, 5);

        Assert.Equal((8, 5), (game.Record.skirmers[3].ObscuredTrophyChests, game.Record.skirmers[3].ObscuredTrophy));
        Assert.Equal((5, 8), (TrophyController.Trophy, game.Record.ObscuredProfileBestTrophy));
    }

    [Fact]
    public void Rewards_that_cannot_be_used_become_gems_exactly_once()
    {
        using var game = new GameHarness();
        var (gems, points, fighter) = (game.Record.Gems, First(ItemType.Points), First(ItemType.Skirmer));
        Assert.Equal((3, 2), (points.ID, fighter.ID));

        TrophyController.OpenBonus(points.ID);
        game.Wait(0.5f);
        Assert.Equal(gems, game.Record.Gems);
        game.Tap("collect");
        // The road's first power points are 25, and half of them is rounded down.
        Assert.Equal(gems += 12, game.Record.Gems);

        // One notice is replaced by another popup, and the next is still open when the game is closed.
        SkirmerManager.UnlockSkirmer(fighter.iSkirmer!, hasUpdate: true);
        TrophyController.OpenBonus(fighter.ID);
        UIPopupBuilder.OnBuild.Raise(new UIPopup(PopupButton.Cancel()), null);
        Assert.Equal(gems += 300, game.Record.Gems);
        TrophyController.OpenBonus(fighter.ID);
        game.Restart();
        Assert.Equal(gems + 300, game.Record.Gems);
    }

    [Fact]
    public void Every_kind_of_reward_is_revealed_and_booked()
    {
        using var game = new GameHarness();
        var coins = game.Record.Coins;
        foreach (var type in new[] { ItemType.Coins, ItemType.Skirmer, ItemType.Points })
        {
            TrophyController.OpenBonus(First(type).ID);
            Assert.NotNull(game.RevealPanel);
            game.TapThroughReveal();
        }

        // The first of each kind: 50 coins, the fighter at 30 trophies and 25 power points.
        Assert.Equal(coins + 50, game.Record.Coins);
        Assert.True(First(ItemType.Skirmer).iSkirmer!.Unlocked);
        Assert.Equal(25, game.Record.skirmers.Sum(fighter => fighter.pointsValue));

        // Before battles are opened, a box of the road pays its trophies and pass tokens too.
        var (box, tokens) = (First(ItemType.Box).iBox!, BattlePassController.Tokens);
        Assert.True(box is { trophy: > 0, token: > 0 });
        TrophyController.OpenBonus(First(ItemType.Box).ID);
        Assert.Equal((1, 4), (game.Record.ObscuredAllBox, game.Record.trophyBonuses.Count(isClaimed => isClaimed)));
        Assert.Equal((box.trophy, tokens + box.token), (TrophyController.Trophy, BattlePassController.Tokens));
    }

    [Fact]
    public void The_total_goes_to_the_leaderboard_every_minute()
    {
        using var game = new GameHarness(record => record.OpenBattles(321));
        var sent = new List<(DateTimeOffset At, int Total)>();
        using var listening = LeadersManager.OnChangeTrophyCount.Subscribe(total => sent.Add((game.Clock.GetUtcNow(), total)));

        // The first minute began while the game was starting.
        game.Wait(60);
        Assert.Equal([321], sent.Select(one => one.Total));
        TrophyController.AddTrophySkirmer(0, 9);
        var next = sent[0].At.AddSeconds(60);
        game.Wait((float)(next - game.Clock.GetUtcNow()).TotalSeconds - 0.2f);
        Assert.Single(sent);
        game.Wait(0.4f);
        Assert.Equal([321, 330], sent.Select(one => one.Total));
    }

    [Fact]
    public void An_old_record_gets_the_fighter_of_a_reward_that_it_claimed()
    {
        using var game = new GameHarness(record =>
        {
            (record.skirmers[0].ObscuredTrophyChests, record.skirmers[0].pointsValue) = (12_000, 3740);
            record.trophyBonuses[84] = true;
        });
        Assert.True(game.Record.skirmers[44] is { Unlocked: true, isNew: true });

        // With nobody to share them, the debug grant gives nothing.
        game.Record.skirmers[44].pointsValue = 3740;
        TrophyController.TrophyAppointAllSkirmers(100);
        Assert.Equal(12_000, TrophyController.Trophy);
    }

    // Early versions gave something else for reward 84; a record that claimed it then is given the champion, once its
    // trophies reach the reward's.
    [Theory]
    [InlineData(10_000, true, true)]
    [InlineData(9_999, true, false)]
    [InlineData(10_000, false, false)]
    public void An_old_record_gets_the_champion_at_its_trophies_and_only_with_its_reward_claimed(
        int trophies, bool isClaimed, bool isGiven)
    {
        using var game = new GameHarness(record =>
            (record.skirmers[0].ObscuredTrophyChests, record.trophyBonuses[84]) = (trophies, isClaimed));

        Assert.Equal(isGiven, game.Record.skirmers[44].Unlocked);
    }

    // Arenas start at 15, 70, 150, then 300 opens the second cup, 3000 is its fourth cup's second and 50000 the last.
    [Theory]
    [InlineData(14, "", "14")]
    [InlineData(15, "I", "15")]
    [InlineData(69, "I", "69")]
    [InlineData(70, "II", "70")]
    [InlineData(299, "III", "299")]
    [InlineData(300, "I", "300")]
    [InlineData(3000, "II", "3000")]
    [InlineData(60_000, "III", "60000")]
    public void The_menu_shows_the_league_number_of_the_total(int total, string numeral, string shown)
    {
        using var game = new GameHarness(record => record.OpenBattles(total));

        Assert.Equal([numeral, shown], game.TextOf("trophy-road").Split('\n')[..2]);
    }

    [Fact]
    public void League_numbers_are_roman_from_one_to_ten_and_blank_outside()
    {
        string[] numerals = ["", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", ""];

        Assert.Equal(numerals, Enumerable.Range(0, 12).Select(TrophyController.ParseInt));
    }

    // The road's first rewards lie at 5, 15, 30, 50 and 70; the bar runs from the last claimed one to the next.
    [Theory]
    [InlineData(0, 0, 0, 5, false)]
    [InlineData(5, 0, 5, 5, true)]
    [InlineData(20, 2, 5, 15, false)]
    [InlineData(70, 4, 20, 20, true)]
    [InlineData(30, 3, 0, 20, false)]
    [InlineData(10, 3, 10, 50, false)]
    public void The_menu_bar_runs_from_the_last_reward_to_the_next(int total, int claimed, int value, int max, bool isClaimable)
    {
        using var game = new GameHarness(record =>
        {
            record.OpenBattles(total);
            record.ClaimRoad(claimed);
        });

        var bar = game.Get<TrophyProgress>().Node.Descendants().OfType<Slider>().Single();
        Assert.Equal((value, max, isClaimable), ((int)bar.Value, (int)bar.MaxValue, game.Shows("trophy-claim")));
    }
}
