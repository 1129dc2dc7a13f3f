/*
 * Shows the equipped gadget, star power and two gears, hiding the icon of an empty slot.
 * Initialize reads the fighter's equipment at the time of the call, so it has to run again after a
 * change.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;

namespace VornaBox.Collection.Cards;

/// <summary>The row of what a fighter has equipped.</summary>
public sealed class ItemsCardDisplay : Component
{
    private readonly Stack icons = Row(0);
    private readonly AdvanceIcon gadgetDisplay = new();
    private readonly AdvanceIcon starpowerDisplay = new();
    private readonly GearIcon gearFirstDisplay = new();
    private readonly GearIcon gearSecondDisplay = new();

    /// <summary>Collapsed, the row leaves room for the points bar above it.</summary>
    public void Initialize(Skirmer skirmer, bool isCollapsed, bool isActive)
    {
        // Row height and icon side share this number, 46 or 50, so the icons fill the row exactly.
        var side = isCollapsed ? 46 : 50;
        (Node.Visible, Node.Height) = (isActive, side);
        foreach (var icon in icons.Children)
            icon.Size(side);
        ShowAdvance(gadgetDisplay, skirmer.GetCurrentGadget());
        ShowAdvance(starpowerDisplay, skirmer.GetCurrentStarpower());
        ShowGear(gearFirstDisplay, skirmer, firstGear: true);
        ShowGear(gearSecondDisplay, skirmer, firstGear: false);
    }

    /// <summary>
    /// Add with a single child returns that child, so the second Add puts the four icons inside the
    /// row, where Initialize finds them as icons.Children.
    /// </summary>
    protected override void OnCreate() =>
        Node.Named("items").Add(icons).Add(gadgetDisplay, starpowerDisplay, gearFirstDisplay, gearSecondDisplay);

    private static void ShowAdvance(AdvanceIcon icon, AdvanceData? advance)
    {
        icon.Visible = advance is not null;
        if (advance is not null)
            icon.Show(advance);
    }

    private static void ShowGear(GearIcon icon, Skirmer skirmer, bool firstGear)
    {
        // Gear is looked up by fighter and slot. A null gear hides the icon but is still passed to
        // Show, unlike a null advance, which is skipped.
        GearHandler.GetSkirmerGear(skirmer.SkirmerID, firstGear, out var gear, out var level);
        icon.Visible = gear is not null;
        icon.Show(gear, level);
    }
}
