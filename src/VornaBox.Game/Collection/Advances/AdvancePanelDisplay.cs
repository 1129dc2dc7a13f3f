/*
 * Lists a fighter's gadgets and star powers in two rows, of which Show reveals one. Initialize has
 * to run before Show, as it stores the fighter and fills the rows. A tap comes in through the
 * static OnSelect and reaches select, which keeps the chosen place, equips the advance if it is
 * unlocked, rewrites the description and raises AdvanceControllerDisplay.OnSelect with the
 * outcome.
 */
using VornaBox.Collection.Equipment;
using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Advances;

/// <summary>A fighter's gadgets or star powers. Any can be read about; tapping an owned one equips it.</summary>
public sealed class AdvancePanelDisplay : ItemsPanelDisplay
{
    private readonly Stack gadgetPanel = Row(48);
    private readonly Stack starpowerPanel = Row(48);
    private Skirmer skirmer = null!;
    private int selectedGadget;
    private int selectedStarpower;

    /// <summary>An entry was tapped: its place in its list, and whether it is a gadget.</summary>
    public static Signal<int, bool> OnSelect { get; } = new();

    public AdvanceDisplay gadget { get; } = new(isGadget: true);

    public AdvanceDisplay starpower { get; } = new(isGadget: false);

    public void Initialize(Skirmer skirmer)
    {
        this.skirmer = skirmer;
        selectedGadget = List(gadgetPanel, skirmer.gadgetData, skirmer.GetCurrentGadget());
        selectedStarpower = List(starpowerPanel, skirmer.starpowerData, skirmer.GetCurrentStarpower());
        updateState();
    }

    public void Show(bool isGadget)
    {
        (gadgetPanel.Visible, starpowerPanel.Visible) = (isGadget, !isGadget);
        setActive(true);
        showDescription(Selected(isGadget));
        setClose(!IsOpen(isGadget), Loc.Format(isGadget ? "items-gadget-close" : "items-starpower-close", skirmer.Name));
    }

    public void Close() => setActive(false);

    protected override void OnCreate()
    {
        Build(Group(gadgetPanel, starpowerPanel));
        Listen(OnSelect, select);
        Listen(ItemsManager.OnUpdateState, updateState);
    }

    /// <summary>Fills a list and returns the place of the entry that it starts on.</summary>
    private static int List(Node list, IReadOnlyList<AdvanceData> advances, AdvanceData? equipped)
    {
        list.DestroyChildren();
        list.Add([.. advances.Select(advance => new AdvanceControllerDisplay(advance))]);
        // With nothing equipped the list starts on its first entry, marked as chosen but not as
        // equipped; an empty list would throw here. The returned order later serves as an index in
        // Selected, so an advance's order has to equal its position in the list.
        var first = equipped ?? advances[0];
        AdvanceControllerDisplay.OnSelect.Raise(first.order, first.isGadget, equipped is not null);
        return first.order;
    }

    private bool IsOpen(bool isGadget) => isGadget ? skirmer.availableGadget : skirmer.availableStarpower;

    private AdvanceData Selected(bool isGadget) =>
        isGadget ? skirmer.gadgetData[selectedGadget] : skirmer.starpowerData[selectedStarpower];

    private void updateState()
    {
        gadget.Initialize(skirmer);
        starpower.Initialize(skirmer);
    }

    /// <summary>
    /// The hint on where to find an advance is added only when the slot is open to the fighter and
    /// the advance is still missing.
    /// </summary>
    private void showDescription(AdvanceData advance) =>
        description.Text = advance.FullDescription + (IsOpen(advance.isGadget) && !advance.isUnlock ? advance.CanBeFound : "");

    private void select(int advanceID, bool isGadget)
    {
        // The conditional ref picks the field itself, so the assignment lands in one selection and
        // leaves the other as it was. It comes before Selected, which reads that field.
        App.Audio.Play("menu_click_08");
        (isGadget ? ref selectedGadget : ref selectedStarpower) = advanceID;
        var advance = Selected(isGadget);
        if (advance.isUnlock)
            Equip(advance);
        showDescription(advance);
        AdvanceControllerDisplay.OnSelect.Raise(advanceID, isGadget, advance.isUnlock);
    }

    private void Equip(AdvanceData advance)
    {
        // A ref to the save's own field, so writing to it changes the save. Tapping what is
        // already equipped returns early, without a reload or an effect.
        ref var slot = ref advance.isGadget ? ref skirmer.Save.selectedGadget : ref skirmer.Save.selectedStarPower;
        if (slot == advance.order)
            return;
        slot = advance.order;
        var view = advance.isGadget ? gadget : starpower;
        view.Load();
        view.ShowEffect();
    }
}
