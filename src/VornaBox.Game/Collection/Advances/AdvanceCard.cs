/*
 * Builds a card whose picture layers a fighter's portrait and an advance's icon, with a line for
 * the type below. OnCreate arranges the nodes, and Show fills them from the item's payload.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;
using VornaBox.Collection.Items.Cards;

namespace VornaBox.Collection.Advances;

/// <summary>The card of a gadget or a star power, in front of the fighter it belongs to.</summary>
public sealed class AdvanceCard(bool hasColor = true) : ItemCard
{
    private readonly FighterPortrait portrait = new();
    private readonly AdvanceIcon icon = new();
    private readonly Label labelType = new(TextStyles.Small);

    protected override void OnCreate()
    {
        var picture = new Emblem();
        picture.Layer(portrait, new Vector2(0.74f), new Vector2(-0.2f, 0.11f));
        picture.Layer(icon, new Vector2(0.68f), new Vector2(0.25f, -0.15f));
        Arrange(picture, labelType.Named("type"));
    }

    protected override void Show(Item item)
    {
        // An item with any other payload leaves the card as it was.
        if (item.Payload is not AdvanceData advance)
            return;
        var (color, term) = advance.isGadget ? ("<color=#2AF136>", "gadget") : ("<color=#FADD52>", "starpower");
        portrait.Show(advance.skirmer);
        icon.Show(advance);
        labelName.Bind(() => advance.Name);
        // Without hasColor the term keeps the label's own colour; otherwise the colour tag is put
        // in front of it.
        labelType.Bind(() => (hasColor ? color : "") + Loc.Get(term));
    }
}
