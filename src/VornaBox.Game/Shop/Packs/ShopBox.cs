/*
 * Replaces only the face of the box button; the action to open is handed in and passed on to the
 * card.
 */
using VornaBox.Drop.Boxes;
using VornaBox.Shop.Stalls;

namespace VornaBox.Shop.Packs;

/// <summary>A box button dressed as a card of the shop.</summary>
public sealed class ShopBox(Box box) : BoxButton(box)
{
    protected override Button Face(Box box, Label price, Action open)
    {
        // The type is tested before the price, so an AdBox priced 0 gets the video's frame.
        var kind = box.type == BoxType.AdBox ? PriceType.videoad : box.price == 0 ? PriceType.free : PriceType.resource;
        return new ShopCard("open", open, box.price == 0 ? Palette.Blue : Palette.Violet.Shade(),
            Group(new Image(box.icon).Inset(-30, -20, -30, 24), Text(box.nameKey, TextStyles.Badge).At(Anchor.Bottom)),
            Group(price).Framed(PriceTag.Frame(kind)).Pad(14, 4, 14, 18));
    }
}
