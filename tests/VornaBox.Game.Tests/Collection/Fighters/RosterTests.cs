/*
 * Checks the rules behind the roster without going through its screens: which rarity a fighter
 * drops as, what an unlock changes, how points are capped, and when gadgets, star powers and gears
 * open. Most tests start a GameHarness from a prepared record, call SkirmerManager or a Skirmer
 * directly, and read the outcome from the same managers or from the record. The pools of advances
 * are shared state: drawing from one empties it, and the daily deals take their share when the
 * game starts. Drain and Current hide the difference between the two types of advance.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;
using VornaBox.Collection.Rarities;
using VornaBox.Collection.Skins;
using VornaBox.Content;
using VornaBox.Drop;
using VornaBox.Platform;
using VornaBox.Shop.Deals;
using VornaBox.State;
using static VornaBox.Collection.Rarities.RarityType;

namespace VornaBox.Tests.Collection.Fighters;

public sealed class RosterTests
{
    /// <summary>
    /// Only Chromatic entries change, counted from the end of the list: the last becomes Legendary,
    /// the one before it Mythic, and the earlier ones Epic. With four of them around a Rare, that
    /// gives Epic, Epic, Rare, Mythic, Legendary.
    /// </summary>
    [Theory]
    [InlineData(new[] { Starting, Rare }, new[] { Starting, Rare })]
    [InlineData(new[] { Chromatic, Rare }, new[] { Legendary, Rare })]
    [InlineData(new[] { Chromatic, Chromatic, Rare, Chromatic, Chromatic }, new[] { Epic, Epic, Rare, Mythic, Legendary })]
    public void Chromatic_fighters_drop_by_their_age(RarityType[] authored, RarityType[] effective) =>
        Assert.Equal(effective, Roster.EffectiveRarities(authored));

    /// <summary>
    /// The second case gives only a skin, yet its fighter becomes owned as well. The third gives a
    /// fighter who is owned already: the count stays at 1, but the fighter is marked new all the
    /// same.
    /// </summary>
    [Theory]
    [InlineData("fighter", 20, 2)]
    [InlineData("skin", 30, 2)]
    [InlineData("fighter", 0, 1)]
    public void An_unlock_marks_the_fighter_new_and_starts_the_drop_counter_again(string reward, int id, int owned)
    {
        using var game = new GameHarness(record =>
        {
            // The starting fighter's mark is cleared first, so in the case of id 0 it can only
            // come from the reward.
            record.Own(SkirmerManager.All[0]).isNew = false;
            record.unsuccessfulCount = 40;
        });
        var fighter = SkirmerManager.GetSkirmer(id);

        if (reward == "skin")
            BoxSystem.OnGetSkin.Raise(fighter.skins[0], false);
        else
            BoxSystem.OnGetSkirmer.Raise(fighter, false);
        game.TapThroughReveal();

        Assert.True(fighter is { Unlocked: true, New: true });
        // The drop counter starts again at 1, not at 0.
        Assert.Equal((1, owned), (game.Record.unsuccessfulCount, SkirmerManager.SKIRMER_COUNT));
        Assert.Equal("1", game.TextOf("badge-SkirmersNew"));
    }

    // The ids and types come from records and tables, and one past the end is the first that is not there.
    [Fact]
    public void An_id_past_the_end_falls_back_and_is_logged()
    {
        using var game = new GameHarness();
        game.ExpectError("Fail to load rarity!");
        // Ids start at 0, so the count itself is the first id with no fighter behind it.
        var count = GameManager.COUNT_SKIRMERS;

        // An unknown id gives the last fighter, while an unknown rarity, or the rarity of an
        // unknown id, gives Rare.
        Assert.Same(SkirmerManager.All[^1], SkirmerManager.GetSkirmer(count));
        Assert.Same(SkirmerManager.All[count - 1], SkirmerManager.GetSkirmer(count - 1));
        Assert.Equal(RarityType.Rare, SkirmerManager.GetRarity((RarityType)7).type);
        Assert.Equal(RarityType.Chromatic, SkirmerManager.GetRarity(RarityType.Chromatic).type);
        Assert.Equal(RarityType.Rare, SkirmerManager.GetRarityType(count));
        // GetRarityType gives the rarity that a fighter drops as. The last fighter in the roster,
        // if Chromatic, is also the last Chromatic one and so drops as Legendary.
        Assert.Equal(SkirmerManager.All[count - 1].rarity.type is var last and not Chromatic ? last : Legendary,
            SkirmerManager.GetRarityType(count - 1));
        string[] logged =
            [$"Skirmer Manager: Null Skirmer ID: {count}", "Fail to load rarity! Rarity ID : 7", $"Fail to load rarity! Skirmer ID : {count}"];
        // The whole list is compared, so this also proves that the lookups of valid ids just
        // before the end logged nothing of the kind.
        Assert.Equal(logged, game.Log.Lines.Where(line => line.Contains(" ID: ") || line.Contains(" ID : ")));
    }

    [Fact]
    public void Points_stop_at_the_cap()
    {
        // The cap is 3740, so of a reward of 100 points only 40 still fit.
        using var game = new GameHarness(record => record.skirmers[0].pointsValue = 3700);
        Assert.Equal(40, new PointsItem(0, 100).value);

        // At 3739 there is room for one more point, so the fighter is still listed. At the cap it
        // drops out, because the unlocked list holds only those who can still take points.
        SkirmerManager.AddPoints(0, 39);
        Assert.Equal([0], SkirmerManager.GetSkirmers(isLocked: false));

        // Far more than the one point left is added, and the total stops at the cap.
        SkirmerManager.AddPoints(0, 100);
        Assert.Equal(3740, game.Record.skirmers[0].pointsValue);
        Assert.Empty(SkirmerManager.GetSkirmers(isLocked: false));
    }

    [Fact]
    public void Only_an_owned_fighter_with_the_points_is_ready_for_an_upgrade()
    {
        // The second fighter has points enough but is not owned, so it must not count until it is
        // unlocked below.
        using var game = new GameHarness(record => record.skirmers[1].pointsValue = 500);
        SkirmerManager.AddPoints(0, 24);
        Assert.Equal(0, SkirmerManager.SKIRMERS_TO_UPGRADE);

        SkirmerManager.AddPoints(0, 1);
        Assert.Equal(1, SkirmerManager.SKIRMERS_TO_UPGRADE);

        // The upgrade leaves the total at 25, and level 1 asks for 60, so the fighter is no longer
        // ready.
        SkirmerManager.GetSkirmer(0).UpgradeLevel();
        Assert.Equal(0, SkirmerManager.SKIRMERS_TO_UPGRADE);

        // A fighter found with points enough is ready at once.
        SkirmerManager.UnlockSkirmer(1, hasUpdate: false);
        Assert.Equal(1, SkirmerManager.SKIRMERS_TO_UPGRADE);
    }

    [Fact]
    public void Levels_open_gadgets_then_star_powers_then_gears()
    {
        using var game = new GameHarness(record => record.Own(fighters: 1, level: 4));
        var fighter = SkirmerManager.GetSkirmer(0);

        // The upgrade is the first element of the tuple and so runs before the counts are read.
        // The query is lazy and has side effects: it must be enumerated just once, or the fighter
        // would be raised again.
        var steps = Enumerable.Range(0, 7).Select(_ => (
            fighter.UpgradeLevel(),
            SkirmerManager.getLockAvanceCount(AdvanceType.Gadget),
            SkirmerManager.getLockAvanceCount(AdvanceType.StarPower),
            game.Record.hasGears));

        // Level 6 puts two gadgets in the pool, level 8 two star powers, and level 9 sets the flag
        // for gears. The seventh upgrade has no effect at level 10.
        Assert.Equal(
            [
                (5, 0, 0, false), (6, 2, 0, false), (7, 2, 0, false), (8, 2, 2, false), (9, 2, 2, true), (10, 2, 2, true),
                (10, 2, 2, true),
            ],
            steps.ToList());
    }

    // The pool of a type fills at the level that opens its slot; the other type's pool stays as it was.
    [Theory]
    [InlineData(AdvanceType.Gadget, 5)]
    [InlineData(AdvanceType.StarPower, 7)]
    public void An_advance_bought_elsewhere_is_equipped_if_first_and_never_drops(AdvanceType type, int level)
    {
        // The fighter starts one level below the slot under test: gadgets open at level 6 and star
        // powers at level 8.
        using var game = new GameHarness(record => record.Own(fighters: 1, level: level));
        var fighter = SkirmerManager.GetSkirmer(0);
        var advances = type == AdvanceType.Gadget ? fighter.gadgetData : fighter.starpowerData;

        // The pool fills only now, after the day's deals have had their pick of it.
        fighter.UpgradeLevel();
        // The second advance is unlocked first on purpose: it has to be the one equipped in the
        // end, which shows that the order of unlocking decides and not the order in the table.
        SkirmerManager.UnlockAdvance(advances[1]);
        Assert.Equal(1, SkirmerManager.getLockAvanceCount(type));
        // Takes the one advance left in the pool, so both are owned and a pool filled again after
        // the restart has to stay empty.
        SkirmerManager.UnlockAdvance(SkirmerManager.GetRandomLockAdvance(type)!);
        game.Restart();

        Assert.All(advances, advance => Assert.True(advance.isUnlock));
        Assert.Same(advances[1], Current(fighter, type));
        Assert.Null(Current(fighter, type == AdvanceType.Gadget ? AdvanceType.StarPower : AdvanceType.Gadget));
        Assert.Null(SkirmerManager.GetRandomLockAdvance(type));
    }

    // Loaded from a save, a fighter pools only what it still lacks, and only of the slots that its level has opened.
    [Fact]
    public void A_loaded_fighter_pools_its_missing_advances_from_the_level_that_opens_each_slot()
    {
        // The four levels lie on both sides of the thresholds: wick at 5 adds nothing, crumb at 6
        // both gadgets, stamp at 7 the one gadget it lacks, and plunk at 8 both gadgets and the
        // one star power it lacks.
        var (wick, crumb, stamp, plunk) = (SkirmerManager.All[0], SkirmerManager.All[1], SkirmerManager.All[2], SkirmerManager.All[3]);
        using var game = new GameHarness(record =>
        {
            record.Own(wick, level: 5);
            record.Own(crumb, level: 6);
            record.Own(stamp, level: 7);
            record.Own(plunk, level: 8);
            record.gadgets[stamp.gadgetData[0].ID] = record.starpowers[plunk.starpowerData[1].ID] = true;
        });

        // The day's deals have taken theirs already.
        var offered = game.All<DailyDealsShop>().SelectMany(shop => shop.dailyDeals).Select(deal => deal.item.Payload)
            .OfType<AdvanceData>().ToList();
        // What the deals hold is added to what is drained, so the result does not depend on which
        // advances the deals picked.
        List<AdvanceData> pooled = [.. Drain(AdvanceType.Gadget), .. Drain(AdvanceType.StarPower), .. offered];

        // Draws come in random order, so the list is sorted before it is compared: gadgets first,
        // then by id.
        Assert.Equal(
            [.. crumb.gadgetData, stamp.gadgetData[1], .. plunk.gadgetData, plunk.starpowerData[0]],
            pooled.OrderByDescending(advance => advance.type).ThenBy(advance => advance.ID));
        Assert.False(SkirmerManager.HasAdvances(AdvanceType.Gadget) || SkirmerManager.HasAdvances(AdvanceType.StarPower));
        // Stamp goes from level 7 to 8, which fills the pool of star powers alone, as its gadgets
        // were pooled before.
        SkirmerManager.GetSkirmer(2).UpgradeLevel();
        Assert.True(SkirmerManager.HasAdvances(AdvanceType.StarPower) && !SkirmerManager.HasAdvances(AdvanceType.Gadget));
    }

    // The drop picks new fighters by the rarity that they drop as; counts and colours go by the authored one.
    [Fact]
    public void The_drop_sees_owned_and_locked_fighters_by_the_rarity_they_drop_as()
    {
        var (stamp, plume, nova) = (SkirmerManager.All[2], SkirmerManager.All.Single(f => f.key == "plume"),
            SkirmerManager.All.Single(f => f.key == "nova"));
        // Stamp is at the cap of points and nova one point below it, which separates the list of
        // those who can take points from the list of those who are owned.
        using var game = new GameHarness(record =>
        {
            record.Own(stamp).pointsValue = 3740;
            record.Own(nova).pointsValue = 3739;
        });
        // Fighter 0 is owned from the start, without being set in the record.
        int[] owned = [0, stamp.SkirmerID, nova.SkirmerID];

        Assert.Equal(Enumerable.Range(0, 54).ToDictionary(id => id), SkirmerManager.GetAllSkirmers());
        Assert.Equal(Enumerable.Range(0, 54).Except(owned), SkirmerManager.GetSkirmers(isLocked: true));
        // Stamp is missing here for its full points, but is still among the owned cases below.
        Assert.Equal([0, nova.SkirmerID], SkirmerManager.GetSkirmers(isLocked: false));
        Assert.Equal([new(0, Starting), new(stamp.SkirmerID, Starting), new(nova.SkirmerID, Legendary)],
            SkirmerManager.GetSkirmerCases(isUnlocked: true));
        var locked = SkirmerManager.GetSkirmerCases(isUnlocked: false);
        Assert.Equal(Enumerable.Range(0, 54).Except(owned), locked.Select(one => one.id));
        Assert.Contains(new SkirmerCase(plume.SkirmerID, Mythic), locked);
        Assert.DoesNotContain(locked, one => one.type == Chromatic);

        // Nova is counted as Chromatic, its authored rarity, although it drops as Legendary above.
        // That is why no owned Legendary fighter is counted.
        Assert.Equal((1, 6, 0, 6), (SkirmerManager.GetCountSkirmers(Chromatic, isUnlocked: true),
            SkirmerManager.GetCountSkirmers(Chromatic, isUnlocked: false), SkirmerManager.GetCountSkirmers(Legendary, isUnlocked: true),
            SkirmerManager.GetCountSkirmers(Legendary, isUnlocked: false)));
        Assert.Equal((2, 11), (SkirmerManager.GetCountSkirmers(Starting, isUnlocked: true),
            SkirmerManager.GetCountSkirmers(Starting, isUnlocked: false)));
    }

    // Each slot alone: the gadget, the star power, the first gear slot and the second.
    [Theory]
    [InlineData(-1, -1, -1, -1, false, false, false)]
    [InlineData(1, -1, -1, -1, true, false, false)]
    [InlineData(-1, 0, -1, -1, false, true, false)]
    [InlineData(-1, -1, 2, -1, false, false, true)]
    [InlineData(-1, -1, -1, 4, false, false, true)]
    public void A_fighter_has_an_item_when_any_slot_holds_one(
        int gadget, int starpower, int firstGear, int secondGear, bool hasGadget, bool hasStarpower, bool hasGear)
    {
        // Level 10 opens each slot, and the gears and advances are owned, so the four selections
        // are the only thing that differs between the cases. A selection of -1 means an empty
        // slot, and 0 is a real choice.
        using var game = new GameHarness(record =>
        {
            var save = record.Own(SkirmerManager.All[0], level: 10);
            save.Gears = [0, 0, 0, 0, 0];
            record.OwnItems(SkirmerManager.All[0]);
            (save.selectedGadget, save.selectedStarPower, save.selectedFirstGear, save.selectedSecondGear) =
                (gadget, starpower, firstGear, secondGear);
        });
        var wick = SkirmerManager.All[0];

        // Either gear slot is enough for HasGear, and any one of the three kinds is enough for
        // HasItem.
        Assert.Equal((hasGadget, hasStarpower, hasGear, hasGadget || hasStarpower || hasGear),
            (wick.HasGadget, wick.HasStarpower, wick.HasGear, wick.HasItem));
        Assert.Equal(hasGadget ? wick.gadgetData[gadget] : null, wick.GetCurrentGadget());
        Assert.Equal(hasStarpower ? wick.starpowerData[starpower] : null, wick.GetCurrentStarpower());
    }

    private static AdvanceData? Current(Skirmer fighter, AdvanceType type) =>
        type == AdvanceType.Gadget ? fighter.GetCurrentGadget() : fighter.GetCurrentStarpower();

    /// <summary>
    /// Empties the pool of a type. The loop ends because a draw removes the advance from the pool,
    /// so a caller that needs the pool afterwards has to fill it again, for instance by an upgrade
    /// that opens a slot.
    /// </summary>
    private static List<AdvanceData> Drain(AdvanceType type)
    {
        List<AdvanceData> taken = [];
        while (SkirmerManager.GetRandomLockAdvance(type) is { } next)
            taken.Add(next);
        return taken;
    }

    [Fact]
    public void Skins_are_numbered_as_saves_expect_and_gold_follows_silver()
    {
        // An id equals the position in the list, from 0 to 309 without a gap. Inserting a skin in
        // the middle would shift the ids after it, and saves that hold them would point at other
        // skins.
        Assert.Equal(Enumerable.Range(0, 310), SkirmerManager.AllSkins.Select(skin => skin.ID));
        Assert.All(SkirmerManager.All, fighter =>
        {
            var skins = fighter.GetSkins();
            // The first three places are fixed for each fighter, as standard, silver and gold;
            // further skins may follow them.
            Assert.Equal([SkinType.StandartModel, SkinType.Silver, SkinType.Gold], skins[..3].Select(skin => skin.typeSkin));
            Assert.Equal([fighter.key, $"{fighter.key}-silver", $"{fighter.key}-gold"], skins[..3].Select(skin => skin.key));
            // Gold refers to the silver skin of the same fighter, as the same object and not just
            // an equal one.
            Assert.Same(skins[1], skins[2].Silver);
            Assert.Equal(SkirmerManager.AllSkins.Where(skin => skin.skirmer == fighter), skins);
        });
        Assert.Equal((100, 108), (GameContent.Get<Roster>().Advances.Count(advance => advance.isGadget),
            GameContent.Get<Roster>().Advances.Count(advance => !advance.isGadget)));
    }

    [Fact]
    public void A_skin_of_an_owned_fighter_brings_no_news_of_the_fighter()
    {
        // The mark is cleared first, since the skin of a fighter who is not owned yet would set it
        // by unlocking the fighter too.
        using var game = new GameHarness(record => record.skirmers[0].isNew = false);
        var wick = SkirmerManager.All[0];

        SkirmerManager.UnlockSkin(wick.skins[0], hasUpdate: true);

        Assert.True(wick.skins[0].isUnlock);
        Assert.False(wick.New);
    }

    [Fact]
    public void A_dated_skin_is_available_from_its_release_on()
    {
        // The skin is picked before the game starts, because its release date decides the time at
        // which the clock begins.
        var skin = SkirmerManager.AllSkins.First(skin => skin.releaseDate is not null);
        // The date is taken as UTC: with a zero offset, the constructor would throw for a local
        // time on a machine in another zone.
        var release = new DateTimeOffset(skin.releaseDate!.Value, TimeSpan.Zero);
        using var game = new GameHarness(new Setup { Now = release.AddHours(-1) });
        Assert.False(skin.isAvailable);

        // The instant of release itself counts.
        game.Clock.Advance(skin.releaseDate.Value - App.Now - TimeSpan.FromTicks(1));
        // The clock stands one tick before the release. The step is measured from App.Now, so it
        // is right even if the clock has moved since the game started.
        Assert.False(skin.isAvailable);
        game.Clock.Advance(TimeSpan.FromTicks(1));
        Assert.True(skin.isAvailable);

        // Availability has a start but no end here: three days later the skin is still offered.
        game.StayAway(TimeSpan.FromDays(3));
        Assert.True(skin.isAvailable);
    }
}
