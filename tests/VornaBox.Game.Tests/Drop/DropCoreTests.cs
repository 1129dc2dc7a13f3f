/*
 * Checks the drop rules without tapping through a reveal: forced rolls, the split of points, the
 * realigning of chances and the caps. DropCore.Calculation turns a Box into a container of drop
 * items and bonus items but books nothing, whereas DropBooking.OpenBox books what it rolls. Single
 * cases are forced with chances of 100 or Never, and frequencies are measured over thousands of
 * boxes. Drawn fighters leave a shared list, so tests that roll repeatedly without booking rebuild
 * it when every box must have the same chances. DropValues is static, so tests set it after
 * building their harness.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Collection.Items;
using VornaBox.Collection.Rarities;
using VornaBox.Drop;
using VornaBox.Drop.Boxes;
using VornaBox.Drop.Chances;
using VornaBox.State;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.Drop;

public sealed class DropCoreTests
{
    /// <summary>
    /// Far enough below zero that additions cannot make the roll win: even the highest extra chance
    /// of 100 only lifts it to 0.
    /// </summary>
    private const float Never = -100;

    /// <summary>
    /// Tests vary the box through 'with', which makes a changed copy and leaves the entry of the
    /// table as it is.
    /// </summary>
    private static Box Crate => BoxTable.Get(BoxType.Box);

    [Fact]
    public void A_mini_box_gives_a_won_roll_instead_of_its_content()
    {
        (bool IsMini, bool Gadget, bool Star, bool Fighter, string Gives)[] cases =
        [
            (true, false, false, false, "resource points"),
            (true, true, false, false, "Gadget"),
            (true, true, true, false, "Gadget StarPower"),
            (true, true, false, true, "skirmer"),
            (true, false, true, true, "StarPower skirmer"),
            (true, true, true, true, "skirmer"),
            (false, true, true, true, "resource points Gadget StarPower skirmer"),
        ];
        using var game = new GameHarness(record => record.Own(fighters: 5, level: 8));

        // In a mini box a won fighter displaces a won gadget, and with it the star power if that
        // was won too. A star power alone is kept beside the fighter. A normal box gives
        // everything it wins on top of its content.
        foreach (var (isMini, gadget, star, fighter, gives) in cases)
        {
            (DropValues.Gadget, DropValues.StarPower) = (gadget ? 100 : Never, star ? 100 : Never);
            // One receiver makes for a single points item, and shutting the rolls for further
            // fighters leaves one fighter at most, so the expected text is exact.
            var box = Crate with { isMini = isMini, skirmerCount = 1, extraManySkirmer = Never };
            var drop = DropCore.Calculation(box with { extraSkirmer = fighter ? 100 : Never });

            // An advance is named by its own type, which tells a gadget from a star power; other
            // items go by their item type.
            var kinds = drop.dropItems.Select(item => item.advance?.type.ToString() ?? item.type.ToString());
            Assert.Equal($"box {gives}", string.Join(' ', kinds));
            // The cases that begin with a resource are those that keep the normal content, and
            // only they have both flags set.
            Assert.Equal(gives.StartsWith("resource"), drop is { hasFinal: true, hasCounter: true });
        }
    }

    [Fact]
    public void A_booster_multiplies_the_points_too_and_each_fighter_gets_its_turn_at_them()
    {
        using var game = new GameHarness(record => record.Own(fighters: 10, level: 1));
        // A range from 10 to 10 leaves nothing to chance, so a factor of 3 must give exactly 30.
        var box = Crate with { points = new Vector2(10, 10), skirmerCount = 1 };
        DropValues.coefficient = 3;

        // ToList fixes the 300 draws; a lazy query would roll new boxes at each check below.
        var receivers = Enumerable.Range(0, 300).Select(_ => Assert.Single(Points(DropCore.Calculation(box)))).ToList();

        Assert.All(receivers, points => Assert.Equal(30, points.value));
        // With ten fighters equally likely, one of them is missed in 300 draws with a chance of
        // 0.9 to the power of 300, practically nil.
        Assert.Equal(SkirmerManager.GetSkirmers(isLocked: false), receivers.Select(points => points.id).Distinct().Order());

        static IEnumerable<PointsItem> Points(DropContainer drop) =>
            drop.dropItems.Select(item => item.points).OfType<PointsItem>();
    }

    [Fact]
    public void The_debug_switch_for_fighters_wins_every_roll()
    {
        using var game = new GameHarness();
        DropValues.ExtraSkirmer = true;

        // Both chances are 0, so fighters can only come from the switch.
        var drop = DropCore.Calculation(Crate with { extraSkirmer = 0, extraManySkirmer = 0 });

        Assert.Equal(4, drop.dropItems.Count(item => item.type == ItemType.skirmer));
    }

    // With every super rare fighter owned, their chance goes to the rare ones, in the panel as in the picks.
    [Fact]
    public void An_exhausted_rarity_shows_no_chance_and_gives_it_to_the_lowest_one_left()
    {
        using var game = new GameHarness(record =>
        {
            foreach (var fighter in SkirmerManager.All.Where(fighter => fighter.rarity.type == RarityType.SuperRare))
                record.Own(fighter);
        });
        // Built after the super rare fighters are owned, so that the panel's figures take the
        // exhausted rarity into account.
        var chances = new BoxChances(Crate);
        var fighterChance = DropHandler.GetChanceSkirmer();

        var locked = (SkirmerChances.HasLockedSkirmer(RarityType.SuperRare), SkirmerChances.HasLockedSkirmer(RarityType.Rare));
        // Guards the setup: the rare fighters can take over the share only while one of them is
        // still locked.
        Assert.Equal((false, true), locked);
        Assert.Equal(0, chances.Skirmer(RarityType.SuperRare));
        // Rare takes its own 52 and the 26 of super rare, 78 of 100, while epic keeps its 13.
        Assert.Equal(fighterChance * (52 + 26) / 100, chances.Skirmer(RarityType.Rare), tolerance: 0.0001);
        Assert.Equal(fighterChance * 13 / 100, chances.Skirmer(RarityType.Epic), tolerance: 0.0001);
    }

    [Fact]
    public void Shares_are_positive_and_add_up_however_few_the_points()
    {
        using var game = new GameHarness();
        // The range starts at 0, where the list has to be empty, since a share of 0 would not be
        // positive. Small totals may give fewer shares than asked for.
        foreach (var points in Enumerable.Range(0, 400))
        {
            var shares = DropCore.Split(points, count: 6);
            Assert.Equal(points, shares.Sum());
            Assert.True(shares.Count <= 6 && shares.All(share => share > 0));
        }

        Assert.Equal(3, DropCore.Split(300, count: 3).Count);
    }

    [Fact]
    public void Currencies_make_up_for_points_that_nobody_can_take_and_a_booster_multiplies_them()
    {
        // The only fighter is at level 10 and can take no more points, so the box has to make up
        // for them.
        using var game = new GameHarness(record => record.Own(fighters: 1, level: 10));
        // The high end is not drawn, so this range always gives 10.
        var ten = new Vector2(10, 11);
        DropValues.coefficient = 3;

        var drop = DropCore.Calculation(
            Crate with { coins = ten, gems = ten, gearScraps = ten, gemsChance = 100, gearScrapsChance = 100 });

        Assert.DoesNotContain(drop.dropItems, item => item.type == ItemType.points);
        // Without the factor of 3 the ten have become 20 coins, 12 scraps and 15 gems, so each
        // currency is raised by a rate of its own.
        Assert.Equal(
            [new(ResourceType.Coins, 60), new(ResourceType.GearScraps, 36), new(ResourceType.Gems, 45)],
            drop.dropItems.Concat(drop.bonusItems).Select(item => item.resource).OfType<ResourceItem>());
    }

    // The locked rarities are given by their indices. Nothing is realigned while every rarity has a locked fighter, and a
    // sum above 100 has no deficit to hand on.
    [Theory]
    [InlineData(new float[] { 0, 40, 30, 15, 10, 5, 0 }, new[] { 0, 2, 5 }, new float[] { 0, 0, 95, 0, 0, 5, 0 })]
    [InlineData(new float[] { 10, 40, 30, 15, 5, 0, 0 }, new[] { 0, 3 }, new float[] { 85, 0, 0, 15, 0, 0, 0 })]
    [InlineData(new float[] { 0, 60, 50, 10, 0, 0, 0 }, new[] { 1, 2 }, new float[] { 0, 60, 50, 0, 0, 0, 0 })]
    [InlineData(new float[] { 0, 40, 30, 15, 10, 4, 0 }, new[] { 0, 1, 2, 3, 4, 5, 6 }, new float[] { 0, 40, 30, 15, 10, 4, 0 })]
    public void The_chance_of_an_exhausted_rarity_goes_to_the_lowest_one_left(float[] authored, int[] locked, float[] realigned)
    {
        using var game = new GameHarness();
        // LoadChances rewrites the list it was given, and the check below reads the result from
        // that same list.
        List<float> chances = [.. authored];
        // One locked fighter stands for each rarity, with the same number as its id and its
        // rarity.
        var picker = new ChancesItem(chances, [.. locked.Select(type => new SkirmerCase(type, (RarityType)type))]);

        picker.LoadChances();
        // In the first row the exhausted 40, 15 and 10 add up to 65 and go to index 2, making 95.
        // Index 0 has a locked fighter as well but an authored chance of 0, so it is passed over.
        Assert.Equal(realigned, chances);
    }

    [Fact]
    public void A_picked_fighter_leaves_the_list_and_its_rarity_once_the_last_is_gone()
    {
        using var game = new GameHarness();
        List<float> chances = [0, 40, 30, 15, 10, 5, 0];
        var picker = new ChancesItem(
            chances, [new(1, RarityType.Starting), new(2, RarityType.SuperRare), new(3, RarityType.Legendary)]);
        picker.LoadChances();

        game.ExpectError("скирмеров: 0");
        // Either fighter may come first, so the ids are sorted. Fighter 1 is not expected, because
        // its rarity has a chance of 0.
        Assert.Equal([2, 3], new[] { picker.GetSkirmer(), picker.GetSkirmer() }.Order());
        Assert.Equal([0, 0, 0, 0, 0, 0, 0], chances);
        // Fighter 1 is still unpicked, yet no rarity has a chance left, so the answer is -1
        // together with the logged error.
        Assert.Equal(-1, picker.GetSkirmer());
    }

    [Fact]
    public void Many_boxes_and_the_chances_panel_follow_the_authored_chances()
    {
        const int Boxes = 40_000;
        using var game = new GameHarness(record => record.Own(fighters: 9, level: 9));
        game.Record.unsuccessfulCount = 1;
        // Taken before the first draw, while the list of locked fighters is still complete.
        var shown = new BoxChances(Crate);
        var items = new List<Item>();
        for (var i = 0; i < Boxes; i++)
        {
            // Further fighter rolls are shut off, so the count of fighters measures the first roll
            // alone.
            var drop = DropCore.Calculation(Crate with { extraManySkirmer = Never });
            items.AddRange([.. drop.dropItems, .. drop.bonusItems]);

            // Whatever was drawn goes back, so that every box has the same chances.
            if (drop.dropItems.Exists(item => item.type == ItemType.skirmer))
                SkirmerChances.OnUpdateSkirmers.Raise();
            // A drawn advance goes back in the same way, otherwise the pool of gadgets and star
            // powers would shrink from box to box.
            if (drop.dropItems.Exists(item => item.type == ItemType.advance))
                GameManager.OnInitialization.Raise();
        }

        // 43 locked fighters and a counter of 1 make a first roll of 8.0630%, split 52, 26, 13, 6.5 and 2.5 by rarity.
        (double Percent, float? Shown, Func<Item, bool> IsIt)[] chances =
        [
            (10, shown.Gems, item => item.resource?.type == ResourceType.Gems),
            (35, null, item => item.resource?.type == ResourceType.GearScraps),
            (8, shown.GearTokens, item => item.type == ItemType.geartokens),
            (4, shown.Gadget, item => item.advance?.type == AdvanceType.Gadget),
            (1.5, shown.StarPower, item => item.advance?.type == AdvanceType.StarPower),
            (0, shown.Skirmer(RarityType.Starting), item => DropsAs(item) == RarityType.Starting),
            (4.1927, shown.Skirmer(RarityType.Rare), item => DropsAs(item) == RarityType.Rare),
            (2.0964, shown.Skirmer(RarityType.SuperRare), item => DropsAs(item) == RarityType.SuperRare),
            (1.0482, shown.Skirmer(RarityType.Epic), item => DropsAs(item) == RarityType.Epic),
            (0.5241, shown.Skirmer(RarityType.Mythic), item => DropsAs(item) == RarityType.Mythic),
            (0.2016, shown.Skirmer(RarityType.Legendary), item => DropsAs(item) == RarityType.Legendary),
            (0, shown.Skirmer(RarityType.Chromatic), item => DropsAs(item) == RarityType.Chromatic),
        ];
        // What is left of 100 after 10 for gems, 8 for gear tokens, 4 and 1.5 for advances and
        // 8.0630 for fighters. The 35 for scraps is not taken off.
        Assert.Equal(68.4370, shown.CoinsPoints, tolerance: 0.001);
        foreach (var (percent, panel, isIt) in chances)
        {
            // Scraps have no figure in the panel, so their null falls back to the expected value
            // and only the count below tests them.
            Assert.Equal(percent, panel ?? percent, tolerance: 0.001);
            var expected = Boxes * percent / 100;
            // The spread of such a count is at most the root of its expected value, so four roots
            // leave room for chance: 10% of 40,000 boxes gives 4000, plus or minus 253. For 0% the
            // range is 0 to 0, and a single item fails.
            Assert.InRange(items.Count(isIt), expected - 4 * Math.Sqrt(expected), expected + 4 * Math.Sqrt(expected));
        }

        // Null keeps items without a fighter from being counted under some rarity.
        static RarityType? DropsAs(Item item) =>
            item.skirmer is { } fighter ? SkirmerManager.GetRarityType(fighter.SkirmerID) : null;
    }

    [Theory]
    [InlineData(BoxType.Box, 10, 2)]
    [InlineData(BoxType.BigBox, 10, 3)]
    [InlineData(BoxType.MegaBox, 10, 5)]
    [InlineData(BoxType.VornaBox, 10, 6)]
    [InlineData(BoxType.VornaBox, 4, 4)]
    public void Points_go_to_as_many_fighters_as_the_box_allows_smallest_share_first(BoxType type, int owned, int receivers)
    {
        using var game = new GameHarness(record => record.Own(fighters: owned));
        var box = BoxTable.Get(type);
        var totals = new List<int>();
        for (var i = 0; i < 3000; i++)
        {
            var drop = DropCore.Calculation(box);
            // The drop is not booked, so the fighters have to go back before the next roll.
            PutBackFighters(drop);
            var shares = drop.dropItems.Select(item => item.points?.value).OfType<int>().ToList();
            // The box sets the limit, but there cannot be more receivers than owned fighters: the
            // last row allows six and has four.
            Assert.Equal(receivers, shares.Count);
            Assert.Equal(shares.Order(), shares);
            totals.Add(shares.Sum());
        }

        // The points are a real draw from the low end to the high end, cut to a whole number: the high end itself
        // comes up about once in sixteen million.
        Assert.Equal(((int)box.points.X, (int)box.points.Y - 1), (totals.Min(), totals.Max()));
    }

    [Fact]
    public void A_share_is_drawn_from_three_to_below_half_of_what_is_left()
    {
        using var game = new GameHarness();
        var (firsts, seconds) = (new List<int>(), new List<int>());
        for (var i = 0; i < 3000; i++)
        {
            var shares = DropCore.Split(300, count: 3);
            // The bound depends on the first share: if that is 100, then 200 are left and the
            // second lies between 3 and 99. The last share takes whatever remains.
            Assert.InRange(shares[1], 3, (300 - shares[0]) / 2 - 1);
            Assert.Equal(300 - shares[0] - shares[1], shares[2]);
            (firsts, seconds) = ([.. firsts, shares[0]], [.. seconds, shares[1]]);
        }

        // For the first share the bound is 300 / 2 - 1 = 149, and both ends must really turn up in
        // 3000 splits.
        Assert.Equal((3, 149), (firsts.Min(), firsts.Max()));
        Assert.Equal(3, seconds.Min());
    }

    // Every amount of a range is drawn, from its low end up to one below its high end.
    [Theory]
    [InlineData(BoxType.Box)]
    [InlineData(BoxType.BigBox)]
    public void Box_amounts_cover_their_ranges_and_no_more(BoxType type)
    {
        // At level 9 the fighters still have room for points, so the currencies are not raised to
        // make up for them and stay in their authored ranges.
        using var game = new GameHarness(record => record.Own(fighters: 10, level: 9));
        var box = BoxTable.Get(type);
        // A sorted set drops repeats and keeps ascending order, so it can be compared directly
        // with the full range.
        var amounts = new Dictionary<string, SortedSet<int>>();
        for (var i = 0; i < 2000; i++)
        {
            var drop = DropCore.Calculation(box);
            PutBackFighters(drop);
            foreach (var item in drop.dropItems.Concat(drop.bonusItems))
            {
                if (item.resource is { } resource)
                    Add(resource.type.ToString(), resource.value);
                else if (item.gearTokens is { } tokens)
                    Add("tokens", tokens.value);
            }
        }

        Assert.Equal(Whole(box.coins), amounts["Coins"]);
        Assert.Equal(Whole(box.gems), amounts["Gems"]);
        Assert.Equal(Whole(box.gearScraps), amounts["GearScraps"]);
        Assert.Equal(Whole(box.gearTokens), amounts["tokens"]);

        void Add(string kind, int value)
        {
            if (!amounts.TryGetValue(kind, out var seen))
                amounts[kind] = seen = [];
            seen.Add(value);
        }

        // The high end is left out: a range from 10 to 13 means 10, 11 and 12.
        static IEnumerable<int> Whole(Vector2 range) => Enumerable.Range((int)range.X, (int)range.Y - (int)range.X);
    }

    [Fact]
    public void The_boosters_are_bounded_and_the_extra_chance_adds_to_every_roll()
    {
        const int Boxes = 4000;
        using var game = new GameHarness(record => record.Own(fighters: 10, level: 9));
        (float Set, float Kept)[] extra = [(150, 100), (30, 30), (0, 0)];
        (float Set, float Kept)[] factor = [(-2, 1), (0, 0), (2.5f, 2.5f)];
        // An extra chance above 100 is cut to 100.
        Assert.All(extra, pair =>
        {
            DropValues.extraChance = pair.Set;
            Assert.Equal(pair.Kept, DropValues.extraChance);
        });
        // A negative factor becomes 1, not 0, while 0 itself is kept.
        Assert.All(factor, pair =>
        {
            DropValues.coefficient = pair.Set;
            Assert.Equal(pair.Kept, DropValues.coefficient);
        });
        // The checks above leave the factor at 2.5, so it is put back before the boxes are
        // counted.
        DropValues.coefficient = 1;

        DropValues.extraChance = 20;
        var items = new List<Item>();
        for (var i = 0; i < Boxes; i++)
        {
            // Never plus the 20 of the booster is still -80, so this roll stays lost.
            items.AddRange([.. DropCore.Calculation(Crate with { extraSkirmer = Never }).dropItems]);
            // Gives drawn advances back, so that all 4000 boxes roll against the same pool.
            GameManager.OnInitialization.Raise();
        }

        // The small box's own 35% for scraps and 8% for tokens, and the 4% and 1.5% of advances, each 20 higher.
        (double Percent, Func<Item, bool> IsIt)[] rolls =
        [
            (55, item => item.resource?.type == ResourceType.GearScraps),
            (28, item => item.type == ItemType.geartokens),
            (24, item => item.advance?.type == AdvanceType.Gadget),
            (21.5, item => item.advance?.type == AdvanceType.StarPower),
        ];
        foreach (var (percent, isIt) in rolls)
        {
            var expected = Boxes * percent / 100;
            // For scraps, 55% of 4000 is 2200, and four roots allow about 188 either way.
            Assert.InRange(items.Count(isIt), expected - 4 * Math.Sqrt(expected), expected + 4 * Math.Sqrt(expected));
        }
    }

    [Fact]
    public void Boxes_give_everything_once_and_never_pass_a_cap()
    {
        using var game = new GameHarness(record => record.Own(fighters: 9));
        DropValues.extraChance = 10;
        var items = new List<Item>();
        for (var i = 0; i < 4000; i++)
        {
            // Here the drops are booked, so fighters and advances are used up and the caps come
            // into play.
            items.AddRange(DropBooking.OpenBox(BoxTable.Get(BoxType.VornaBox), hasValues: false).dropItems);
            // Asks again after each upgrade, since a fighter may be ready for several levels in a
            // row; the loop ends when nobody is ready.
            while (SkirmerManager.All.FirstOrDefault(fighter => fighter.ReadyToUpgrade) is { } ready)
                ready.UpgradeLevel();
        }

        var owned = SkirmerManager.All.Where(fighter => fighter.Unlocked).ToList();
        // Comparing whole sequences catches both a missing fighter and one given twice. Those of
        // the starting rarity do not come from boxes.
        Assert.Equal(SkirmerManager.All.Where(fighter => fighter.rarity.type != RarityType.Starting),
            items.Select(item => item.skirmer).OfType<Skirmer>().OrderBy(fighter => fighter.SkirmerID));
        // Likewise each gadget and star power of an owned fighter must have dropped exactly once.
        Assert.Equal(
            owned.SelectMany(fighter => fighter.gadgetData.Concat(fighter.starpowerData)).Select(advance => advance.key).Order(),
            items.Select(item => item.advance?.key).OfType<string>().Order());

        // What the reveal would have shown is what was booked.
        Assert.Equal(owned.Count * GameManager.MAX_POINTS, items.Sum(item => item.points?.value));
        // The sum meets the cap exactly, so an amount that would pass it is cut in the item itself
        // and not only in the record.
        Assert.Equal(GearHandler.MAX_SCRAPS,
            items.Sum(item => item.resource?.type == ResourceType.GearScraps ? item.resource.value : 0));
        Assert.Equal(5 * GearHandler.MAX_TOKENS, items.Sum(item => item.gearTokens?.value));
        // An item whose amount is cut to nothing must be left out altogether. Items without an
        // amount give null here, and null <= 0 is false, so they pass.
        Assert.DoesNotContain(items, item => (item.points?.value ?? item.resource?.value ?? item.gearTokens?.value) <= 0);
    }

    // A drop that is rolled and never booked leaves its fighters locked; the game would unlock them and rebuild the
    // list it draws from, and without that the list runs dry after a few dozen fighters.
    private static void PutBackFighters(DropContainer drop)
    {
        if (drop.dropItems.Exists(item => item.type == ItemType.skirmer))
            SkirmerChances.OnUpdateSkirmers.Raise();
    }
}
