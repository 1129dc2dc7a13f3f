/*
 * Spins the roulette and compares what the strip shows with what the player is paid. A spin starts
 * from the game's card or by raising MinigamesManager.OnPlay, slows down until scrollSpeed is 0,
 * and creeps on if it stopped between two cells. PendingRewards.Any then turns true, and the prize
 * is paid through the reveal or after a restart. A prize holds either points for a fighter or an
 * amount of a currency, and the helpers Spin and Held treat the two alike.
 */
using VornaBox.Collection.Items;
using VornaBox.Modes.Minigames;
using VornaBox.Modes.Minigames.Roulette;
using VornaBox.Platform.UI;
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
            // The spin before has started the cooldown, which would keep the card from opening the
            // game again.
            MinigamesManager.OnSkipTimer.Raise(MiniGameType.Roullete);
            var prize = Spin(game);
            // The prize is drawn but not yet paid here, so the balance read now is the one from
            // before it.
            var expected = Held(game, prize) + (prize.points?.value ?? prize.resource!.value);

            game.WaitUntil(() => game.RevealPanel != null);
            game.TapThroughReveal();
            Assert.Equal(expected, Held(game, prize));
        }

        Assert.False(game.Get<Roullete>().Node.IsShown);
        game.Tap("minigames");
        Assert.True(game.Shows("minigame-Roullete/cooldown"));
    }

    [Fact]
    public void A_full_team_wins_only_currency_and_keeps_it_on_quitting_before_the_reveal()
    {
        // The player's fighter already has the most points, which leaves no cell that could pay
        // any.
        using var game = new GameHarness(record => record.skirmers[0].pointsValue = GameManager.MAX_POINTS);
        var prize = Spin(game);
        Assert.All(game.All<RoulleteElement>(), cell => Assert.NotNull(cell.Prize.resource));
        Assert.All(game.All<RoulleteElement>(), cell =>
            Assert.Equal($"{cell.Prize.resource!.value}", cell.Node.Descendants().OfType<Label>().Single().Text));
        var expected = Held(game, prize) + prize.resource!.value;

        // The reveal has not been tapped through, so the prize has to reach the balance by way of
        // the restart.
        game.Restart();
        game.Tap("minigames");
        Assert.Equal(expected, Held(game, prize));
        Assert.True(game.Shows("minigame-Roullete/cooldown"));
    }

    [Theory]
    [InlineData(false, 50, 10, 30)]
    [InlineData(true, 50, 10, 0)]
    public void Cells_come_by_their_weights_and_hold_their_amounts(bool isTeamFull, int coins, int gems, int points)
    {
        using var game = new GameHarness(record =>
        {
            record.Own(fighters: 5);
            if (isTeamFull)
                record.skirmers.ForEach(fighter => fighter.pointsValue = GameManager.MAX_POINTS);
        });
        var cells = new List<(string Kind, int Amount)>();
        for (var spin = 0; spin < 20; spin++)
        {
            // Raised directly, the spin doesn't go through the card, so no cooldown has to be
            // skipped between rounds.
            MinigamesManager.OnPlay.Raise(MiniGameType.Roullete);
            game.Step();
            Assert.All(game.All<RoulleteElement>(), cell => Assert.Equal(
                cell.Prize.points is { } points ? $"<sprite name=Powerpoint>{points.value}" : $"{cell.Prize.resource!.value}",
                cell.Node.Descendants().OfType<Label>().Last().Text));
            cells.AddRange(game.All<RoulleteElement>().Select(cell => cell.Prize).Select(prize => prize.points is { } points
                ? ("points", points.value)
                : (prize.resource!.type == ResourceType.Gems ? "gems" : "coins", prize.resource.value)));
            game.WaitUntil(() => game.RevealPanel != null);
            game.TapThroughReveal();
        }

        // A strip holds 70 cells, and the odds are taken over the whole strip, not just the cells
        // that win.
        Assert.Equal(20 * 70, cells.Count);
        // The weights are shares of their own sum: coins come at 50 / 90 while points can be won,
        // and at 50 / 60 with a full team.
        var total = (double)(coins + gems + points);
        foreach (var (kind, weight, least, most) in new[] { ("coins", coins, 130, 279), ("gems", gems, 20, 29), ("points", points, 40, 59) })
        {
            var amounts = cells.Where(cell => cell.Kind == kind).Select(cell => cell.Amount).ToList();
            Odds.AssertShare(weight / total, amounts.Count, cells.Count);
            Assert.All(amounts, amount => Assert.InRange(amount, least, most));
            // A kind of weight 0 has no amounts, and Min and Max would throw on the empty list.
            if (weight > 0)
                Assert.Equal((least, most), (amounts.Min(), amounts.Max()));
        }
    }

    [Fact]
    public void The_strip_starts_at_30_units_a_second_stops_within_7_5_to_10_and_creeps_no_faster_than_5()
    {
        using var game = new GameHarness();
        var (stops, creeps) = (new List<float>(), new List<float>());
        for (var spin = 0; spin < 20; spin++)
        {
            var roulette = game.Get<Roullete>();
            MinigamesManager.OnPlay.Raise(MiniGameType.Roullete);
            Assert.Equal(-30, roulette.scrollSpeed);

            var seconds = 0f;
            // Speed is negative while the strip runs, so the loop counts the time until it first
            // reaches 0.
            for (; roulette.scrollSpeed < 0; seconds += GameHarness.FrameSeconds)
                game.Step();
            stops.Add(seconds);
            // Between the stop and the drawn prize the strip may creep, and its speed is noted
            // frame by frame.
            while (!PendingRewards.Any)
            {
                game.Step();
                creeps.Add(roulette.scrollSpeed);
            }

            game.WaitUntil(() => game.RevealPanel != null);
            game.TapThroughReveal();
        }

        // The extra 0.05 seconds allow for counting in whole frames.
        Assert.All(stops, seconds => Assert.InRange(seconds, 7.5f, 10.05f));
        // The stops must also spread over the range, which a fixed spin length would not do.
        Assert.True(stops.Min() < 8 && stops.Max() > 9.5f, string.Join(", ", stops));
        // Some stops fall between two cells, and the strip creeps on.
        Assert.All(creeps, speed => Assert.InRange(speed, -5, 0));
        Assert.Contains(creeps, speed => speed < 0);
    }

    // The gap between two cells is short, so the creep ends on the next cell long before it could reach 5 units a second.
    [Fact]
    public void A_stop_between_two_cells_creeps_on_gathering_speed_as_fast_as_the_spin_lost_it()
    {
        using var game = new GameHarness();
        var roulette = game.Get<Roullete>();
        var creeps = 0;
        for (var spin = 0; spin < 20; spin++)
        {
            MinigamesManager.OnPlay.Raise(MiniGameType.Roullete);
            game.Step();
            var first = roulette.scrollSpeed;
            game.Step();
            // The speed rises towards 0, so this is positive: the amount lost in one frame.
            var slowing = roulette.scrollSpeed - first;
            while (roulette.scrollSpeed < 0)
                game.Step();

            var speeds = new List<float>();
            while (!PendingRewards.Any)
            {
                game.Step();
                speeds.Add(roulette.scrollSpeed);
            }

            // The last speed noted belongs to the frame that drew the prize, with the strip at
            // rest, so it is no creep.
            creeps += speeds.Count - 1;
            // The index starts at 0, hence the + 1. If the spin lost 0.05 a frame, the creep would
            // run -0.05, -0.10, -0.15 and so on, never beyond -5.
            foreach (var (frame, speed) in speeds.SkipLast(1).Index())
                Assert.Equal(Math.Max(-5, -(frame + 1) * slowing), speed, tolerance: 1e-4f);
            Assert.Equal(0, speeds[^1]);
            game.WaitUntil(() => game.RevealPanel != null);
            game.TapThroughReveal();
        }

        Assert.True(creeps > 0, "no spin stopped between two cells");
    }

    /// <summary>Waits for the stop, and reads the prize off the screen.</summary>
    private static Item Spin(GameHarness game)
    {
        game.OpenMinigame(MiniGameType.Roullete);
        // The longest spin takes 10 seconds, and the one more leaves room for the creep.
        game.WaitUntil(() => PendingRewards.Any, seconds: 11);

        var cells = game.All<RoulleteElement>();
        // Positions are measured from the middle of the stage, so half its width is the right
        // edge. The last cell must still lie beyond it.
        Assert.True(cells[^1].Node.ScreenPosition.X > game.Stage.Size.X / 2, "The strip ran out");
        // The pointer stands at 0, and the cell under it is the one whose middle is less than half
        // its width away. Single fails if there is no such cell, or more than one.
        return cells.Single(cell => Math.Abs(cell.Node.ScreenPosition.X) < cell.Node.Bounds.X / 2).Prize;
    }

    /// <summary>
    /// Points are held per fighter, found by the id in the prize, while a currency is held in the
    /// wallet.
    /// </summary>
    private static int Held(GameHarness game, Item prize) =>
        prize.points is { } points ? game.Record.skirmers[points.id].pointsValue : Resource.GetValue(prize.resource!.type);
}
