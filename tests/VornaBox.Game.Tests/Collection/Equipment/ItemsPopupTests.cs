/*
 * Exercises the popup in which a fighter's gadgets, star powers and gears are looked at, equipped,
 * bought and raised. The tests reach it through one of the slots on the fighter's screen, move
 * between its tabs, and compare what it shows with the selection and gear levels in the save.
 * Looking and equipping are separate: a tap highlights an item, but the saved selection changes
 * only if the item is owned and its slot is open. A gear's saved level is -1 while it is not owned
 * and then runs from 0 to 2.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Platform.Localization;
using VornaBox.Shell.Navigation;
using VornaBox.State.Saves;

namespace VornaBox.Tests.Collection.Equipment;

public sealed class ItemsPopupTests
{
    private static Skirmer Wick => SkirmerManager.All[0];

    [Fact]
    public void A_locked_advance_is_described_but_never_equipped()
    {
        // The 900 extra points are the span of level 8, so the upgrade later in the test can go
        // through. Only the first star power is owned, which leaves the second locked.
        using var game = new GameHarness(record =>
        {
            record.Own(Wick, level: 8).pointsValue += 900;
            (record.starpowers[Wick.starpowerData[0].ID], record.Coins) = (true, 5000);
        });
        // Three taps give one equip sound: the second tap on the equipped star power and the tap
        // on the locked one stay silent.
        game.Go("fighters", "card-wick", "slot-starpower", "advance-0", "advance-0", "advance-1");
        Assert.Single(game.Sounds, "star_power_equip_01");

        // The selection outlives the popup and an upgrade, and must not drag the label along.
        game.Go("close", "upgrade", "slot-starpower");
        var locked = Wick.starpowerData[1];
        Assert.Equal(0, Wick.Save.selectedStarPower);
        Assert.Equal(locked.FullDescription + locked.CanBeFound, game.TextOf("items-popup/description"));
        // The two marks part here: the equipped one stays on the saved star power, and the
        // highlight stays on the locked one looked at last.
        Assert.True(game.Shows("advance-0/equipped") && game.Shows("advance-1/highlight"));
    }

    // The popup is titled by its tab, and the scraps are shown beside the gears alone.
    [Fact]
    public void Each_tab_titles_the_popup_and_only_the_gears_show_the_scraps()
    {
        using var game = new GameHarness(record => record.Own(Wick, level: 10));
        // The popup opens on the gadgets, and the tabs are then visited so that the scraps have to
        // appear and disappear again twice.
        game.Go("fighters", "card-wick", "slot-gadget");
        (string Tab, string Title, bool Scraps)[] tabs =
        [
            ("tab-first-gear", "items-gears", true), ("tab-starpower", "starpower", false), ("tab-second-gear", "items-gears", true),
            ("tab-gadget", "gadget", false),
        ];

        string[] titles = [Loc.Get("gadget"), Loc.Get("starpower"), Loc.Get("items-gears")];
        // Keeps only those lines of the popup's text that are one of the three titles, once each,
        // so a leftover title from the previous tab would show up as a second entry.
        string[] Title() => [.. game.TextOf("items-popup").Split('\n').Where(titles.Contains).Distinct()];

        Assert.Equal([Loc.Get("gadget")], Title());
        foreach (var (tab, title, scraps) in tabs)
        {
            game.Tap(tab);
            Assert.Equal([Loc.Get(title)], Title());
            Assert.Equal(scraps, game.Shows("scraps"));
        }
    }

    [Fact]
    public void A_closed_slot_says_when_it_opens_and_takes_nothing()
    {
        // Level 5 is one short of the gadget slot. The Speed gear is owned at its first level, so
        // a closed slot is the only thing that keeps it from being equipped.
        using var game = new GameHarness(record => record.Own(Wick, level: 5).Gears[0] = 0);
        game.Go("fighters", "card-wick", "slot-gadget", "advance-1");
        Assert.Equal(Loc.Format("items-gadget-close", Wick.Name), game.TextOf("closed"));
        Assert.Equal(Wick.gadgetData[1].FullDescription, game.TextOf("items-popup/description"));

        game.Go("tab-first-gear", "gear-Speed");
        // The message counts power as the player sees it: the first gear slot opens at the saved
        // level 9, shown as 10.
        Assert.Equal(Loc.Format("item-gear-close", Wick.Name, 10), game.TextOf("closed"));
        Assert.False(Wick.HasItem || game.Shows("craft"));
    }

    [Fact]
    public void A_gear_in_the_other_slot_can_be_raised_but_not_equipped_twice()
    {
        // Speed is owned one step below the top and Health at its first level. The last step of
        // Speed costs 400 scraps and 4 tokens, which leaves 50 of the 450 scraps.
        using var game = new GameHarness(record =>
        {
            record.Own(Wick, level: 10).Gears = [1, 0, -1, -1, -1];
            (record.gearScraps, record.gearTokens[0]) = (450, 4);
        });
        game.Go("fighters", "card-wick", "slot-first-gear", "gear-Speed", "tab-second-gear", "gear-Speed");
        Assert.False(game.Shows("equipped"));

        game.Tap("craft");
        Assert.False(game.Shows("items-popup"));
        game.TapThroughReveal();
        // Raising a gear that is already owned does not equip it, so the second slot is still
        // empty while the first one holds Speed.
        Assert.Equal((2, SaveSkirmer.None), (Wick.Save.Gears[0], Wick.Save.selectedSecondGear));
        Assert.Equal("50", game.TextOf("scraps"));
        Assert.False(game.Shows("craft"));

        // Health is in no slot yet, so one tap puts it in the second.
        game.Go("gear-Health", "close", "back");
        Assert.Equal((0, 1), (Wick.Save.selectedFirstGear, Wick.Save.selectedSecondGear));
        Assert.Equal(Menu.Skirmers, game.Menu);
    }

    // Buying a gear, then raising it twice: 80, 200 and 400 scraps with 1, 2 and 4 of its own tokens.
    [Theory]
    [InlineData(-1, 1, 80)]
    [InlineData(0, 2, 200)]
    [InlineData(1, 4, 400)]
    public void Each_step_of_a_gear_shows_its_price_and_takes_exactly_that(int level, int tokens, int scraps)
    {
        // Level 9 is the first at which the first gear slot is open. The record holds exactly the
        // price, so the zeros at the end show that no more and no less was taken.
        using var game = new GameHarness(record =>
        {
            record.Own(Wick, level: 9).Gears[(int)GearType.Health] = level;
            (record.gearTokens[(int)GearType.Health], record.gearScraps) = (tokens, scraps);
        });
        game.Go("fighters", "card-wick", "slot-first-gear", "gear-Health");
        Assert.Equal($"{tokens}/{tokens}", game.TextOf("tokens"));
        // The ">" that ends the markup before the number anchors the match: without it, an
        // expected 80 would also accept 180.
        Assert.EndsWith($">{scraps}", game.TextOf("craft"));

        game.Tap("craft");
        game.TapThroughReveal();

        Assert.Equal(level + 1, Wick.Save.Gears[(int)GearType.Health]);
        Assert.Equal((0, 0), (GearHandler.GearTokens[(int)GearType.Health].Value, GearHandler.GearScraps.Value));
    }

    /// <summary>
    /// A first gear costs 1 token and 80 scraps. The first case has scraps to spare but no token,
    /// the second has the token but is one scrap short.
    /// </summary>
    [Theory]
    [InlineData(0, 500, "not-gear-tokens")]
    [InlineData(1, 79, "not-gear-scraps")]
    public void A_refused_gear_spends_nothing(int tokens, int scraps, string toast)
    {
        using var game = new GameHarness(record =>
        {
            record.Own(Wick, level: 9);
            (record.gearTokens[0], record.gearScraps) = (tokens, scraps);
        });
        // No gear is tapped before the craft, so this acts on the one that the tab starts with,
        // which is gear 0.
        game.Go("fighters", "card-wick", "slot-first-gear", "craft");

        Assert.Equal(Loc.Get(toast), game.Toast);
        Assert.Equal((tokens, scraps), (GearHandler.GearTokens[0].Value, GearHandler.GearScraps.Value));
        Assert.Equal(SaveSkirmer.None, Wick.Save.Gears[0]);
    }
}
