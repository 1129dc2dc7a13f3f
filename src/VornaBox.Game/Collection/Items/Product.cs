/*
 * Couples a list of items with a single price, and derives from them both the text shown for that
 * price and the problems that make the entry invalid.
 */
using VornaBox.Shop;

namespace VornaBox.Collection.Items;

/// <summary>Items for a price, as the shop sells them.</summary>
public sealed class Product : ICheckedEntry
{
    public Product()
    {
    }

    public Product(PriceType priceType, ResourceType resourceType, int priceValue) =>
        (this.priceType, this.resourceType, this.priceValue) = (priceType, resourceType, priceValue);

    public bool purchased { get; set; }
    public List<Item> items { get; init; } = [];
    public PriceType priceType { get; init; }
    public int priceValue { get; init; }
    public ResourceType resourceType { get; init; }

    /// <summary>
    /// Throws on an empty list, which FindProblems reports as a problem.
    /// </summary>
    public Item item => items[0];

    public string PriceString => priceType switch
    {
        PriceType.resource => $"{FontAssetController.GetResourceIcon(resourceType)}{priceValue}",
        PriceType.videoad => Loc.Get("bttn-watchvideo"),
        PriceType.free => $"<style=free>{Loc.Get("shop-gift-offer")} </style>",
        _ => "",
    };

    public IEnumerable<string> FindProblems()
    {
        if (items.Count == 0)
            yield return "a product holds at least one item";
        // Amount and currency are checked only for a resource price: 0 is reported there, while an
        // advert or a free gift passes with whatever priceValue holds.
        if (priceType == PriceType.resource && (priceValue <= 0 || resourceType == ResourceType.GearScraps))
            yield return "the price must be some gems, coins or star points";
    }
}
