/*
 * Reveals a gear at the level it has reached, using the layout of EquipmentPanel with an icon that
 * turns into place in steps.
 */
using VornaBox.Collection.Gears;
using VornaBox.Collection.Items;

namespace VornaBox.Drop.Reveal.Panels;

/// <summary>A gear at its new level, ratcheting into place.</summary>
public sealed class GearPanel() : EquipmentPanel(ItemType.gear, hasCounter: false)
{
    private readonly GearIcon icon = new();

    protected override string OpeningState => "GetGear";

    protected override Node Emblem => icon;

    protected override void Active(Item item)
    {
        var (gear, level) = (GearHandler.Gear.GetGear(item.gear!.type), item.gear.level);
        // Levels count from 0, so level 2 is shown as 3, while the icon and the description take
        // the raw number.
        var name = Loc.Format("gear-get-label", gear.Name, level + 1);
        icon.Show(gear, level);
        Fill(item.gear.skirmer, Loc.Get("box-label-gear"), name, gear.Description(level), Palette.Experience);
        SetBackground("gear");
        App.Audio.Play("skirm_crafting_jingle_01");
    }

    protected override Tween Arrival()
    {
        icon.Rotation = 135;
        // From 135 degrees, three turns of 45 bring the icon upright in about half a second.
        var clicks = Tween.Sequence(Click(90), Click(45), Click(0));
        return Tween.Together(icon.Pop(), clicks);

        Tween Click(float degrees) => icon.RotateTo(degrees, 0.17f, Ease.OutBack);
    }
}
