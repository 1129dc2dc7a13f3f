using VornaBox.Shell.Popups;
using VornaBox.Shop.Stalls;

namespace VornaBox.Shop.Purchase;

/// <summary>A popup with a buy button. However often that is tapped, one opening is paid and granted once.</summary>
public abstract class PurchasePopup : Component
{
    private bool isOnSale;

    protected PurchasePopup(string name)
    {
        popupPanel = Node.Add(new UIPopupPanel(name));
        popupPanel.OnFadeIn += () => isOnSale = true;
        buyButton = new Button("buy", Confirm, priceTag).Size(420, 130);
    }

    protected UIPopupPanel popupPanel { get; }

    protected PriceTag priceTag { get; } = new(textSize: 48, forCurrency: Palette.Yellow);

    protected Button buyButton { get; }

    /// <summary>Bound to the buy button.</summary>
    protected abstract void Confirm();

    protected void Sell(Price price, Action grant)
    {
        if (!isOnSale)
            return;
        price.Collect(() =>
        {
            // A video's reward comes a frame late, so two taps can both get this far.
            if (!isOnSale)
                return;
            isOnSale = false;
            grant();
            popupPanel.FadeOut();
        });
    }
}
