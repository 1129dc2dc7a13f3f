/*
 * Draws the box's icon past three edges of its space by negative insets, with the count as "x3".
 */
using VornaBox.Collection.Items;

namespace VornaBox.Shop.Offers;

/// <summary>Boxes on an offer's tile.</summary>
public sealed class BoxOfferItem(BoxItem boxes) : OfferItem
{
    public override Sprite icon => boxes.box.icon;

    protected override void OnCreate() => Arrange(new Image(icon).Inset(-16, -16, -16), new Label(Amount, $"x{boxes.count}"));
}
