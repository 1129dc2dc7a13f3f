/*
 * Opens when OnOpen brings a skin, fills the shared showcase through Show and leaves the sale to
 * the base class.
 */
using VornaBox.Collection.Skins;

namespace VornaBox.Shop.Purchase;

/// <summary>The popup that sells a daily skin.</summary>
public sealed class ConfirmPurchaseSkin() : PurchaseSkin("skin-purchase")
{
    public static Signal<Skin> OnOpen { get; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        popupPanel.WithDialog(Text("skin-buy-label", TextStyles.Title), 1280, Showcase());
        Listen(OnOpen, OpenPanel);
    }

    private void OpenPanel(Skin skin)
    {
        // An owned skin has nothing to sell, so the popup does not open.
        if (skin.isUnlock)
            return;
        Show(skin);
        popupPanel.FadeIn();
    }
}
