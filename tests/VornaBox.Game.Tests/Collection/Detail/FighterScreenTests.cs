/*
 * Plays the screen of one fighter from its card on: upgrading, equipping, choosing a skin, and
 * reading about a fighter that is still locked. The tests set points, coins and gear currency in
 * the record, tap through the game as a player would, and compare the screen with the saved
 * values. Levels are saved from 0 to 10 but shown as power 1 to 11, so the expected numbers differ
 * by one between the two. Points are saved as a running total, while the upgrade bar shows only
 * the span of the current level.
 */
using VornaBox.Collection.Detail;
using VornaBox.Collection.Equipment;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Platform.Localization;
using VornaBox.Shell.Navigation;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.Collection.Detail;

public sealed class FighterScreenTests
{
    private static Skirmer Wick => SkirmerManager.All[0];
    private static Skirmer Crumb => SkirmerManager.All[1];

    [Fact]
    public void A_fighter_raised_to_the_top_equipped_dressed_and_chosen_is_found_so_after_a_restart()
    {
        // The record holds exactly what the whole climb costs, so the zeros at the end prove each
        // price: 3740 points reach the last level, 7145 coins are the sum of the ten prices, and
        // 160 scraps with one token of each kind buy two gears at 80.
        using var game = new GameHarness(record =>
        {
            record.Own(Crumb).pointsValue = 3740;
            record.OwnItems(Crumb);
            record.Coins = 7145;
            (record.gearScraps, record.gearTokens) = (160, [1, 1, 0, 0, 0]);
        });
        game.Go("fighters", "card-crumb");

        var openSlots = new List<int>();
        // Ten upgrades lead from level 0 to level 10, and the label shows the level plus one.
        for (var power = 2; power <= 11; power++)
        {
            game.Tap("upgrade");
            Assert.Equal(Loc.Format("display-power-level", power), game.TextOf("power-level"));
            openSlots.Add(game.All<ItemDisplay>().Count(slot => slot.Node.IsShown && slot.State != ItemState.Close));
        }

        // The entries stand for power 2 to 11, so slots open at power 7, 9, 10 and 11, which are
        // the saved levels 6, 8, 9 and 10.
        Assert.Equal([0, 0, 0, 0, 0, 1, 1, 2, 3, 4], openSlots);
        Assert.Equal(2, game.Sounds.Count(sound => sound == "skirm_unlock_02"));
        Assert.Equal(2, game.Sounds.Count(sound => sound == "skirm_gear_slot_unlocked_01"));
        Assert.Single(game.Sounds, "craft_rarity_04v2");
        Assert.False(game.Shows("upgrade"));

        // Crafting a gear that was not owned also equips it: nothing else is tapped for Health and
        // Speed, yet the save holds both in their slots.
        game.Go("slot-gadget", "advance-1", "tab-starpower", "advance-0", "tab-first-gear", "gear-Health", "craft");
        game.TapThroughReveal();
        game.Go("tab-second-gear", "gear-Speed", "craft");
        game.TapThroughReveal();
        game.Tap("close");
        Assert.Equal(4, game.All<ItemDisplay>().Count(slot => slot.Node.IsShown && slot.State == ItemState.Available));
        game.Go("wardrobe", "skin-crumb-gold", "close", "select");
        Assert.Equal(Menu.Main, game.Menu);

        game.Restart();
        // The save is read only after the restart, so the checks see what was stored and loaded
        // again.
        var save = Crumb.Save;
        Assert.Equal((10, 1, 0), (save.levelNumber, save.selectedGadget, save.selectedStarPower));
        Assert.Equal((GearType.Health, GearType.Speed), ((GearType)save.selectedFirstGear, (GearType)save.selectedSecondGear));
        Assert.Equal((0, 0, 0), (game.Record.Coins, game.Record.gearScraps, game.Record.gearTokens.Sum()));
        Assert.Equal("GOLDEN CRUMB", game.TextOf("fighter-name"));
    }

    // Each level's span of points and its price in coins, as the player reads them before paying.
    [Theory]
    [InlineData(0, 25, 25)]
    [InlineData(1, 35, 50)]
    [InlineData(2, 60, 90)]
    [InlineData(3, 90, 160)]
    [InlineData(4, 140, 270)]
    [InlineData(5, 220, 450)]
    [InlineData(6, 360, 750)]
    [InlineData(7, 560, 1150)]
    [InlineData(8, 900, 1700)]
    [InlineData(9, 1350, 2500)]
    public void An_upgrade_needs_the_whole_span_of_points_and_costs_its_price(int level, int span, int price)
    {
        // Running totals at which each level starts. A level's span is the difference of two
        // neighbours: level 2 runs from 60 to 120, so one point short is a total of 119 and reads
        // as 59/60.
        int[] starts = [0, 25, 60, 120, 210, 350, 570, 930, 1490, 2390, 3740];
        using var game = new GameHarness(record =>
        {
            record.Own(Wick, level).pointsValue = starts[level + 1] - 1;
            record.Coins = price;
        });
        game.Go("fighters", "card-wick");
        Assert.Equal($"{span - 1}/{span}", game.TextOf("UpgradeDisplay/points"));
        Assert.EndsWith($"{price}", game.TextOf("upgrade"));
        game.Tap("upgrade");
        // With the coins in hand but one point missing, the tap changes neither the level nor the
        // coins.
        Assert.Equal((level, price), (Wick.Level, Resource.Coins));

        // The screen shows the numbers of a full bar; only the card calls for the upgrade.
        SkirmerManager.AddPoints(0, 1);
        // The point was added behind the screen's back, so the screen is left and opened again
        // before its numbers are read.
        game.Go("back", "card-wick");
        Assert.Equal($"{span}/{span}", game.TextOf("UpgradeDisplay/points"));
        game.Tap("upgrade");

        Assert.Equal((level + 1, 0), (Wick.Level, Resource.Coins));
    }

    /// <summary>
    /// Each case lacks exactly one coin or one point for the first upgrade, which needs 25 of both,
    /// and has enough of the other.
    /// </summary>
    [Theory]
    [InlineData(25, 24, "not-coins")]
    [InlineData(24, 1000, "not-have-points")]
    public void A_refused_upgrade_spends_nothing(int points, int coins, string toast)
    {
        using var game = new GameHarness(record => (record.skirmers[0].pointsValue, record.Coins) = (points, coins));
        game.Go("fighters", "card-wick", "upgrade");

        Assert.Equal(Loc.Get(toast), game.Toast);
        Assert.Equal((0, coins), (game.Record.skirmers[0].levelNumber, game.Record.Coins));
    }

    [Fact]
    public void A_locked_fighter_can_only_be_read_about()
    {
        using var game = new GameHarness();
        game.Go("fighters", "card-nova");
        string[] ownersParts = ["select", "upgrade", nameof(RankDisplay)];

        // The same three parts are checked as absent here and as present on an owned fighter
        // below, so a renamed node cannot make this check pass by itself.
        Assert.DoesNotContain(ownersParts, game.Shows);
        Assert.Equal(Loc.Get("unlock-descripiton-boxes"), game.TextOf("unlock"));
        game.Tap("chromatic");
        Assert.Contains(Loc.Get("Legendary"), game.TextOf("tooltip"));

        game.Go("back", "card-wick");
        Assert.All(ownersParts, part => Assert.True(game.Shows(part)));
        Assert.False(game.Shows("unlock") || game.Shows("chromatic"));
    }
}
