using VornaBox.Collection.Equipment;
using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Gears;

/// <summary>One kind of gear in the list, in the case of the level that the fighter has it at.</summary>
public sealed class GearControllerDisplay(GearData gearData) : ItemControllerDisplay
{
    private readonly GearIcon icon = new();
    private Skirmer skirmer = null!;

    /// <summary>The selected kind, and whether it is the one in the shown slot.</summary>
    public static Signal<int, bool> OnSelect { get; } = new();

    /// <summary>Whose gears the entries show.</summary>
    public static Signal<Skirmer> OnInitialize { get; } = new();

    /// <summary>Redraws every entry at its level, with none labelled as equipped.</summary>
    public static new Signal OnUpdate { get; } = new();

    private int mainID => (int)gearData.type;

    public override void Select() => GearsPanelDisplay.OnSelect.Raise(mainID);

    protected override void OnCreate()
    {
        Build($"gear-{gearData.type}", icon);
        Listen(OnInitialize, shown => skirmer = shown);
        Listen(OnUpdate, Redraw);
        Listen(OnSelect, onSelect);
    }

    private void Redraw()
    {
        setTextSelected(false);
        icon.Show(gearData, skirmer.Save.Gears[mainID]);
    }

    private void onSelect(int selectID, bool isSelected)
    {
        setState(selectID == mainID);
        if (isSelected)
            setTextSelected(selectID == mainID);
    }
}
