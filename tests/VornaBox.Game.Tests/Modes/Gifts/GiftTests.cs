/*
 * Plays the red and the blue gift through the game's own screens: wait, open the gift, pick a
 * present, collect the prize. A test starts a GameHarness, moves its clock with Wait or Restart,
 * taps nodes by name and compares the balances in Resource before and after. A prize is only shown
 * at first; collecting it, or quitting and starting again, pays it. Resource, App.Store and
 * GameContent are reached statically, so the tests read them with no reference to the harness.
 */
using System.Globalization;
using VornaBox.Content;
using VornaBox.Modes.Gifts;
using VornaBox.Platform;
using VornaBox.Platform.Input;
using VornaBox.Platform.Localization;
using VornaBox.Shell.Navigation;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.Modes.Gifts;

public sealed class GiftTests
{
    private static GiftTable Table => GameContent.Get<GiftTable>();

    /// <summary>
    /// One sum over the three currencies, for a test that needs the amount won whichever currency
    /// is drawn: 15 gems raise it by 15, and so do 15 coins.
    /// </summary>
    private static int Wealth => Resource.Gems + Resource.Coins + Resource.StarPoints;

    [Fact]
    public void Both_gifts_come_after_their_wait_and_pay_the_one_present_picked()
    {
        using var game = new GameHarness();
        game.Go("gift-red", "gift-blue");
        Assert.Equal(Menu.Main, game.Menu);

        // Red has the longer first wait, 4 minutes against 1 for blue, so both gifts are ready
        // after it.
        game.Restart(after: Table.red.currentFirstStart);
        var names = new Dictionary<ResourceType, string>
        {
            [ResourceType.Gems] = "Gems",
            [ResourceType.Coins] = "Coins",
            [ResourceType.StarPoints] = "Star points",
        };
        foreach (var gift in new[] { "gift-red", "gift-blue" })
        {
            var before = names.Keys.ToDictionary(type => type, Resource.GetValue);
            game.Tap(gift, thenWait: 1);
            // No present is open yet, so Escape must leave the scene as it is, still asking for a
            // pick.
            game.Press(Key.Escape);
            Assert.False(game.Shows("gifts/close"));

            // The second opening shows nothing of the first one's prize.
            Assert.Equal((Menu.None, "Pick a present!"), (game.Menu, game.TextOf("gifts")));
            // The place of present-4 is read before the first pick, so the second tap lands there
            // whatever that pick does to the presents. The tap must not win a second prize:
            // further down only one currency may change, and by the amount shown.
            var other = game.Find("present-4").ScreenPosition;
            game.Tap("present-0", thenWait: 0);
            game.TapAt(other);
            var (shown, prize) = (int.Parse(game.TextOf("gifts/count")), game.TextOf("gifts"));
            // The prize is on the screen by now but must not have reached the balances.
            Assert.Equal(before, names.Keys.ToDictionary(type => type, Resource.GetValue));

            // Escape, like the button, closes the scene once a present has opened.
            game.Press(Key.Escape);
            game.Tap(gift);
            // Single throws unless exactly one of the three currencies has changed.
            var (type, won) = names.Keys.Select(type => (type, Resource.GetValue(type) - before[type]))
                .Single(gain => gain.Item2 != 0);
            Assert.Equal((shown, Menu.Main), (won, game.Menu));
            Assert.Equal($"Resource\n+{shown}\n{names[type]}\nCollect", prize);
        }

        Assert.Equal((1, 1), (game.Record.ObscuredCollectRedGift, game.Record.ObscuredCollectBlueGift));
        // Both gifts have just been taken, so this restart ends the blue one's 10 minutes but not
        // the red one's 25.
        game.Restart(after: Table.blue.currentTimeSpan);
        Assert.Equal("Free", game.TextOf("gift-blue"));
        Assert.NotEqual("Free", game.TextOf("gift-red"));
    }

    [Fact]
    public void A_picked_present_is_paid_on_quitting()
    {
        using var game = new GameHarness();
        game.Restart(after: Table.blue.currentFirstStart);
        var before = Wealth;
        game.Tap("gift-blue", thenWait: 1);
        game.Tap("present-2", thenWait: 2);
        var shown = int.Parse(game.TextOf("gifts/count"));

        // The restart comes without a tap on gifts/close, so the opened prize has to survive
        // quitting uncollected.
        game.Restart();
        Assert.Equal(before + shown, Wealth);
        Assert.NotEqual("Free", game.TextOf("gift-blue"));
    }

