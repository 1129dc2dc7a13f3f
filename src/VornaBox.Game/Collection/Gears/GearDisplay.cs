/*
 * Draws one gear slot from the fighter's save at each redraw, so a change of slot or level shows
 * up only after the slot is drawn again.
 */
using VornaBox.Collection.Equipment;
using VornaBox.Collection.Fighters;
using VornaBox.State.Saves;

namespace VornaBox.Collection.Gears;

/// <summary>The view of one of the two gear slots.</summary>
public sealed class GearDisplay(bool isfirstGear)
    : ItemDisplay(isfirstGear ? Skirmer.FirstGearLevel : Skirmer.SecondGearLevel, "skirm_gear_slot_unlocked_01")
{
    private readonly GearIcon icon = new();

    protected override Node Icon => icon;

    protected override bool IsFilled =>
        (isfirstGear ? skirmer.Save.selectedFirstGear : skirmer.Save.selectedSecondGear) != SaveSkirmer.None;

    protected override (int, int)? Draw()
    {
        // Cleared first, so that a locked or empty slot does not keep the gear drawn before.
        icon.Show(null, SaveSkirmer.None);
        if (State != ItemState.Available)
            return (0, GameManager.GEARS_TOKENS_COUNT);

        GearHandler.GetSkirmerGear(skirmer.SkirmerID, isfirstGear, out var gear, out var level);
        if (level == SaveSkirmer.None)
            Log.Error("GEAR ITEM DISPLAY : LEVEL -1!");
        else
            icon.Show(gear, level);
        // Counts the kinds owned, not this slot's level: levels 0, -1, 2, -1, -1 give 2.
        return (skirmer.Save.Gears.Count(owned => owned != SaveSkirmer.None), GameManager.GEARS_TOKENS_COUNT);
    }
}
