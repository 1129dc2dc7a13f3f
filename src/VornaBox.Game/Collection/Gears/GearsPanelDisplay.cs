/*
 * Lets the player browse gears for one slot, and writes the choice straight into the fighter's
 * save. Initialize must come first, since everything else reads the fighter; Show then picks the
 * slot. A tapped entry raises OnSelect, which equips an owned gear where allowed and redraws the
 * selection. The upgrade button leads to Upgrade, which pays through GearHandler, equips the gear
 * and hides the popup until the reveal calls back.
 */
using VornaBox.Collection.Equipment;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;
using VornaBox.Drop;
using VornaBox.Shell.Notices;
using VornaBox.Shell.Popups;
using VornaBox.State.Saves;

namespace VornaBox.Collection.Gears;

/// <summary>The five gears for one of a fighter's two slots: to read about, to equip, to buy and to raise.</summary>
public sealed class GearsPanelDisplay : ItemsPanelDisplay
{
    private readonly UIPopupPanel popupPanel;
    private readonly GearScrapsPanel gearScrapsPanel;
    private readonly GearUpgradeDisplay upgradeObj;
    private Skirmer skirmer = null!;
    private bool isFirstSlot;
    private int selected;

    /// <param name="popupPanel">The popup around it, which steps aside while a gear is revealed.</param>
    /// <param name="gearScrapsPanel">The counter that is shown along with it.</param>
    public GearsPanelDisplay(UIPopupPanel popupPanel, GearScrapsPanel gearScrapsPanel) =>
        (this.popupPanel, this.gearScrapsPanel, upgradeObj) = (popupPanel, gearScrapsPanel, new GearUpgradeDisplay(Upgrade));

    /// <summary>The entry of this kind was tapped.</summary>
    public static Signal<int> OnSelect { get; } = new();

    public GearDisplay firstGear { get; } = new(isfirstGear: true);

    public GearDisplay secondGear { get; } = new(isfirstGear: false);

    /// <summary>
    /// Returned by reference, so that an assignment to it changes the save itself.
    /// </summary>
    private ref int CurrentSlot => ref isFirstSlot ? ref skirmer.Save.selectedFirstGear : ref skirmer.Save.selectedSecondGear;

    private int OtherSlot => isFirstSlot ? skirmer.Save.selectedSecondGear : skirmer.Save.selectedFirstGear;

    private bool IsOpen => isFirstSlot ? skirmer.availableFirstGear : skirmer.availableSecondGear;

    /// <summary>The level of the selected kind; -1 while it is not owned.</summary>
    private int Level => skirmer.Save.Gears[selected];

    /// <summary>
    /// A row holds the price of leaving its level, and rows start at level -1: an unowned gear
    /// reads row 0, and one at level 1 reads row 2.
    /// </summary>
    private GearLevel NextStep => GearHandler.Gear.GetLevel(Level + 1);

    public void Initialize(Skirmer skirmer)
    {
        this.skirmer = skirmer;
        firstGear.Initialize(skirmer);
        secondGear.Initialize(skirmer);
        // Must reach the entries before OnUpdate does, because their redraw reads the fighter's
        // levels.
        GearControllerDisplay.OnInitialize.Raise(skirmer);
    }

    public void Show(bool slotFirst)
    {
        isFirstSlot = slotFirst;
        // An empty slot holds -1, which is no index, so the first kind is selected instead.
        selected = Math.Max(0, CurrentSlot);
        setActive(true);
        gearScrapsPanel.SetActive(true);
        gearScrapsPanel.SetValue(GearHandler.GearScraps.Value);
        // Clears the equipped label on the entries, so it has to come before showSelection, which
        // sets it again.
        GearControllerDisplay.OnUpdate.Raise();
        showSelection();
        var opensAt = slotFirst ? Skirmer.FirstGearLevel : Skirmer.SecondGearLevel;
        setClose(!IsOpen, Loc.Format("item-gear-close", skirmer.Name, opensAt + 1));
    }

    public void Close()
    {
        // The counter is not built into this panel, so it has to be hidden on its own.
        gearScrapsPanel.SetActive(false);
        upgradeObj.Hide();
        setActive(false);
    }

    /// <summary>Buys the selected gear or raises it by a level, and has it revealed.</summary>
    public void Upgrade()
    {
        if (!GearHandler.TryUpgrade(skirmer, (GearType)selected))
        {
            // Tokens are checked first: a player who lacks both is told about the tokens.
            var lacksTokens = GearHandler.GearTokens[selected].Value < NextStep.geartokens;
            Notification.ViewLangKey.Raise(lacksTokens ? "not-gear-tokens" : "not-gear-scraps");
            return;
        }

        // A gear already in the other slot stays there, so that one kind never fills both;
        // otherwise it replaces what this slot held.
        if (OtherSlot != selected)
            CurrentSlot = selected;
        // Needed even when the slot keeps its gear, because the icon depends on the level.
        LoadSlots();
        popupPanel.SetState(false);
        // Level is read after the purchase, so a gear just bought is revealed at level 0, not -1.
        BoxSystem.OnGetGear.Raise(new GearItem((GearType)selected, Level, skirmer), Return, true);

        void Return()
        {
            // Show runs again after the reveal to bring the scraps, levels and next price up to
            // date.
            popupPanel.SetState(true);
            Show(isFirstSlot);
        }
    }

    protected override void OnCreate()
    {
        Build(Row(24, [.. GearHandler.Gear.gears.Select(gear => new GearControllerDisplay(gear))]), upgradeObj);
        Listen(OnSelect, select);
        Listen(ItemsManager.OnUpdateState, LoadSlots);
    }

    private void LoadSlots()
    {
        firstGear.Load();
        secondGear.Load();
    }

    private void select(int kind)
    {
        App.Audio.Play("menu_click_08");
        selected = kind;
        // Equips only an owned gear in an open slot, and only if neither slot has it; any other
        // tap just shows the gear.
        if (IsOpen && Level != SaveSkirmer.None && kind != OtherSlot && kind != CurrentSlot)
        {
            CurrentSlot = kind;
            LoadSlots();
            (isFirstSlot ? firstGear : secondGear).ShowEffect();
        }

        showSelection();
    }

    private void showSelection()
    {
        var gear = GearHandler.Gear.gears[selected];
        var hasUpgrade = IsOpen && Level < Gear.MaxLevel;
        (description.Text, description.Align) = (gear.FullDescription(Level), hasUpgrade ? Anchor.Left : Anchor.Center);
        if (hasUpgrade)
            upgradeObj.Show(gear, NextStep, isOwned: Level != SaveSkirmer.None);
        else
            upgradeObj.Hide();
        // The second value is false while another kind is merely viewed, which leaves the equipped
        // label where it was.
        GearControllerDisplay.OnSelect.Raise(selected, selected == CurrentSlot);
    }
}
