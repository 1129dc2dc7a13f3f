/*
 * Puts a ModelDisplay of the skin on the tile, over its name and a localized line, while icon is
 * the picture the purchase popup takes.
 */
using VornaBox.Collection.Skins;

namespace VornaBox.Shop.Offers;

/// <summary>A skin on an offer's tile.</summary>
public sealed class SkinOfferItem(Skin skin) : OfferItem
{
    public override Sprite icon => skin.Model;

    protected override void OnCreate()
    {
        var model = ModelDisplay.Of(skin);
        var labelName = new Label(TextStyles.Badge).Bind(() => $"{skin.GetNameOneString()}\n{Loc.Get("offer-skin-label")}");
        Arrange(model.Inset(-20, -10, -20, 60), labelName.Wrapped());
    }
}
