/*
 * Draws a fighter by rarity alone, with the rarity's icon over a glow in its portrait colour; any
 * other payload leaves the card unchanged.
 */
namespace VornaBox.Collection.Items.Cards;

/// <summary>The card of a still unknown fighter of some rarity.</summary>
public sealed class RandomSkirmerDisplay : ItemCard
{
    private readonly Image background = new(Fx.Glow);
    private readonly Image icon = new();

    protected override void OnCreate()
    {
        labelName.Style = labelName.Style with { Uppercase = true };
        // Negative insets let the glow spread past the picture's edges, while the icon stays
        // within them.
        Arrange(Group(background.Inset(-30, -30, -30, -30), icon.Inset(10, 10, 10, 10)));
    }

    protected override void Show(Item item)
    {
        if (item.Payload is not RandomSkirmerItem { rarity: var rarity })
            return;
        (icon.Sprite, background.Color) = (rarity.icon, rarity.portraitColor);
        labelName.Bind(() => $"{rarity.Name}\n{Loc.Get("skirmer")}");
    }
}
