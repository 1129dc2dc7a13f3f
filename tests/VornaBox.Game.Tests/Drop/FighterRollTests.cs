using System.Globalization;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;
using VornaBox.Collection.Rarities;
using VornaBox.Drop;
using VornaBox.Drop.Boxes;
using VornaBox.Drop.Chances;
using VornaBox.State;

namespace VornaBox.Tests.Drop;

public sealed class FighterRollTests
{
    private const float Never = -100;

    private static Box Crate => BoxTable.Get(BoxType.Box);

    // A roll of 100 or more always wins, so each roll's own chance is what the log shows above the box's extra.
    // The base is a tenth of a percent per locked fighter of the 54, plus the counter in tenths of a percent; after a
    // won roll one fighter fewer is locked and the counter is back at 1, and each later roll has a tenth more of it.
    [Theory]
    [InlineData(43, 500, 0, 0, 100, 150, 4, new[] { 157.9630, 150.7878, 151.5385, 152.2522 })]
    [InlineData(3, 1, 7, 0, 100, 150, 3, new[] { 107.6556, 157.0470, 157.0570 })]
    [InlineData(43, 1, 0, 20, 100, 150, 4, new[] { 128.0630, 152.7878, 155.5385, 158.2522 })]
    [InlineData(43, 1, 0, 0, 100, Never, 1, new[] { 108.0630, -99.2122 })]
    [InlineData(43, 500, 0, 0, Never, Never, 0, new[] { -42.0370 })]
    public void Later_fighter_rolls_take_a_growing_share_of_a_lowered_base(
        int locked, int counter, float booster, float tuning, float extra, float extraMany, int fighters, double[] chances)
    {
        using var game = new GameHarness(record =>
        {
            record.Own(fighters: GameManager.COUNT_SKIRMERS);
            // Starting fighters never drop, so they stay owned.
            var droppable = SkirmerManager.All.Where(fighter => fighter.rarity.type != RarityType.Starting);
            foreach (var fighter in droppable.Take(locked))
                record.skirmers[fighter.SkirmerID].Unlocked = false;
            record.unsuccessfulCount = counter;
        });
        (DropValues.extraChance, DropValues.Skirmer) = (booster, tuning);
        game.Log.Lines.Clear();

        var drop = DropCore.Calculation(Crate with { extraSkirmer = extra, extraManySkirmer = extraMany });

        var logged = game.Log.Lines.Where(line => line.StartsWith("SkirmerChance: "))
            .Select(line => double.Parse(line["SkirmerChance: ".Length..], CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(chances.Length, logged.Count);
        Assert.All(chances.Zip(logged), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.001));
        Assert.Equal(fighters, drop.dropItems.Count(item => item.type == ItemType.skirmer));
        Assert.Equal(fighters > 0 ? 1 : counter, game.Record.unsuccessfulCount);
    }

    [Fact]
    public void How_many_fighters_a_box_gives_follows_the_later_chances()
    {
        const int Boxes = 4000;
        using var game = new GameHarness(record => record.Own(fighters: 9));
        game.Record.unsuccessfulCount = 1;
        DropValues.Skirmer = 250;

        var counts = new int[5];
        for (var i = 0; i < Boxes; i++)
        {
            counts[DropCore.Calculation(Crate).dropItems.Count(item => item.type == ItemType.skirmer)]++;
            SkirmerChances.OnUpdateSkirmers.Raise();
        }

        // With 43 locked, the first roll is sure and the later ones win 25.79%, 51.54% and 77.25% of the time.
        double[] shares = [0, 0.74212, 0.12497, 0.03023, 0.10267];
        Assert.All(shares.Zip(counts), pair =>
        {
            var expected = Boxes * pair.First;
            Assert.InRange(pair.Second, expected - 4 * Math.Sqrt(expected), expected + 4 * Math.Sqrt(expected));
        });
    }
}
