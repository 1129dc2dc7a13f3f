/*
 * Sells the product that was last put on offer. Each signal leads to Open with a product and the
 * action that grants it; Open stores both, rebuilds the cards and the price, and fades the popup
 * in. The buy button calls Confirm, which has Sell take the price and then run the stored action.
 */
using VornaBox.Collection.Items;
using VornaBox.Drop;
using VornaBox.Drop.Chances;
using VornaBox.Shell.Flight;
using VornaBox.Shop.Deals;

namespace VornaBox.Shop.Purchase;

/// <summary>The popup that sells a daily deal or a resource pack.</summary>
public sealed class PurchaseHandler() : PurchasePopup("purchase")
{
    private const float DialogWidth = 860;

    private readonly Stack cards = Row(24).Size(Fill, 560);
    private readonly Node boxButton = Group();
    private Product product = new();
    private BoxItem? boxItem;
    private Action? getLoot;

    public static Signal<Product, DailyDeal> OnPurchaseDailyDeal { get; } = new();

    /// <summary>A pack's product, and where its flight starts.</summary>
    public static Signal<Product, Vector2> OnPurchaceResourcePack { get; } = new();

    protected override void OnCreate()
    {
        boxButton.Size(Hug).Add(TextButton("chances", Palette.Blue, "viewchance-name", OpenBoxInformation).Size(340, 130));
        popupPanel.WithDialog(Text("shop-purchase-label", TextStyles.Title), DialogWidth, Column(24,
            cards,
            Row(24, boxButton, buyButton)).Size(Fill, Hug));
        Listen(OnPurchaseDailyDeal, (deal, card) => Open(deal, () => GetDeal(deal, card)));
        Listen(OnPurchaceResourcePack, (pack, start) => Open(pack, () => GetPack(pack.item.resource!, start)));
    }

    /// <summary>
    /// Open sets getLoot before the fade-in that allows a sale, so it is not null when Sell may run
    /// it.
    /// </summary>
    protected override void Confirm() => Sell(Price.Of(product), getLoot!);

    private static void GetDeal(Product deal, DailyDeal card)
    {
        BoxSystem.OnGetLoot.Raise(deal.items, false);
        card.Purchase();
    }

    private static void GetPack(ResourceItem pack, Vector2 start) =>
        ResourceAllocation.OnResource.Raise(pack.value, start, pack.type);

    private void Open(Product offered, Action grant)
    {
        (product, getLoot) = (offered, grant);
        // Of several boxes the last one counts: box A, coins, box B gives box B. Without a box the
        // chances button is hidden, which is why OpenBoxInformation reads boxItem without a check.
        boxItem = offered.items.FindLast(item => item.type == ItemType.box)?.boxItem;
        boxButton.Visible = boxItem is not null;
        // The popup is reused, so the cards of the product before must go first.
        cards.DestroyChildren();
        cards.Add([.. offered.items.Select(item => new PurchaseElement(item))]);
        priceTag.Show(Price.Of(offered), () => offered.PriceString);
        popupPanel.FadeIn();
    }

    private void OpenBoxInformation()
    {
        ShowChancesManager.OnShow.Raise(boxItem!.box);
        popupPanel.FadeOut();
    }
}
