/*
 * Keeps a row of offer tiles in step with the calendar and the save. CreateProducts, at the start
 * and at each midnight, adds the open offers that are neither taken nor on show. DeleteProduct
 * saves an offer as taken and removes its tile. The tiles dictionary decides whether the stall is
 * visible, and Add and RemoveTile change it together with the row and the free badge.
 */
using VornaBox.Shell.Notices;
using VornaBox.Shop.Stalls;

namespace VornaBox.Shop.Offers;

/// <summary>The stall of the open offers that this slot has not taken. It is hidden while there are none.</summary>
public sealed class PlannedSpecialOffersHandler : Component
{
    private const string FreeBadge = "ShopFree";

    private readonly Stack parent = Row(Shelf.Gap);
    private readonly Dictionary<SpecialOffer, PlannedOfferController> tiles = [];

    public PlannedSpecialOffersHandler() => Node.Size(Hug).Hidden();

    /// <summary>An offer was bought or has run out, and never returns for this slot.</summary>
    public static Signal<SpecialOffer> OnDeleteProduct { get; } = new();

    /// <summary>Puts an offer's tile in front of the others.</summary>
    public void Add(SpecialOffer offer)
    {
        tiles[offer] = parent.Insert(0, new PlannedOfferController(offer));
        Node.Visible = true;
        if (offer.product.priceType != PriceType.resource)
            NotificationCircle.OnAdd.Raise(FreeBadge, offer.uniqueID);
    }

    protected override void OnCreate()
    {
        Node.Add(new Stall("offers", "shop-offers", Palette.Red, parent));
        Listen(OnDeleteProduct, DeleteProduct);
        Listen(ShopHandler.OnMidnight, CreateProducts);
        Listen(ShopHandler.OnPanelActive, _ => RemoveOwned());
    }

    protected override void OnStart() => CreateProducts();

    /// <summary>
    /// The save's name keeps the slots apart. An offer whose uniqueID changes counts as not taken.
    /// </summary>
    private static string KeyOf(SpecialOffer offer) => $"{GameManager.SAVE_NAME}_{offer.uniqueID}";

    private static bool IsTaken(SpecialOffer offer) => App.Store.Load(KeyOf(offer), false);

    private void CreateProducts()
    {
        var open = GameContent.Get<OfferTable>().specialProducts.Where(offer => offer.IsOpenAt(App.Now) && offer.isActual);
        // An offer that runs for several days still has its tile at the next midnight, so tiles is
        // checked to avoid a second one.
        foreach (var offer in open.Where(offer => !IsTaken(offer) && !tiles.ContainsKey(offer)))
            Add(offer);
    }

    private void DeleteProduct(SpecialOffer offer)
    {
        App.Store.Save(KeyOf(offer), true);
        RemoveTile(offer);
    }

    /// <summary>
    /// ToList ends the walk over the keys before RemoveTile changes the dictionary. Nothing is
    /// saved here, because isActual already keeps such an offer out of CreateProducts.
    /// </summary>
    private void RemoveOwned() => tiles.Keys.Where(offer => !offer.isActual).ToList().ForEach(RemoveTile);

    private void RemoveTile(SpecialOffer offer)
    {
        NotificationCircle.OnRemove.Raise(FreeBadge, offer.uniqueID);
        if (tiles.Remove(offer, out var tile))
            tile.Node.Destroy();
        Node.Visible = tiles.Count > 0;
    }
}
