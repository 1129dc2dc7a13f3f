/*
 * Shows a pack as a shop card and, on a tap, asks the purchase popup to sell it by raising
 * OnPurchaceResourcePack.
 */
using VornaBox.Shell.Flight;
using VornaBox.Shop.Purchase;
using VornaBox.Shop.Stalls;

namespace VornaBox.Shop.Packs;

/// <summary>The tile of a resource pack.</summary>
public sealed class ResourcePackController(ResourcePack iPack) : Component
{
    private readonly Image spritePack = new(iPack.icon);

    protected override void OnCreate()
    {
        var (type, amount) = (iPack.Content.type, iPack.Content.value);
        var countPack = new Label(TextStyles.Title, $"{amount}").Colored(ResourceHandler.GetColor(type));
        var pricePack = new PriceTag();
        pricePack.Show(Price.Of(iPack.product), () => iPack.product.PriceString);
        Node.Add(new ShopCard($"pack-{type}-{amount}", Click, iPack.colorBackGround,
            Group(spritePack.Inset(top: -8, bottom: 26), countPack.At(Anchor.Bottom, 0, -4)), pricePack));
    }

    /// <summary>
    /// The start point is taken from the picture at the tap, so the bought currency later flies
    /// from where the card stood then.
    /// </summary>
    private void Click() => PurchaseHandler.OnPurchaceResourcePack.Raise(iPack.product, ResourceAllocation.From(spritePack));
}
