/*
 * Chooses a localized text by the kind of the item's payload and fills in its amount or name; an
 * advance brings its own description.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Items;

namespace VornaBox.Shop.Purchase;

/// <summary>What the back of an item's card says.</summary>
public static class FlipDescription
{
    /// <summary>
    /// Eighty gems give "description-gem" with 80. A payload that no arm names gives an empty text,
    /// where a switch without the last arm would throw.
    /// </summary>
    public static string Get(Item item) => item.Payload switch
    {
        BoxItem boxes => Loc.Format("description-box", boxes.box.Name),
        ResourceItem { type: ResourceType.Gems } gems => Loc.Format("description-gem", gems.value),
        ResourceItem { type: ResourceType.Coins } coins => Loc.Format("description-coins", coins.value),
        ResourceItem { type: ResourceType.StarPoints } stars => Loc.Format("description-points", stars.value),
        PointsItem points => Loc.Format("description-powerpoints", points.value),
        AdvanceData advance => advance.Description,
        RandomSkirmerItem random => Loc.Format("description-random-skirmer", random.rarity.Name),
        _ => "",
    };
}
