/*
 * Passes a drawn or given list of products to the shelf, which builds a DailyDeal card for each.
 * The list is kept as it came, so a card that closes marks the same product that dailyDeals holds.
 */
using VornaBox.Collection.Items;
using VornaBox.Shop.Stalls;

namespace VornaBox.Shop.Deals;

/// <summary>The stall of the daily deals. It is hidden while there are none.</summary>
public sealed class DailyDealsShop : Component
{
    private readonly Shelf shelf = new() { CardWidth = 330 };

    public DailyDealsShop() => Node.Size(Hug);

    public List<Product> dailyDeals { get; private set; } = [];

    public void ChangeOffers() => Show(DealDraw.Draw());

    public void Show(List<Product> deals)
    {
        (dailyDeals, Node.Visible) = (deals, deals.Count > 0);
        // The deal's index names its button, "deal-0" for the first.
        shelf.Stock(deals, (product, isTall) => new DailyDeal(product, deals.IndexOf(product), isTall));
    }

    protected override void OnCreate() =>
        Node.Add(new Stall("deals", "shop-deals", Palette.Blue, shelf, new DailyTimerUI(TextStyles.Normal)));
}
