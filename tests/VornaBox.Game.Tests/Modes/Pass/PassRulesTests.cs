/*
 * Checks the pass arithmetic away from the screen: each test seeds a record through GameHarness,
 * calls BattlePassController directly and compares the tier, tokens and big boxes that result.
 */
using VornaBox.Modes.Pass;

namespace VornaBox.Tests.Modes.Pass;

public sealed class PassRulesTests
{
    // The first tiers cost 20, 30 and 40 tokens, the last ones 300.
    [Theory]
    [InlineData(0, 19, 0, 19, 0)]
    [InlineData(0, 20, 1, 0, 0)]
    [InlineData(0, 95, 3, 5, 0)]
    [InlineData(68, 700, 70, 100, 0)]
    [InlineData(70, 650, 70, 50, 2)]
    [InlineData(99, 300, 70, 0, 1)]
    public void Tokens_climb_the_tiers_and_then_become_big_boxes(int from, int gain, int tier, int tokens, int boxes)
    {
        using var game = new GameHarness(record => record.battlePassStage = from);

        // From tier 68, 700 tokens pay two tiers at 300 and leave 100. A stage of 99 is brought
        // back to 70, and its 300 tokens become one box.
        BattlePassController.Tokens += gain;
        game.Restart();

        Assert.Equal((tier, tokens, boxes),
            (game.Record.battlePassStage, BattlePassController.Tokens, game.Record.battlePassBigBox));
    }

    [Theory]
    [InlineData(10, 0, 10, 40)]
    [InlineData(10, 1, 11, 0)]
    [InlineData(67, 3, 70, 0)]
    [InlineData(67, 12, 70, 40)]
    public void Skipping_tiers_spends_the_gathered_tokens_unless_it_overshoots(int from, int count, int tier, int tokens)
    {
        using var game = new GameHarness(record => (record.battlePassStage, record.battlePassToken) = (from, 40));

        // From 67, three tiers land exactly on 70 and clear the 40 tokens; twelve stop at 70 and
        // keep them, as does a count of 0.
        BattlePassController.NewStage(count);

        Assert.Equal((tier, tokens), (game.Record.battlePassStage, BattlePassController.Tokens));
    }

    [Fact]
    public void The_bundle_holds_fewer_tiers_the_further_the_player_is()
    {
        using var game = new GameHarness();
        // Mostly pairs on either side of a step, such as 20 and 21.
        int[] tiers = [6, 7, 20, 21, 40, 41, 55, 56, 65, 66, 70];

        var bundles = tiers.Select(tier =>
        {
            game.Record.battlePassStage = tier;
            return BattlePassController.GetStagesForPackPass();
        });

        Assert.Equal([12, 10, 10, 8, 8, 6, 6, 5, 5, 4, 0], bundles);
    }
}
