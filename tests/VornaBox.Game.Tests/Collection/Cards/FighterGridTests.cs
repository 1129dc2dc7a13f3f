/*
 * Drives the fighter grid through a running game and reads the result back from the interface.
 * Each test starts a GameHarness from a prepared record, opens the grid with a tap on "fighters",
 * then checks the groups "owned" and "locked", the markers on single cards, or the badges on the
 * home screen. Where the order matters, Cards turns a group's nodes back into roster fighters, so
 * that the tests compare fighters and not layout.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Platform.Localization;
using VornaBox.Platform.UI;

namespace VornaBox.Tests.Collection.Cards;

public sealed class FighterGridTests
{
    [Fact]
    public void The_sort_button_goes_through_five_orders_each_under_its_own_label()
    {
        using var game = new GameHarness(Records.MidGame);
        game.Tap("fighters");
        // The order before the first tap is the baseline: the sorted lists are checked against it,
        // and the last tap must bring it back exactly.
        var classic = Cards(game, "owned");
        (string Term, Func<Skirmer, int> Key)[] orders =
        [
            ("sortcard-byrarity", fighter => (int)fighter.rarity.type),
            ("sortcard-byraritydescending", fighter => -(int)fighter.rarity.type),
            ("sortcard-powerlevel", fighter => -fighter.Points),
            ("sortcard-trophies", fighter => -fighter.Trophy),
        ];

        // The keys of the last three orders are negated, so an ascending sort of them means the
        // highest value first.
        foreach (var (term, key) in orders)
        {
            game.Tap("sort");
            Assert.Equal(Loc.Get(term), game.TextOf("sort"));
            // Comparing keys and not fighters leaves the order of equals open: two fighters with
            // the same trophies may stand either way round.
            Assert.Equal(classic.Select(key).Order(), Cards(game, "owned").Select(key));
            Assert.Equal(SkirmerManager.All.Except(classic).Select(key).Order(), Cards(game, "locked").Select(key));
        }

        // The fifth tap wraps round to the order that the screen opened with.
        game.Tap("sort");
        Assert.Equal(Loc.Get("sortcard-classic"), game.TextOf("sort"));
        Assert.Equal(classic, Cards(game, "owned"));
        Assert.All(classic, fighter => Assert.True(fighter.Unlocked));
        Assert.Equal($"{Loc.Get("skirmers")} <color=#3FC8FD> {classic.Count}/54</color>", game.TextOf("SortCards/title"));
        Assert.Contains(Loc.Get("sortcard-locked"), game.TextOf("cards").Split('\n'));
    }

    [Fact]
    public void With_every_fighter_owned_there_is_no_locked_group()
    {
        using var game = new GameHarness(Records.Complete);
        game.Tap("fighters");

        Assert.Equal(54, game.Find("owned").Children.Count);
        Assert.DoesNotContain(Loc.Get("sortcard-locked"), game.TextOf("cards").Split('\n'));
    }

    [Fact]
    public void A_card_tells_who_is_chosen_locked_ready_or_at_the_top()
    {
        // Wick has the 25 points and the 25 coins of its first upgrade. Crumb, at level 1, has its
        // 60 points, but the next upgrade costs 50 coins, so its arrow is grey. Stamp is at the
        // top level with nothing equipped, which leaves only the call to equip items.
        using var game = new GameHarness(record =>
        {
            record.Coins = 25;
            record.Own(SkirmerManager.All[0]).pointsValue = 25;
            record.Own(SkirmerManager.All[1], level: 1, trophies: 40).pointsValue = 60;
            record.Own(SkirmerManager.All[2], level: 10);
        });
        game.Tap("fighters");
        string[] markers = ["selected", "ready", "rank", "points", "items", "unlock"];
        string[] Shown(string key) => [.. markers.Where(marker => game.Shows($"card-{key}/{marker}"))];

        Assert.Equal(["selected", "ready", "points"], Shown("wick"));
        Assert.Equal(["ready", "rank", "points"], Shown("crumb"));
        Assert.Equal(["items"], Shown("stamp"));
        Assert.Equal(["unlock"], Shown("plunk"));
        Assert.Equal([false, true], game.FindAll("ready").Cast<Image>().Select(arrow => arrow.Grey));
        Assert.Equal(Loc.Get("upgrade"), game.TextOf("card-wick/points"));
        Assert.EndsWith($"{SkirmerManager.All[3].TrophyOpen}", game.TextOf("card-plunk/unlock"));
        Assert.Equal(Loc.Get("unlock-descripiton-boxes"), game.TextOf("card-sol/unlock"));
    }

    [Fact]
    public void Looking_at_a_new_fighter_and_upgrading_it_clears_both_badges()
    {
        using var game = new GameHarness(record =>
        {
            var crumb = record.Own(SkirmerManager.All[1]);
            (crumb.isNew, crumb.pointsValue) = (true, 25);
        });
        Assert.Equal(("1", "1"), (game.TextOf("badge-SkirmersNew"), game.TextOf("badge-Skirmers")));
        game.Tap("fighters");
        Assert.True(game.Shows("card-crumb/new"));

        game.Go("card-crumb", "upgrade", "back");
        Assert.False(game.Shows("card-crumb/new"));
        Assert.Equal("2", game.TextOf("card-crumb/power"));
        game.Tap("home");
        Assert.False(game.Shows("badge-SkirmersNew") || game.Shows("badge-Skirmers"));
    }

    /// <summary>
    /// Single makes this fail on a child that is not a fighter's card, so a stray node in a group
    /// cannot pass unnoticed.
    /// </summary>
    private static List<Skirmer> Cards(GameHarness game, string group) =>
        [.. game.Find(group).Children.Select(card => SkirmerManager.All.Single(fighter => card.Name == $"card-{fighter.key}"))];
}
