using VornaBox.Collection.Items;

namespace VornaBox.Shop.Offers;

/// <summary>One item on an offer's tile: a picture with a caption over its foot.</summary>
public abstract class OfferItem : Component
{
    protected static readonly TextStyle Amount = TextStyles.Title with { Uppercase = false };

    public abstract Sprite icon { get; }

    public static OfferItem For(Item item) => item.Payload switch
    {
        BoxItem boxes => new BoxOfferItem(boxes),
        ResourceItem pile => new ResourceOfferItem(pile),
        _ => new SkinOfferItem(item.skin!),
    };

    protected void Arrange(IElement picture, Label caption) => Node.Add(picture, caption.At(Anchor.Bottom));
}