    [Fact]
    public void A_first_start_without_the_server_does_not_waive_the_first_wait()
    {
        using var game = new GameHarness(new Setup { Online = false });
        game.Tap("gift-blue");
        Assert.Equal((Menu.Main, ""), (game.Menu, game.TextOf("gift-blue")));

        // Once the server can be reached, the label must count down the first wait, ending in
        // \"s.\", and not say \"Free\" because of the start made offline.
        game.StartServer();
        game.Restart();
        Assert.EndsWith("s.", game.TextOf("gift-blue"));
    }

    [Fact]
    public void A_gift_counts_for_its_own_colour_and_its_achievement_once_its_prize_is_collected()
    {
        using var game = new GameHarness();
        // Four minutes are the red gift's first wait and exceed the blue one's, so both can be
        // opened.
        game.Restart(after: TimeSpan.FromMinutes(4));

        // The count is kept with the prize, so that a crash before collecting leaves the gift untaken.
        game.Tap("gift-red", thenWait: 1);
        game.Tap("present-1", thenWait: 2);
        Assert.Equal((0, 0), (game.Record.ObscuredCollectRedGift, game.Record.ObscuredCollectBlueGift));
        game.Tap("gifts/close");
        Assert.Equal((1, 0), (game.Record.ObscuredCollectRedGift, game.Record.ObscuredCollectBlueGift));
        // Entry 16 follows the red gift and entry 17 the blue one, so a mix-up of the two colours
        // would show here.
        Assert.Equal((1, 0), (game.Record.achivement[16].value, game.Record.achivement[17].value));

        Take(game, "gift-blue", "present-3");
        Assert.Equal((1, 1), (game.Record.ObscuredCollectRedGift, game.Record.ObscuredCollectBlueGift));
        Assert.Equal((1, 1), (game.Record.achivement[16].value, game.Record.achivement[17].value));
    }

