/*
 * Shows one fighter's equipped gadget or star power, with isGadget choosing the unlock level, the
 * slot and the list. The slot's State decides between an empty icon and the equipped one.
 */
using VornaBox.Collection.Equipment;
using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Advances;

/// <summary>The view of the gadget slot or of the star-power slot.</summary>
public sealed class AdvanceDisplay(bool isGadget)
    : ItemDisplay(isGadget ? Skirmer.GadgetLevel : Skirmer.StarpowerLevel, "skirm_unlock_02")
{
    private readonly AdvanceIcon icon = new();

    protected override Node Icon => icon;

    protected override bool IsFilled => Equipped is not null;

    private AdvanceData? Equipped => isGadget ? skirmer.GetCurrentGadget() : skirmer.GetCurrentStarpower();

    protected override (int, int)? Draw()
    {
        if (State != ItemState.Available)
        {
            icon.ShowEmpty(isGadget ? AdvanceType.Gadget : AdvanceType.StarPower, isLocked: State == ItemState.Close);
            return null;
        }

        // Relies on Available going with a filled slot, since Equipped may be null otherwise.
        icon.Show(Equipped!);
        var all = isGadget ? skirmer.gadgetData : skirmer.starpowerData;
        // Owned and total: one unlocked out of two gives (1, 2).
        return (all.Count(advance => advance.isUnlock), all.Count);
    }
}
