using VornaBox.Collection.Ranks;
using VornaBox.State;

namespace VornaBox.Tests.Collection.Ranks;

public sealed class RankManagerTests
{
    [Fact]
    public void A_rank_never_falls_and_pays_once_even_if_the_game_is_closed_first()
    {
        using var game = new GameHarness();
        var (ranks, before) = (GameManager.controller.ranks, game.Record.StarPoints);

        Assert.Equal(1, RankManager.GetID(ranks[1].trophy, skirmerID: 0));
        Assert.Equal(before + ranks[1].starpoints, game.Record.StarPoints);
        Assert.Equal(4, RankManager.GetID(ranks[5].trophy - 1, skirmerID: 0));
        game.Restart();

        Assert.Equal(4, RankManager.GetID(0, skirmerID: 0));
        Assert.Equal(0, RankManager.starpoints);
        Assert.Equal(before + ranks.Take(5).Sum(rank => rank.starpoints), game.Record.StarPoints);
    }
}
