/*
 * Describes one pack and its rule: a price in a currency, and exactly one item, a positive amount
 * of a currency.
 */
using VornaBox.Collection.Items;

namespace VornaBox.Shop.Packs;

/// <summary>An amount of one currency that is always on sale for another.</summary>
public sealed class ResourcePack : ICheckedEntry
{
    public required Sprite icon { get; init; }

    public required SKColor colorBackGround { get; init; }

    public required Product product { get; init; }

    /// <summary>
    /// Holds only for a pack that passes FindProblems; another product may have no resource here.
    /// </summary>
    public ResourceItem Content => product.item.resource!;

    public IEnumerable<string> FindProblems()
    {
        if (product is not { priceType: PriceType.resource, items: [{ Payload: ResourceItem { value: > 0 } }] })
            yield return "a pack sells one amount of a currency for a currency";
    }
}
