/*
 * Plays the two tapping games, Clicker with its bubbles and GemGrab with its gems, through whole
 * rounds. A catch is counted on the scoreboard node \"total\", and a result popup closes the round
 * after 15 or 20 seconds. Clicker gives fighters their points at the tap but holds back coins and
 * gems until the result is collected, the game is saved or it starts again. GemGrab turns its gems
 * into star points at the end. Tests about odds raise MinigamesManager.OnPlay directly, to play
 * many rounds without waiting out cooldowns.
 */
using System.Text.RegularExpressions;
using VornaBox.Modes.Minigames;
using VornaBox.Modes.Minigames.Clicker;
using VornaBox.Modes.Minigames.GemGrab;
using VornaBox.Platform.Input;
using VornaBox.Platform.UI;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Popups;
using VornaBox.State;
using VornaBox.Theme;

namespace VornaBox.Tests.Modes.Minigames;

public sealed class TappingTests
{
    [Fact]
    public void The_clicker_books_points_at_once_and_pays_the_rest_when_its_result_is_collected()
    {
        using var game = new GameHarness();
        var (coins, gems) = (game.Record.Coins, game.Record.Gems);
        game.OpenMinigame(MiniGameType.Clicker);
        // A popped bubble is followed by another until the time is up, so this loop plays out the
        // whole round.
        while (game.Shows("bubble"))
            game.Tap("bubble", thenWait: 0.1f);
        // The fighter's points are already in the record, while coins and gems must still be as
        // they were.
        var (total, points) = (game.TextOf("total"), game.Record.skirmers[0].pointsValue);
        Assert.Equal((coins, gems), (game.Record.Coins, game.Record.Gems));

        // A tap beside the result must not close it, but Escape collects it just as its button
        // does.
        game.TapAt(new(800, 0));
        Assert.True(game.Shows("done"));
        game.Press(Key.Escape);
        Assert.False(game.Shows("total"));
        (coins, gems) = (game.Record.Coins - coins, game.Record.Gems - gems);
        Assert.True(points > 0 && coins > 0 && gems > 0);
        // The scoreboard was read before collecting, and its figures must be the very amounts the
        // record has gained.
        Assert.Equal($"<sprite name=Powerpoint>{points}      <sprite name=Coin>{coins}      <sprite name=Gem>{gems}", total);
        Assert.Equal(Menu.Main, game.Menu);

        game.Tap("minigames");
        Assert.True(game.Shows("minigame-Clicker/cooldown"));

        // The next game is played on its own screen alone.
        game.Tap("minigame-GemGrab/play");
        // A scoreboard left over from the clicker would appear as a second entry in this list.
        Assert.Equal(["<sprite name=VioletGem>0"], game.FindAll("total").Select(total => game.TextOf("total")));
    }

    [Fact]
    public void Quitting_the_clicker_mid_round_pays_what_was_caught_and_starts_the_cooldown()
    {
        using var game = new GameHarness();
        var (coins, gems) = (game.Record.Coins, game.Record.Gems);
        game.OpenMinigame(MiniGameType.Clicker);
        // Until each kind has been caught at least once.
        while (!Regex.IsMatch(game.TextOf("total"), @"Powerpoint>[1-9].*Coin>[1-9].*Gem>[1-9]"))
            game.Tap("bubble", thenWait: 0.1f);
        // The numbers stand in the order points, coins, gems. Points were booked at the tap, so
        // only entries 1 and 2 are compared after the restart.
        var caught = Regex.Matches(game.TextOf("total"), @"\d+").Select(number => int.Parse(number.Value)).ToList();

        game.Restart();

        Assert.Equal((coins + caught[1], gems + caught[2]), (game.Record.Coins, game.Record.Gems));
        game.Tap("minigames");
        Assert.True(game.Shows("minigame-Clicker/cooldown"));
    }

