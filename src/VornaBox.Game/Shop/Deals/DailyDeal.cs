using VornaBox.Collection.Items;
using VornaBox.Shell.Notices;
using VornaBox.Shop.Purchase;
using VornaBox.Shop.Stalls;

namespace VornaBox.Shop.Deals;

/// <summary>The card of one deal. It closes once the deal is bought, or is of no more use to the player.</summary>
public sealed class DailyDeal : Component
{
    private readonly Product product;
    private readonly IItemDisplay itemDisplay;
    private readonly PriceTag price = new();
    private readonly ShopCard card;

    public DailyDeal(Product product, int uniqueID, bool isTall)
    {
        var picture = ItemCards.Create(product.item, isLow: !isTall);
        (this.product, itemDisplay) = (product, (IItemDisplay)picture);
        card = Node.Add(new ShopCard($"deal-{uniqueID}", Click, ItemCards.ColorOf(product.item), picture, price));
    }

    private enum UnavailableType
    {
        Received = 1,
        Unavailable,
    }

    // A fighter may have all its points long before its last level, and would then be sold nothing.
    private bool IsUseful => itemDisplay.IsActual() && product.item.points is not { skirmer.Points: >= GameManager.MAX_POINTS };

    public void Purchase() => Close(UnavailableType.Received);

    protected override void OnCreate()
    {
        price.Show(Price.Of(product), () => product.PriceString);
        Listen(ShopHandler.OnPanelActive, OnActive);
    }

    private void OnActive(bool isShown)
    {
        if (!isShown)
            return;
        itemDisplay.UpdateState();
        if (!product.purchased && !IsUseful)
            Close(UnavailableType.Unavailable);
    }

    private void Close(UnavailableType reason)
    {
        var isOwned = reason == UnavailableType.Received;
        product.purchased = true;
        price.ShowClosed(isOwned ? "shop-element-received" : "shop-element-unavailable");
        card.Close(isOwned);
    }

    private void Click()
    {
        if (product.purchased)
            Notification.ViewLangKey.Raise("offer-info");
        else
            PurchaseHandler.OnPurchaseDailyDeal.Raise(product, this);
    }
}
