using VornaBox.Collection.Items;
using VornaBox.Modes.Minigames;
using VornaBox.Modes.Minigames.Roulette;
using VornaBox.State;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.Modes.Minigames;

public sealed class RouletteTests
{
    [Fact]
    public void Every_spin_pays_the_cell_drawn_under_the_pointer()
    {
        using var game = new GameHarness(record => record.Own(fighters: 5));
        for (var spin = 0; spin < 30; spin++)
        {
            MinigamesManager.OnSkipTimer.Raise(MiniGameType.Roullete);
            var prize = Spin(game);
            var expected = Held(game, prize) + (prize.points?.value ?? prize.resource!.value);

            game.WaitUntil(() => game.RevealPanel != null);
            game.TapThroughReveal();
            Assert.Equal(expected, Held(game, prize));
        }

        game.Tap("minigames");
        Assert.True(game.Shows("minigame-Roullete/cooldown"));
    }

    [Fact]
    public void A_full_team_wins_only_currency_and_keeps_it_on_quitting_before_the_reveal()
    {
        using var game = new GameHarness(record => record.skirmers[0].pointsValue = GameManager.MAX_POINTS);
        var prize = Spin(game);
        Assert.All(game.All<RoulleteElement>(), cell => Assert.NotNull(cell.Prize.resource));
        var expected = Held(game, prize) + prize.resource!.value;

        game.Restart();
        game.Tap("minigames");
        Assert.Equal(expected, Held(game, prize));
        Assert.True(game.Shows("minigame-Roullete/cooldown"));
    }

    /// <summary>Waits for the stop, and reads the prize off the screen.</summary>
    private static Item Spin(GameHarness game)
    {
        game.OpenMinigame(MiniGameType.Roullete);
        game.WaitUntil(() => PendingRewards.Any, seconds: 11);

        var cells = game.All<RoulleteElement>();
        Assert.True(cells[^1].Node.ScreenPosition.X > game.Stage.Size.X / 2, "The strip ran out");
        return cells.Single(cell => Math.Abs(cell.Node.ScreenPosition.X) < cell.Node.Bounds.X / 2).Prize;
    }

    private static int Held(GameHarness game, Item prize) =>
        prize.points is { } points ? game.Record.skirmers[points.id].pointsValue : Resource.GetValue(prize.resource!.type);
}
