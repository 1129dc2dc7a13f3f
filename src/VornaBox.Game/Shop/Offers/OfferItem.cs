using VornaBox.Collection.Items;
using VornaBox.Collection.Skins;

namespace VornaBox.Shop.Offers;

/// <summary>The items on an offer's tile, each a picture with a caption over its foot.</summary>
public static class OfferItem
{
    public static Sprite PictureOf(Item item) => item.Payload switch
    {
        BoxItem boxes => boxes.box.icon,
        ResourceItem pile => ResourceHandler.GetSprite(pile.type, pile.value),
        _ => item.skin!.Model,
    };

    public static Node For(Item item) => item.Payload switch
    {
        BoxItem boxes => Captioned(new Image(PictureOf(item)).Inset(-16, -16, -16), Amount($"x{boxes.count}")),
        ResourceItem pile => Captioned(
            new Image(PictureOf(item)).Inset(top: 8, bottom: 16),
            Amount($"{pile.value}").Colored(ResourceHandler.GetColor(pile.type))),
        _ => Model(item.skin!),
    };

    private static Label Amount(string text) => new(TextStyles.Title with { Uppercase = false }, text);

    private static Node Model(Skin skin)
    {
        var model = new ModelDisplay();
        model.Initialize(skin);
        var labelName = new Label(TextStyles.Badge).Bind(() => $"{skin.GetNameOneString()}\n{Loc.Get("offer-skin-label")}");
        return Captioned(model.Inset(-20, -10, -20, 60), labelName.Wrapped());
    }

    private static Node Captioned(IElement picture, Label caption) => Group(picture, caption.At(Anchor.Bottom));
}