    [Fact]
    public void A_save_mid_round_pays_what_was_caught_so_far_and_the_result_only_what_came_after()
    {
        using var game = new GameHarness();
        var (coins, gems) = (game.Record.Coins, game.Record.Gems);
        game.OpenMinigame(MiniGameType.Clicker);
        while (!Regex.IsMatch(game.TextOf("total"), @"Powerpoint>[1-9].*Coin>[1-9].*Gem>[1-9]"))
            game.Tap("bubble", thenWait: 0.1f);
        var early = Caught(game);

        GameManager.OnSaveJS.Raise();
        Assert.Equal((coins + early[1], gems + early[2]), (game.Record.Coins, game.Record.Gems));

        // Goes on until both coins and gems have grown, so that the result has some of each left
        // to pay.
        while (Caught(game) is var now && (now[1] == early[1] || now[2] == early[2]))
            game.Tap("bubble", thenWait: 0.1f);
        var all = Caught(game);
        game.WaitUntil(() => game.Shows("done"));
        game.Tap("done");

        // The whole catch must be paid once over both payments. With 40 coins at the save and 100
        // at the end, the result adds 60; paying the full 100 again would make 140.
        Assert.Equal((coins + all[1], gems + all[2]), (game.Record.Coins, game.Record.Gems));
    }

    [Fact]
    public void The_clicker_offers_no_more_points_than_the_fighters_can_take()
    {
        using var game = new GameHarness(record => record.skirmers[0].pointsValue = GameManager.MAX_POINTS - 5);
        game.OpenMinigame(MiniGameType.Clicker);
        var bubbles = new List<string>();
        for (var i = 0; i < 40; i++)
        {
            bubbles.Add(game.TextOf("bubble"));
            game.Tap("bubble", thenWait: 0.1f);
        }

        // The room left is 5, so the one bubble with points is cut to 5 and none follows it among
        // the 40.
        Assert.Equal(["<sprite name=Powerpoint>5"], bubbles.Where(text => text.Contains("Powerpoint")));
        Assert.Equal(GameManager.MAX_POINTS, game.Record.skirmers[0].pointsValue);
    }

    [Fact]
    public void A_gem_counts_once_and_the_catch_is_paid_in_star_points()
    {
        using var game = new GameHarness();
        var before = game.Record.StarPoints;
        game.OpenMinigame(MiniGameType.GemGrab);
        var spot = game.Find("gem").ScreenPosition;
        // Four taps fall on the same spot with no wait between them, and only the first may count.
        for (var i = 0; i < 4; i++)
            game.TapAt(spot, thenWait: 0);
        Assert.EndsWith(">1", game.TextOf("total"));

        game.Wait(1);
        game.Go("gem", "gem");
        game.WaitUntil(() => game.Shows("done"));
        Assert.False(game.Shows("gem"));
        Assert.Contains("Round over", game.TextOf("popup"));
        Assert.Contains("Time's up! Here is your haul.", game.TextOf("popup"));

        game.Wait(0.4f);
        game.Tap("done");
        Assert.False(game.Shows("total"));
        game.Tap("minigames");
        // Three gems were caught, and they share one worth of 20 to 49, so the gain is a multiple
        // of 3 from 60 to 147.
        Assert.Contains(game.Record.StarPoints - before, Enumerable.Range(20, 30).Select(worth => 3 * worth));
        Assert.True(game.Shows("minigame-GemGrab/cooldown"));
    }

    [Fact]
    public void A_popup_that_replaces_the_result_does_not_strand_the_player()
    {
        using var game = new GameHarness();
        game.OpenMinigame(MiniGameType.GemGrab);
        // The round lasts 20 seconds, so its result is on the screen when the other popup takes
        // its place.
        game.Wait(21);
        UIPopupBuilder.OnBuild.Raise(new UIPopup(PopupButton.Cancel()), null);

        Assert.Equal(Menu.Main, game.Menu);
        Assert.False(PendingRewards.Any);
    }

    [Theory]
    [InlineData(MiniGameType.Clicker, 15)]
    [InlineData(MiniGameType.GemGrab, 20)]
    public void A_round_lasts_its_seconds_counted_down_in_whole_ones(MiniGameType type, int seconds)
    {
        using var game = new GameHarness();
        MinigamesManager.OnPlay.Raise(type);
        game.Wait(1.05f);
        Assert.Equal(Menu.None, game.Menu);
        // About 1.05 seconds have gone, so 13.95 of 15 are left, and the label drops the fraction
        // to show 13.
        Assert.Equal($"{seconds - 2} sec", game.TextOf("timer"));

        // This brings the total to 0.1 seconds before the end: the label already reads 0, but the
        // result must not be there yet.
        game.Wait(seconds - 1.15f);
        Assert.Equal(("0 sec", false), (game.TextOf("timer"), game.Shows("done")));
        game.Wait(0.2f);
        Assert.True(game.Shows("done"));
    }

