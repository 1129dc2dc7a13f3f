/*
 * Shows the fighter's gadget, star power and two gears as buttons and keeps them in step with the
 * items popup. Initialize hands the fighter to the popup and then to the slots; later changes
 * arrive as OnUpdateItems or a new state, and both reload the slots.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Equipment;
using VornaBox.Collection.Gears;

namespace VornaBox.Collection.Detail;

/// <summary>The fighter's four item slots, which open the items popup.</summary>
public sealed class AdvancesDisplay : SubDisplay
{
    private readonly AdvanceDisplay gadget = new(isGadget: true) { AnnouncesUnlock = true };
    private readonly AdvanceDisplay starpower = new(isGadget: false) { AnnouncesUnlock = true };
    private readonly GearDisplay firstGear = new(isfirstGear: true) { AnnouncesUnlock = true };
    private readonly GearDisplay secondGear = new(isfirstGear: false) { AnnouncesUnlock = true };

    /// <summary>
    /// Makes a new array on each read, but over the same four displays.
    /// </summary>
    private ItemDisplay[] Slots => [gadget, starpower, firstGear, secondGear];

    protected override void Build()
    {
        var slots = Row(8,
            new Button("slot-gadget", () => OpenAdvances(isGadget: true), gadget),
            new Button("slot-starpower", () => OpenAdvances(isGadget: false), starpower),
            new Button("slot-first-gear", OpenGears, firstGear),
            new Button("slot-second-gear", OpenGears, secondGear));
        Node.Size(Fill, 172).Framed(Frames.Panel).Add(slots.Inset(20, 18, 20, 26).Size(Fill));
        Listen(ItemsManager.OnUpdateItems, LoadSlots);
    }

    protected override void Initialize()
    {
        // The static instance has to exist by now; SkirmerDisplayController adds the ItemsManager
        // before it listens for a fighter.
        ItemsManager.instance.Initialize(skirmer);
        Array.ForEach(Slots, slot => slot.Initialize(skirmer));
    }

    protected override void UpdateState(SkirmerState state)
    {
        // Lets the popup's panels refresh as well, since AdvancePanelDisplay listens to this
        // signal.
        ItemsManager.OnUpdateState.Raise();
        LoadSlots();
    }

    private static void OpenAdvances(bool isGadget) => ItemsManager.instance.OpenAdvances(isGadget);

    private static void OpenGears() => ItemsManager.instance.OpenGears();

    private void LoadSlots() => Array.ForEach(Slots, slot => slot.Load());
}
