/*
 * Hands a skin to the model view and puts its name over the skin label; any other payload leaves
 * the card unchanged.
 */
using VornaBox.Collection.Skins;

namespace VornaBox.Collection.Items.Cards;

/// <summary>The card of a skin.</summary>
public sealed class SkinDisplay : ItemCard
{
    private readonly ModelDisplay model = new();

    protected override void OnCreate() => Arrange(model.Inset(-20, -20, -20));

    protected override void Show(Item item)
    {
        if (item.Payload is not Skin skin)
            return;
        model.Initialize(skin);
        labelName.Bind(() => $"{skin.GetNameOneString()}\n{Loc.Get("offer-skin-label")}");
    }
}
