using VornaBox.Collection.Items;
using VornaBox.Collection.Skins;
using VornaBox.Shell.Ads;
using VornaBox.Shell.Notices;

namespace VornaBox.Shop;

/// <summary>What something costs: nothing, a video, or an amount of a currency.</summary>
public readonly record struct Price(PriceType Type, ResourceType Currency = default, int Amount = 0)
{
    public static Price Video => new(PriceType.videoad);

    public bool IsAffordable => Type != PriceType.resource || Resource.GetValue(Currency) >= Amount;

    public static Price Of(Product product) => new(product.priceType, product.resourceType, product.priceValue);

    public static Price Of(Skin skin) => new(skin.priceType, skin.Type, skin.Price);

    /// <summary>Takes the price and then grants; if it cannot be paid, tells the player why instead.</summary>
    public void Collect(Action grant)
    {
        if (Type == PriceType.videoad)
            ADSHandler.Instance.ShowRewardedVideo(grant, () => Notification.ViewLangKey.Raise("ads-rewarded-fail"));
        else if (Type == PriceType.free || Resource.Calculation(Currency, Amount, isNotification: true, sound: "menu_click_08"))
            grant();
    }
}
