/*
 * Holds the authored settings that DealDraw reads through GameContent. Load checks them right
 * after reading, so that a bad table is reported there and not in the middle of a drawing.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Items;
using VornaBox.Collection.Rarities;
using VornaBox.Drop.Boxes;

namespace VornaBox.Shop.Deals;

/// <summary>What the daily deals are drawn from. Chances are percents, and prices are in coins.</summary>
public sealed class DealTable : ITable<DealTable>
{
    public int mostDeals { get; init; }

    public float freeBoxChance { get; init; }

    public required List<Box> freeBoxes { get; init; }

    public required List<Product> randomSkirmers { get; init; }

    public required List<AdvanceDeal> advances { get; init; }

    public int leastPoints { get; init; }

    public int mostPoints { get; init; }

    public int pointPrice { get; init; }

    public static DealTable Load(ContentReader content)
    {
        var table = content.Read<DealTable>("shop-deals");
        // DealDraw picks one entry from each of these two lists, so neither may be empty; advances
        // may be, as they are only walked through.
        content.Require(table is { freeBoxes: [_, ..], randomSkirmers: [_, ..] }, "there must be a box and a fighter");
        content.Require(table.randomSkirmers.All(HoldsOneFighter), "a random fighter is sold alone, never as a chromatic one");
        // Both ends can be drawn, so equal bounds are allowed and give a fixed number.
        content.Require(table.leastPoints > 0 && table.mostPoints >= table.leastPoints, "the points must rise from 1 or more");
        return table;
    }

    /// <summary>
    /// The pattern wants exactly one item, since DealDraw copies a single item into the product it
    /// sells and a second one would be lost.
    /// </summary>
    private static bool HoldsOneFighter(Product product) =>
        product.items is [{ Payload: RandomSkirmerItem { type: not (RarityType.Starting or RarityType.Chromatic) } }];

    public sealed class AdvanceDeal
    {
        public AdvanceType type { get; init; }

        public float chance { get; init; }

        public int price { get; init; }
    }
}
