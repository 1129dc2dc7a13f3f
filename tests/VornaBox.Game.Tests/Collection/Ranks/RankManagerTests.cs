/*
 * Checks the two ways from a trophy count to a rank index, and the guards at the end of the rank
 * table. GetIDForBot turns a bare count into an index, while GetID also keeps the highest rank of
 * a fighter in the record and pays star points for ranks newly reached. Indexes start at 0, so the
 * 35th rank is 34.
 */
using VornaBox.Collection.Ranks;
using VornaBox.State;

namespace VornaBox.Tests.Collection.Ranks;

public sealed class RankManagerTests
{
    // The ranks start at 0, 15, 30 and 50 trophies; the last one, the 35th, at 2000.
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    [InlineData(14, 0)]
    [InlineData(15, 1)]
    [InlineData(49, 2)]
    [InlineData(50, 3)]
    [InlineData(1999, 33)]
    [InlineData(2000, 34)]
    [InlineData(90_000, 34)]
    public void A_count_of_trophies_falls_in_the_last_rank_it_reaches(int trophies, int rank)
    {
        using var game = new GameHarness();
        // A start belongs to its own rank, so 49 gives 2 and 50 gives 3. A count below 0 reaches
        // no rank and gives -1.
        Assert.Equal(rank, RankManager.GetIDForBot(trophies));
    }

    // Rank 2 pays 10 star points, rank 5 pays 100, ranks 6 to 9 pay 20 each and rank 10 pays 200.
    [Theory]
    [InlineData(0, 14, 0)]
    [InlineData(0, 15, 10)]
    [InlineData(0, 70, 130)]
    [InlineData(3, 215, 380)]
    [InlineData(4, 60, 0)]
    public void Reaching_ranks_pays_the_star_points_of_each_new_one_once(int kept, int trophies, int starPoints)
    {
        // An index of 3 is the fourth rank, so 215 trophies pay for ranks 5 to 10: 100 + 4 x 20 +
        // 200 = 380. With 4 kept, 60 trophies reach nothing new.
        using var game = new GameHarness(record => record.skirmers[0].currentRank = kept);
        var before = game.Record.StarPoints;

        RankManager.GetID(trophies, skirmerID: 0);
        // The same call again must add nothing, as the first one has already raised the kept rank.
        RankManager.GetID(trophies, skirmerID: 0);

        // Counts points in the record together with those in RankManager.starpoints, so the sum
        // holds whichever of the two has them.
        Assert.Equal(starPoints, game.Record.StarPoints - before + RankManager.starpoints);
    }

    [Fact]
    public void A_rank_never_falls_and_pays_once_even_if_the_game_is_closed_first()
    {
        using var game = new GameHarness();
        var (ranks, before) = (GameManager.controller.ranks, game.Record.StarPoints);

        Assert.Equal(1, RankManager.GetID(ranks[1].trophy, skirmerID: 0));
        Assert.Equal(before + ranks[1].starpoints, game.Record.StarPoints);
        // One trophy short of index 5 gives 4. This single call passes several ranks, and each has
        // to be paid.
        Assert.Equal(4, RankManager.GetID(ranks[5].trophy - 1, skirmerID: 0));
        game.Restart();

        Assert.Equal(4, RankManager.GetID(0, skirmerID: 0));
        Assert.Equal(0, RankManager.starpoints);
        Assert.Equal(before + ranks.Take(5).Sum(rank => rank.starpoints), game.Record.StarPoints);
    }

    // Stored ranks always come from the table, so the ends are guarded for the rank after the last one only.
    [Fact]
    public void Past_the_last_rank_there_is_no_row_and_no_span()
    {
        using var game = new GameHarness();
        game.ExpectError("RANK IS NULL!");
        game.ExpectError("Get Max value is Fail!");
        var ranks = GameManager.controller.ranks;

        Assert.Equal((false, true), (RankManager.CheckLast(33), RankManager.CheckLast(34)));
        // A span is the distance to the next start; the last rank has no next one, so it gives 1
        // and logs an error.
        Assert.Equal((ranks[34].trophy - ranks[33].trophy, 1), (RankManager.GetMaxValue(33), RankManager.GetMaxValue(34)));
        Assert.Same(ranks[34], RankManager.GetRank(34));
        Assert.Null(RankManager.GetRank(35));
        Assert.Equal(["Get Max value is Fail!", "RANK IS NULL! ARRAY EXEPTION"], game.Log.Errors);
    }
}