    [Theory]
    [InlineData(false, 60, 5, 35)]
    [InlineData(true, 0, 25, 75)]
    public void Clicker_bubbles_come_by_their_weights_and_hold_their_amounts(bool isTeamFull, int points, int gems, int coins)
    {
        // Ten fighters take what two rounds bring without filling up.
        using var game = new GameHarness(record =>
        {
            record.Own(fighters: isTeamFull ? 1 : 10);
            if (isTeamFull)
                record.skirmers[0].pointsValue = GameManager.MAX_POINTS;
        });
        var drawn = new List<(string Kind, int Amount)>();
        for (var round = 0; round < 2; round++)
        {
            MinigamesManager.OnPlay.Raise(MiniGameType.Clicker);
            game.Step();
            // The pattern matches exactly one bubble, so the loop ends when the round is over and
            // none is left.
            while (game.FindAll("bubble") is [var button])
            {
                var text = button.Descendants().OfType<Label>().Single().Text;
                var color = ((ClickerElement)button.Parent!.Component!).Color;
                // Only points are named in the text. Gems and coins are told apart by the colour
                // of the bubble.
                var kind = text.Contains("Powerpoint") ? "points" : color == Palette.Gems ? "gems" : "coins";
                drawn.Add((kind, int.Parse(Regex.Match(text, @"\d+$").Value)));
                game.Tap(button, thenWait: 0);
            }

            game.Tap("done");
        }

        // With no wait after a tap, a bubble goes in about one frame: two rounds of 15 seconds at
        // 60 frames make some 1800.
        Assert.True(drawn.Count > 1700, $"only {drawn.Count} bubbles");
        var ranges = new[] { ("points", points, 11, 13), ("gems", gems, 8, 9), ("coins", coins, 30, 44) };
        foreach (var (kind, weight, least, most) in ranges)
        {
            var amounts = drawn.Where(bubble => bubble.Kind == kind).Select(bubble => bubble.Amount).ToList();
            // The weights of a case add up to 100, so dividing by 100 gives the share.
            Odds.AssertShare(weight / 100.0, amounts.Count, drawn.Count);
            if (weight > 0)
                Assert.Equal(Enumerable.Range(least, most - least + 1), amounts.Distinct().Order());
        }
    }

    [Fact]
    public void Gems_come_every_0_7_seconds_and_last_1_5()
    {
        using var game = new GameHarness();
        MinigamesManager.OnPlay.Raise(MiniGameType.GemGrab);
        game.Step();
        var first = game.Get<GemObj>();
        game.Wait(1.4f);
        Assert.Contains(first, game.All<GemObj>());

        // The last 0.3 seconds are its shrinking away.
        game.Wait(0.4f);
        Assert.DoesNotContain(first, game.All<GemObj>());

        // At 0, 0.7 and so on up to 19.6 seconds.
        game.WaitUntil(() => game.Shows("done"));
        game.Wait(1.5f);
        // From 0 to 19.6 seconds there are 28 steps of 0.7, which makes 29 gems with the first.
        // The sound is counted because the gems themselves are gone by now.
        Assert.Equal(29, game.Sounds.Count(sound => sound == "pickup_spawn_03"));
        Assert.False(game.Shows("gem"));
    }

    [Fact]
    public void Each_gem_caught_is_worth_20_to_49_star_points_as_the_result_says()
    {
        using var game = new GameHarness();
        var worths = new List<int>();
        // There are 30 possible worths, and the many rounds are there to meet both the least and
        // the greatest.
        for (var round = 0; round < 150; round++)
        {
            var before = game.Record.StarPoints;
            MinigamesManager.OnPlay.Raise(MiniGameType.GemGrab);
            game.Step();
            game.Tap("gem", thenWait: 0);
            // One gem has been caught, and 21 seconds outlast the round, so the result pays the
            // worth of that gem alone.
            game.Step(21);
            game.Step(0.5f);
            var result = game.TextOf("popup/description");
            game.Tap("done");

            worths.Add(game.Record.StarPoints - before);
            Assert.EndsWith($"<sprite name=VioletGem>1 > <sprite name=Starpoint>{worths[^1]}</style>", result);
        }

        Assert.All(worths, worth => Assert.InRange(worth, 20, 49));
        Assert.Equal((20, 49), (worths.Min(), worths.Max()));
    }

    /// <summary>The points, coins and gems that the scoreboard says the round has caught.</summary>
    private static List<int> Caught(GameHarness game) =>
        [.. Regex.Matches(game.TextOf("total"), @"\d+").Select(number => int.Parse(number.Value))];
}
