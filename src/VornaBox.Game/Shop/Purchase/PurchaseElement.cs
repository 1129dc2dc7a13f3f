/*
 * Builds two faces for an item, its card in front and its FlipDescription text behind, inside a
 * button whose tap calls Flip on the panel that holds them.
 */
using VornaBox.Collection.Items;
using VornaBox.Shop.Stalls;
using VornaBox.Theme.Effects;

namespace VornaBox.Shop.Purchase;

/// <summary>One item in the purchase popup. A tap turns it over to its description.</summary>
public sealed class PurchaseElement(Item item) : Component
{
    protected override void OnCreate()
    {
        var twinkle = new Particles(Fx.Twinkle(Palette.Yellow)).Size(640, 440);
        // Each face gets a Hint of its own, so the sign stays in view after a turn.
        var front = Group(ShopCard.Burst(), twinkle, ItemCards.Create(item).Inset(24, 30, 24, 34), Hint());
        var flipDescription = new Label(TextStyles.Body with { Size = 46 }).Bind(() => FlipDescription.Get(item));
        var back = Group(flipDescription.Wrapped().Pad(70), Hint());
        var flipPanel = new FlipPanel(
            front.Framed(Frames.Raised(ItemCards.ColorOf(item))),
            back.Framed(Frames.Raised(Palette.Card)).Named("description"));
        Node.Add(new Button("item", flipPanel.Flip, flipPanel));
        twinkle.Play(warmUp: 1);
    }

    private static Image Hint() => Picture(Icons.Info, 56).At(Anchor.TopRight, -16, -16);
}
