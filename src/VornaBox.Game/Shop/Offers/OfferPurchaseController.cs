/*
 * Turns a tap on an offer's tile into a purchase. Purchase remembers the offer in specialOffer,
 * then grants it at once or opens a popup whose button collects the price first. Both ways end in
 * GetLoot, which closes the offer and hands out its items. One popup object serves each offer in
 * turn, so its texts, picture and actions are set anew every time.
 */
using VornaBox.Drop;
using VornaBox.Shell.Ads;
using VornaBox.Shell.Popups;

namespace VornaBox.Shop.Offers;

/// <summary>Gives a free offer at once, and asks before it takes the price of any other.</summary>
public sealed class OfferPurchaseController : Component
{
    private const string BuyButton = "buy";

    private readonly UIPopup iPopup = new(
        PopupButton.Cancel(),
        new PopupButton(BuyButton, "", Palette.Yellow) { isLangkey = false, isExit = true },
        RewardPopups.SkipButton())
    {
        label = "offer-buy-label",
    };

    private SpecialOffer? specialOffer;

    public static Signal<SpecialOffer> OnPurchase { get; } = new();

    protected override void OnCreate() => Listen(OnPurchase, Purchase);

    private void Purchase(SpecialOffer offer)
    {
        specialOffer = offer;
        if (offer.product.priceType == PriceType.free)
        {
            GetLoot();
            return;
        }

        var forVideo = offer.product.priceType == PriceType.videoad;
        iPopup.description = forVideo ? "offer-ad-buy-description" : "offer-resource-buy-description";
        iPopup.picture = OfferItem.For(offer.product.item).icon;
        iPopup.SetButtonName(offer.product.PriceString, BuyButton);
        iPopup.AddActionToButton(() => Price.Of(offer.product).Collect(GetLoot), BuyButton);
        // Only a video can be skipped. A currency price passes null, since the same popup may have
        // served a video offer before.
        iPopup.OfferSkip(forVideo ? GetLoot : null);
        UIPopupBuilder.OnBuild.Raise(iPopup, null);
    }

    private void GetLoot()
    {
        // Cleared before the grant, so a second call for one purchase, say from the video after a
        // skip, gives nothing.
        if (specialOffer is not { } offer)
            return;
        specialOffer = null;
        GameManager.BookAndSave(() =>
        {
            PlannedSpecialOffersHandler.OnDeleteProduct.Raise(offer);
            BoxSystem.OnGetLoot.Raise(offer.product.items, false);
        });
    }
}
