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
    private const float Never = -100;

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

        foreach (var (isMini, gadget, star, fighter, gives) in cases)
        {
            (DropValues.Gadget, DropValues.StarPower) = (gadget ? 100 : Never, star ? 100 : Never);
            var box = Crate with { isMini = isMini, skirmerCount = 1, extraManySkirmer = Never };
            var drop = DropCore.Calculation(box with { extraSkirmer = fighter ? 100 : Never });

            var kinds = drop.dropItems.Select(item => item.advance?.type.ToString() ?? item.type.ToString());
            Assert.Equal($"box {gives}", string.Join(' ', kinds));
            Assert.Equal(gives.StartsWith("resource"), drop is { hasFinal: true, hasCounter: true });
        }
    }

    [Fact]
    public void Shares_are_positive_and_add_up_however_few_the_points()
    {
        using var game = new GameHarness();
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
        using var game = new GameHarness(record => record.Own(fighters: 1, level: 10));
        var ten = new Vector2(10, 11);
        DropValues.coefficient = 3;

        var drop = DropCore.Calculation(
            Crate with { coins = ten, gems = ten, gearScraps = ten, gemsChance = 100, gearScrapsChance = 100 });

        Assert.DoesNotContain(drop.dropItems, item => item.type == ItemType.points);
        Assert.Equal(
            [new(ResourceType.Coins, 60), new(ResourceType.GearScraps, 36), new(ResourceType.Gems, 45)],
            drop.dropItems.Concat(drop.bonusItems).Select(item => item.resource).OfType<ResourceItem>());
    }

    [Fact]
    public void The_chance_of_an_exhausted_rarity_goes_to_the_lowest_one_left()
    {
        using var game = new GameHarness();
        List<float> chances = [0, 40, 30, 15, 10, 5, 0];
        var picker = new ChancesItem(
            chances, [new(1, RarityType.Starting), new(2, RarityType.SuperRare), new(3, RarityType.Legendary)]);

        picker.LoadChances();
        Assert.Equal([0, 0, 95, 0, 0, 5, 0], chances);

        game.ExpectError("скирмеров: 0");
        Assert.Equal([2, 3], new[] { picker.GetSkirmer(), picker.GetSkirmer() }.Order());
        Assert.Equal(-1, picker.GetSkirmer());
    }

    [Fact]
    public void Many_boxes_agree_with_the_chances_panel()
    {
        const int Boxes = 40_000;
        using var game = new GameHarness(record => record.Own(fighters: 9, level: 9));
        game.Record.unsuccessfulCount = 1;
        var shown = new BoxChances(Crate);
        var items = new List<Item>();
        for (var i = 0; i < Boxes; i++)
        {
            var drop = DropCore.Calculation(Crate with { extraManySkirmer = Never });
            items.AddRange([.. drop.dropItems, .. drop.bonusItems]);

            // Whatever was drawn goes back, so that every box has the same chances.
            if (drop.dropItems.Exists(item => item.type == ItemType.skirmer))
                SkirmerChances.OnUpdateSkirmers.Raise();
            if (drop.dropItems.Exists(item => item.type == ItemType.advance))
                GameManager.OnInitialization.Raise();
        }

        Agrees(shown.Gems, item => item.resource?.type == ResourceType.Gems);
        Agrees(shown.GearTokens, item => item.type == ItemType.geartokens);
        Agrees(shown.Gadget, item => item.advance?.type == AdvanceType.Gadget);
        Agrees(shown.StarPower, item => item.advance?.type == AdvanceType.StarPower);
        foreach (var rarity in Enum.GetValues<RarityType>())
            Agrees(shown.Skirmer(rarity), item => DropsAs(item) == rarity);

        static RarityType? DropsAs(Item item) =>
            item.skirmer is { } fighter ? SkirmerManager.GetRarityType(fighter.SkirmerID) : null;

        void Agrees(float percent, Func<Item, bool> isIt)
        {
            var expected = Boxes * percent / 100;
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
            items.AddRange(DropBooking.OpenBox(BoxTable.Get(BoxType.VornaBox), hasValues: false).dropItems);
            while (SkirmerManager.All.FirstOrDefault(fighter => fighter.ReadyToUpgrade) is { } ready)
                ready.UpgradeLevel();
        }

        var owned = SkirmerManager.All.Where(fighter => fighter.Unlocked).ToList();
        Assert.Equal(SkirmerManager.All.Where(fighter => fighter.rarity.type != RarityType.Starting),
            items.Select(item => item.skirmer).OfType<Skirmer>().OrderBy(fighter => fighter.SkirmerID));
        Assert.Equal(
            owned.SelectMany(fighter => fighter.gadgetData.Concat(fighter.starpowerData)).Select(advance => advance.key).Order(),
            items.Select(item => item.advance?.key).OfType<string>().Order());

        // What the reveal would have shown is what was booked.
        Assert.Equal(owned.Count * GameManager.MAX_POINTS, items.Sum(item => item.points?.value));
        Assert.Equal(GearHandler.MAX_SCRAPS,
            items.Sum(item => item.resource?.type == ResourceType.GearScraps ? item.resource.value : 0));
        Assert.Equal(5 * GearHandler.MAX_TOKENS, items.Sum(item => item.gearTokens?.value));
        Assert.DoesNotContain(items, item => (item.points?.value ?? item.resource?.value ?? item.gearTokens?.value) <= 0);
    }
}
