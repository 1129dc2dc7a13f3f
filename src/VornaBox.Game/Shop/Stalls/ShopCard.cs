using static VornaBox.Platform.Scenes.Anchor;

namespace VornaBox.Shop.Stalls;

/// <summary>Something for sale: its picture in a burst of light, over its price.</summary>
public sealed class ShopCard : Button
{
    private const float PriceHeight = 84;

    private readonly Node cover = Group(Picture(Icons.Tick, 130).Named("tick")).Named("sold").Hidden();

    public ShopCard(string name, Action click, SKColor color, IElement picture, IElement price) : base(name, click) =>
        this.Framed(Frames.Raised(color)).Add(
            Group(Burst(), Group(picture).Pad(12, 14, 12, 2)).Inset(bottom: PriceHeight + 6),
            cover.Framed(Frames.Smoke).Inset(3, 3, 3, 9),
            price.Size(Fill, PriceHeight).Inset(10, 0, 10, 10).At(Bottom));

    /// <summary>The light behind goods; it fills the largest square that fits.</summary>
    public static Image Burst() => new(Art.Get("shop/burst"));

    /// <summary>Dims what can no longer be bought, and ticks it if the player has it.</summary>
    public void Close(bool isOwned) => (cover.Visible, cover.Children[0].Visible) = (true, isOwned);
}
