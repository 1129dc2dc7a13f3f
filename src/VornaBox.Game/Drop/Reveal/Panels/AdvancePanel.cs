/*
 * Reveals a gadget or star power by filling the layout of EquipmentPanel with its texts and adding
 * a spinning icon. Active prepares the content before the base class plays Arrival as part of its
 * opening.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Items;

namespace VornaBox.Drop.Reveal.Panels;

/// <summary>A new gadget or star power, twirling in.</summary>
public sealed class AdvancePanel() : EquipmentPanel(ItemType.advance, hasCounter: true)
{
    private readonly AdvanceIcon icon = new();

    protected override string OpeningState => "DropAdvance";

    protected override Node Emblem => icon;

    protected override void Active(Item item)
    {
        var advance = item.advance!;
        var kind = Loc.Get(advance.isGadget ? "box-label-gadget" : "box-label-starpower");
        icon.Show(advance);
        Fill(advance.skirmer, kind, advance.Name, advance.Description, AdvanceIcon.Color(advance.type));
        SetBackground(advance.isGadget ? "gadget" : "starpower");
        App.Audio.Play("startwirl_01");
    }

    /// <summary>
    /// The angle runs from 720 degrees to 0, two full turns that end upright while the icon pops.
    /// </summary>
    protected override Tween Arrival() =>
        Tween.Together(icon.Pop(0.5f), Tween.Value(720, 0, 0.5f, degrees => icon.Rotation = degrees, Ease.OutCubic));
}
