using VornaBox.Collection.Fighters;
using VornaBox.Modes.Trophies;
using VornaBox.Shell.Popups;
using ItemType = VornaBox.Modes.OldItems.ItemType;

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

        TrophyController.OpenBonus(points.ID);
        game.Wait(0.5f);
        Assert.Equal(gems, game.Record.Gems);
        game.Tap("collect");
        Assert.Equal(gems += points.count / 2, game.Record.Gems);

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

        Assert.Equal(coins + First(ItemType.Coins).count, game.Record.Coins);
        Assert.True(First(ItemType.Skirmer).iSkirmer!.Unlocked);
        Assert.Equal(First(ItemType.Points).count, game.Record.skirmers.Sum(fighter => fighter.pointsValue));

        TrophyController.OpenBonus(First(ItemType.Box).ID);
        Assert.Equal((1, 4), (game.Record.ObscuredAllBox, game.Record.trophyBonuses.Count(isClaimed => isClaimed)));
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
}