    [Fact]
    public void Each_gift_waits_its_own_length_first_and_after_each_taking_under_its_slots_key()
    {
        (string Gift, string Key, int FirstMinutes, int Minutes)[] gifts =
            [("gift-blue", "CELLSAVE_0_BLUE", 1, 10), ("gift-red", "CELLSAVE_0_RED", 4, 25)];
        using var game = new GameHarness();
        var start = game.Clock.GetUtcNow().UtcDateTime;
        // The stored end must be the start plus the first wait, within 0.05 minutes, which is 3
        // seconds.
        foreach (var (_, key, first, _) in gifts)
            Assert.InRange((End(key) - start).TotalMinutes, first - 0.05, first + 0.05);

        game.Wait(4 * 60 + 2);
        var taken = new List<DateTime>();
        foreach (var (gift, key, _, minutes) in gifts)
        {
            // The time is noted anew before each taking, because taking the first gift moves the
            // clock on before the second.
            taken.Add(game.Clock.GetUtcNow().UtcDateTime);
            Take(game, gift, "present-0");
            Assert.InRange((End(key) - taken[^1]).TotalMinutes, minutes - 0.05, minutes + 0.05);
        }

        // A restart keeps the longer wait after a taking, not the shorter first one.
        game.Restart();
        foreach (var ((_, key, _, minutes), time) in gifts.Zip(taken))
            Assert.InRange((End(key) - time).TotalMinutes, minutes - 0.05, minutes + 0.05);

        foreach (var ((gift, _, _, minutes), time) in gifts.Zip(taken))
        {
            // Goes to 5 seconds before the gift's end, and the next wait to 5 seconds after it.
            // The length is worked out from the clock as it stands, since the restart and the gift
            // before have moved it. Blue comes first with 10 minutes; with red's 25 in front, the
            // wait for blue would be negative.
            game.Wait((float)(time.AddMinutes(minutes) - game.Clock.GetUtcNow().UtcDateTime).TotalSeconds - 5);
            Assert.NotEqual("Free", game.TextOf(gift));
            game.Wait(10);
            Assert.Equal("Free", game.TextOf(gift));
        }

        // RoundtripKind keeps a stored UTC time in UTC. Without it, parsing would turn the time
        // into local time and shift the differences by the time zone.
        static DateTime End(string key) =>
            DateTime.Parse(App.Store.LoadText(key), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
    }

    [Fact]
    public void The_red_gift_doubles_its_prizes_and_the_blue_one_keeps_them()
    {
        (string Gift, int Factor)[] gifts = [("gift-red", 2), ("gift-blue", 1)];
        var ranges = new Dictionary<ResourceType, (int Least, int Most)>
        {
            // These are the amounts before the gift's factor and before a fortune.
            [ResourceType.Gems] = (10, 24),
            [ResourceType.Coins] = (100, 349),
            [ResourceType.StarPoints] = (250, 749),
        };
        using var game = new GameHarness();
        var prizes = gifts.ToDictionary(gift => gift.Gift, _ => new List<int>());
        for (var day = 0; day < 8; day++)
        {
            // The longer of the two waits is 25 minutes, so both gifts are free again in each
            // round, which is far shorter than the day its variable is named for.
            game.Wait(25 * 60 + 2);
            foreach (var (gift, factor) in gifts)
            {
                var before = ranges.Keys.ToDictionary(type => type, Resource.GetValue);
                Take(game, gift, $"present-{day % 5}");
                var (type, won) = ranges.Keys.Select(type => (type, Resource.GetValue(type) - before[type])).Single(gain => gain.Item2 > 0);

                // A fortune multiplies it five times more.
                var (least, most) = ranges[type];
                // In spite of its name, plain is true when the win reads as a fortune. Red gems of
                // 120 give 120 / (5 x 2) = 12, which lies in 10 to 24. Red gems of 30 give 3
                // there, which is too few, but 30 / 2 = 15 passes the second test.
                var plain = won % (5 * factor) == 0 && won / (5 * factor) is var fortune && fortune >= least && fortune <= most;
                Assert.True(plain || (won % factor == 0 && won / factor >= least && won / factor <= most), $"{gift}: {won} {type}");
                prizes[gift].Add(won);
            }
        }

        Assert.All(prizes["gift-red"], won => Assert.Equal(0, won % 2));
        // Doubling can't give an odd amount, so one odd win shows that the blue gift isn't
        // doubled.
        Assert.Contains(prizes["gift-blue"], won => won % 2 == 1);
    }

    [Theory]
    [InlineData(ResourceType.Gems, 0.2, 20, 48)]
    [InlineData(ResourceType.StarPoints, 0.32, 500, 1498)]
    [InlineData(ResourceType.Coins, 0.48, 200, 698)]
    public void Presents_follow_their_odds_and_the_factor(ResourceType type, double share, int least, int most)
    {
        using var game = new GameHarness();
        var all = Enumerable.Range(0, 4000).SelectMany(_ => Table.Draw(factor: 2)).ToList();
        var counts = all.Where(gift => gift.Currency == type).Select(gift => gift.count).ToList();

        Assert.Equal(share, (double)counts.Count / all.Count, tolerance: 0.015);
        Assert.Equal(least, counts.Min());
        // Only a fortune can pass the most that the doubled range allows, and even the least
        // fortune does: 5 x 20 = 100 gems against 48. So this counts the fortunes, which must turn
        // up but stay within 1 in 150.
        Assert.InRange(counts.Count(count => count > most), 1, counts.Count / 150);
        Assert.InRange(counts.Max(), least * 5, most * 5);
    }

    [Theory]
    [InlineData(Gift.GiftEnum.gems, ResourceType.Gems, "Gems")]
    [InlineData(Gift.GiftEnum.coins, ResourceType.Coins, "Coins")]
    [InlineData(Gift.GiftEnum.starpoints, ResourceType.StarPoints, "Star points")]
    public void Each_kind_of_present_pays_and_names_its_own_currency(Gift.GiftEnum kind, ResourceType currency, string name)
    {
        using var game = new GameHarness();
        var gift = new Gift(kind, 10);

        Assert.Equal((currency, name), (gift.Currency, Loc.Get(gift.NameKey)));
    }

    private static void Take(GameHarness game, string gift, string present)
    {
        // The gift must already be free and the main screen open; the prize is in the balance on
        // return.
        game.Tap(gift, thenWait: 1);
        game.Tap(present, thenWait: 2);
        game.Tap("gifts/close");
    }
}
