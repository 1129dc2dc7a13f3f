using VornaBox.Collection.Equipment;
namespace VornaBox.Collection.Advances;

/// <summary>One gadget or star power in its list; grey until it is owned.</summary>
public sealed class AdvanceControllerDisplay(AdvanceData advance) : ItemControllerDisplay
{
    /// <summary>The place of the selected entry, whether it is a gadget, and whether it is the equipped one.</summary>
    public static Signal<int, bool, bool> OnSelect { get; } = new();

    public override void Select() => AdvancePanelDisplay.OnSelect.Raise(advance.order, advance.isGadget);

    protected override void OnCreate()
    {
        var icon = new AdvanceIcon();
        icon.Show(advance, isLocked: !advance.isUnlock);
        Build($"advance-{advance.order}", icon);
        Listen(OnSelect, onSelect);
    }

    private void onSelect(int selectID, bool isGadget, bool isSelected)
    {
        if (isGadget != advance.isGadget)
            return;
        setState(selectID == advance.order);
        if (isSelected)
            setTextSelected(selectID == advance.order);
    }
}
