/*
 * Checks what the rank display shows while trophies are counted up, at both ends of the bar and on
 * the main menu. The harness prepares the first fighter's trophies and rank, and labels are read
 * by path. Ranks are stored as indexes from 0 but shown from 1, so index 34 appears as 35.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Ranks;
using VornaBox.Modes.Trophies;
using VornaBox.Platform.UI;
using VornaBox.Shell.Navigation;

namespace VornaBox.Tests.Collection.Ranks;

public sealed class RankControllerTests
{
    [Fact]
    public void A_counted_run_raises_the_rank_on_the_way()
    {
        using var game = new GameHarness(record => record.Own(SkirmerManager.All[0], trophies: 60));
        var before = game.Record.StarPoints;

        var run = game.Get<MainMenuScreen>().Node.Add(new RankController()).InitializeAnimationRank(60, 100);
        // Stops in the middle of the count, when rank 5 has been reached and its 100 star points
        // must already be in the record.
        game.WaitUntil(() => game.TextOf("RankController/rank") == "5");
        Assert.False(run.IsDone);
        Assert.Equal(before + 100, game.Record.StarPoints);

        // Finish completes the count: 100 trophies are rank 6, the next rank starts at 120, and
        // rank 6 adds 20 more star points.
        run.Finish();
        Assert.Equal("<sprite name=Trophy>100/120\n6", game.TextOf("RankController"));
        Assert.Equal(before + 120, game.Record.StarPoints);
    }

    [Theory]
    [InlineData(10, 9, "10", 0)]
    [InlineData(2400, 34, "35", 1)]
    public void The_bar_is_empty_below_a_kept_rank_and_full_at_the_last(int trophies, int rankID, string rank, float filled)
    {
        // With 10 trophies and index 9 kept, the fighter stands below the start of its rank, so
        // the bar is 0 and not negative.
        using var game = new GameHarness(record => record.Own(SkirmerManager.All[0], trophies: trophies).currentRank = rankID);

        Assert.Equal(rank, game.TextOf("MainSkin/rank"));
        Assert.Equal(filled, ((Slider)game.Find("MainSkin/trophies")).Fraction);
    }

    // The ranks start at 0, 15, 30 and 50 trophies: 40 more on 10 reach the fourth.
    [Fact]
    public void The_main_menu_rank_follows_the_chosen_fighters_trophies()
    {
        using var game = new GameHarness(record => record.Own(SkirmerManager.All[0], trophies: 10));
        Assert.Equal("1", game.TextOf("MainSkin/rank"));

        TrophyController.AddTrophySkirmer(0, 40);
        game.Step();

        Assert.Equal("4", game.TextOf("MainSkin/rank"));
    }
}
