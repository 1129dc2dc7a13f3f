using VornaBox.Collection.Items;

namespace VornaBox.Shop.Offers;

/// <summary>A product that each slot may take once, within a window of local time.</summary>
public sealed record SpecialOffer(string uniqueID, OfferStyle style, Product product, DateTime startDate, TimeSpan duration)
{
    public DateTime endDate => startDate + duration;

    /// <summary>It holds no skin that the player has already.</summary>
    public bool isActual => product.items.TrueForAll(item => item.isActual);

    public bool IsOpenAt(DateTime time) => startDate <= time && time < endDate;
}
