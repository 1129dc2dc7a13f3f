/*
 * Chooses how the shop pictures an item. Create goes by the item's type and returns a new card
 * already filled with the item, while ColorOf goes by the class of its payload.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Items;
using VornaBox.Collection.Items.Cards;
using VornaBox.Drop.Reveal;

namespace VornaBox.Shop.Stalls;

/// <summary>Which card shows an item, and on what colour.</summary>
public static class ItemCards
{
    public static Component Create(Item item, bool isLow = false)
    {
        // A card added here must implement IItemDisplay, or the cast below fails at run time. A
        // type without a case throws.
        Component card = item.type switch
        {
            ItemType.box => new BoxDisplay(),
            ItemType.resource => new ResourceDisplay(),
            ItemType.points => new PointsDisplay { IsLow = isLow },
            ItemType.skin => new SkinDisplay(),
            ItemType.advance => new AdvanceCard(),
            ItemType.randomskirmer => new RandomSkirmerDisplay(),
            _ => throw new ArgumentException($"The shop sells no {item.type}", nameof(item)),
        };
        ((IItemDisplay)card).Initialize(item);
        return card;
    }

    /// <summary>
    /// Unlike Create, this accepts an unlisted payload and gives it the plain card colour.
    /// </summary>
    public static SKColor ColorOf(Item item) => item.Payload switch
    {
        BoxItem => Palette.Blue,
        ResourceItem resource => ResourceCaseTable.Get(resource.type).panel,
        PointsItem => Palette.PowerPoints.Shade(),
        AdvanceData => Palette.Blue.Shade(),
        _ => Palette.Card,
    };
}
