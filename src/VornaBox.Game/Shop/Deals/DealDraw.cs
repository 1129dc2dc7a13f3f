/*
 * Draw collects the special deals first, each of which may be missing, and then fills up with
 * points for shuffled unlocked fighters. Amounts, chances and prices come from DealTable, whose
 * checks on load the picks here rely on.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;

namespace VornaBox.Shop.Deals;

/// <summary>Draws a day's deals: perhaps a free box, a fighter and advances, and power points for the places left.</summary>
public static class DealDraw
{
    private static DealTable Table => GameContent.Get<DealTable>();

    public static List<Product> Draw()
    {
        Product?[] special = [FreeBox(), RandomFighter(), .. Table.advances.Select(Advance)];
        // A null stands for a deal that is not on today, such as a missed chance or a fighter that
        // is no longer actual; OfType drops it and keeps the order.
        List<Product> deals = [.. special.OfType<Product>()];
        var fighters = SkirmerManager.GetSkirmers(isLocked: false);
        fighters.Shuffle();
        // With mostDeals at 6 and two special deals, up to four fighters get points. Take gives
        // none for a count of zero or less.
        return [.. deals, .. fighters.Take(Table.mostDeals - deals.Count).Select(Points)];
    }

    private static Product? FreeBox() => Tools.Random(Table.freeBoxChance)
        ? new Product { priceType = PriceType.free, items = [new Item(new BoxItem(App.Random.Pick(Table.freeBoxes), 1))] }
        : null;

    // A copy, so that buying it leaves it on sale for later drawings.
    private static Product? RandomFighter() => App.Random.Pick(Table.randomSkirmers) is { item.isActual: true } authored
        ? new Product(authored.priceType, authored.resourceType, authored.priceValue) { items = [authored.item] }
        : null;

    /// <summary>
    /// HasAdvances is asked before the chance is rolled, and it is what lets the result of
    /// GetRandomLockAdvance be taken as not null.
    /// </summary>
    private static Product? Advance(DealTable.AdvanceDeal deal) =>
        SkirmerManager.HasAdvances(deal.type) && Tools.Random(deal.chance)
            ? ForCoins(new Item(SkirmerManager.GetRandomLockAdvance(deal.type)!), deal.price)
            : null;

    private static Product Points(int fighterId)
    {
        // The 1 is added so that mostPoints itself can be drawn. At a pointPrice of 5, a draw of
        // 20 points costs 100 coins.
        var points = new PointsItem(fighterId, App.Random.Range(Table.leastPoints, Table.mostPoints + 1));
        return ForCoins(new Item(points), points.value * Table.pointPrice);
    }

    private static Product ForCoins(Item item, int price) =>
        new(PriceType.resource, ResourceType.Coins, price) { items = [item] };
}
