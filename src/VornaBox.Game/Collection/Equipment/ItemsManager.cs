/*
 * Runs the items popup, in which four slot tabs lead to two panels, one for gadgets and star
 * powers and one for gears. Initialize hands the fighter to both panels and has to come before
 * either Open method, which reads the fighter's skin. The Show methods switch panels inside the
 * popup, and each shows one panel, closes the other and moves the tab marker. Close fades the
 * popup out and then raises OnUpdateItems for listeners.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Collection.Skins;
using VornaBox.Shell.Popups;

namespace VornaBox.Collection.Equipment;

/// <summary>The items popup: the fighter beside its four slots as tabs, over the panel of the chosen one.</summary>
public sealed class ItemsManager : Component
{
    private const float TabStep = 225;

    private readonly UIPopupPanel popupPanel = new("items-popup");
    private readonly Label title = new(TextStyles.Title);
    private readonly ModelDisplay model = new();
    private readonly Image glow = new(Fx.Glow);
    private readonly AdvancePanelDisplay advanceDisplay = new();
    private readonly GearScrapsPanel gearScrapsPanel = new();
    private readonly GearsPanelDisplay gearDisplay;
    private readonly Node currentPanel = Group().Framed(Frames.Plate(Palette.Well));
    private Skirmer skirmer = null!;

    /// <summary>
    /// The gears panel needs two other fields, which a field initializer cannot refer to, so it is
    /// made here.
    /// </summary>
    public ItemsManager() => gearDisplay = new GearsPanelDisplay(popupPanel, gearScrapsPanel);

    /// <summary>
    /// Null until OnCreate has run.
    /// </summary>
    public static ItemsManager instance { get; private set; } = null!;

    /// <summary>The popup was closed, and the slots may hold something else.</summary>
    public static Signal OnUpdateItems { get; } = new();

    /// <summary>The fighter's level may have changed.</summary>
    public static Signal OnUpdateState { get; } = new();

    public void Initialize(Skirmer skirmer)
    {
        this.skirmer = skirmer;
        glow.Color = skirmer.rarity.portraitColor;
        advanceDisplay.Initialize(skirmer);
        gearDisplay.Initialize(skirmer);
    }

    public void OpenAdvances(bool isGadget)
    {
        Open();
        ShowAdvances(isGadget);
    }

    public void OpenGears()
    {
        Open();
        ShowGears(isFirst: true);
    }

    public void ShowAdvances(bool isGadget)
    {
        advanceDisplay.Show(isGadget);
        gearDisplay.Close();
        PointAt(isGadget ? 0 : 1, isGadget ? "gadget" : "starpower");
    }

    public void ShowGears(bool isFirst)
    {
        gearDisplay.Show(isFirst);
        advanceDisplay.Close();
        PointAt(isFirst ? 2 : 3, "items-gears");
    }

    public void Close()
    {
        popupPanel.FadeOut();
        OnUpdateItems.Raise();
    }

    protected override void OnCreate()
    {
        instance = this;
        // The tabs hold the panels' own slot views, not copies, so whatever a panel draws in a
        // slot shows on its tab.
        var tabs = Row(0,
            Tab("tab-gadget", advanceDisplay.gadget, () => ShowAdvances(isGadget: true)),
            Tab("tab-starpower", advanceDisplay.starpower, () => ShowAdvances(isGadget: false)),
            Tab("tab-first-gear", gearDisplay.firstGear, () => ShowGears(isFirst: true)),
            Tab("tab-second-gear", gearDisplay.secondGear, () => ShowGears(isFirst: false)));
        // The panels start at 176, the height of a tab, while the marker is 220 tall and reaches
        // 44 into them.
        var panels = Group(
            currentPanel.Size(TabStep - 16, 220).At(Anchor.Top),
            tabs.At(Anchor.Top),
            Group(advanceDisplay, gearDisplay).Inset(top: 176));
        var fighter = Group(glow.Size(560), model.Size(600).At(Anchor.Center, 0, -10), gearScrapsPanel.At(Anchor.Top));
        Node.Add(popupPanel.WithDialog(title, 1720, Row(20, fighter, panels.Size(1090, Fill)).Size(Fill, 760), Close));
    }

    private static Button Tab(string name, ItemDisplay slot, Action show)
    {
        return new Button(name, Click, slot).Pad(16, 16, 16, 24).Size(TabStep, 176);

        // Only a press on a tab makes the click sound; the Open methods call the Show methods
        // directly.
        void Click()
        {
            App.Audio.Play("menu_click_08");
            show();
        }
    }

    private void Open()
    {
        // The skin is read at each opening, so one chosen since Initialize is shown.
        model.Initialize(skirmer.GetCurrentSkin());
        popupPanel.FadeIn();
    }

    private void PointAt(int tab, string titleTerm)
    {
        // Offsets count from the middle of four tabs: tab 0 gives -337.5, tab 1 gives -112.5 and
        // tab 3 gives 337.5. The order of the tabs in OnCreate must match these numbers.
        currentPanel.Position = new Vector2((tab - 1.5f) * TabStep, 0);
        title.Term(titleTerm);
    }
}
