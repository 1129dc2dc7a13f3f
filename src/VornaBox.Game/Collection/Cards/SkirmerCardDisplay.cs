/*
 * Assembles one fighter's card from its portrait, lock, power, items and rank displays, all inside
 * a button that opens the fighter's screen. Cards are reused: SortCards gives one a fighter
 * through Initialization, which passes it to the parts and ends in UpdateState. That has to happen
 * before a tap, because Show reads the stored fighter.
 */
using VornaBox.Collection.Detail;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Ranks;
using VornaBox.Shell.Navigation;

namespace VornaBox.Collection.Cards;

/// <summary>One fighter in the grid: its portrait and markers, over its power or the way to unlock it.</summary>
public sealed class SkirmerCardDisplay : Component
{
    private const float FooterHeight = 100;

    private readonly MainCardDisplay mainDisplay = new();
    private readonly LockCardDisplay lockDisplay = new(FooterHeight);
    private readonly ItemsCardDisplay itemsDisplay = new();
    private readonly PowerCardDisplay powerDisplay;
    private readonly RankController rankController = new(92, hasBar: false);
    private readonly Node selectedObj = Picture(Icons.Tick, 76).Named("selected");
    private readonly Node newObj = Tag(Text("drop-new", TextStyles.Badge), Palette.Red).Named("new");
    private Skirmer skirmer = null!;

    /// <summary>
    /// Built here because a field initializer cannot use another instance field. The footer only
    /// lays the items row out; this card fills it, in UpdateState.
    /// </summary>
    public SkirmerCardDisplay() => powerDisplay = new PowerCardDisplay(FooterHeight, itemsDisplay);

    public static Vector2 Size { get; } = new(296, 392);

    public void Initialization(Skirmer skirmer)
    {
        this.skirmer = skirmer;
        Node.Name = $"card-{skirmer.key}";
        mainDisplay.Initialization(skirmer);
        lockDisplay.Initialization(skirmer);
        UpdateState();
    }

    /// <summary>Opens the fighter's own screen.</summary>
    public void Show()
    {
        // The fighter is announced before the menu changes, so the screen opens on this one and
        // not on the last one shown.
        SkirmerDisplayController.OnDisplay.Raise(skirmer);
        MainController.Open(Menu.ShowSkirmer);
        skirmer.New = newObj.Visible = false;
    }

    protected override void OnCreate()
    {
        // A screen of cards is hundreds of small pictures; kept whole, each is one.
        Node.KeepsPicture = true;
        Node.Add(new Button("open", Show,
            mainDisplay,
            lockDisplay,
            powerDisplay,
            rankController.At(Anchor.TopLeft, -4, 8),
            Row(0, newObj, selectedObj).At(Anchor.TopRight, 6, 12)));
    }

    private void UpdateState()
    {
        rankController.Node.Visible = skirmer is { Unlocked: true, Trophy: > 0 };
        (selectedObj.Visible, newObj.Visible) = (skirmer.Selected, skirmer.New);
        // Called for locked fighters too, as the footer then hides itself; the return below skips
        // only rank and items.
        powerDisplay.Initialization(skirmer);
        if (!skirmer.Unlocked)
            return;
        rankController.SetRank(skirmer);
        // At the top level the points bar is gone, so the row stays and takes its full 50. Below
        // it, a fighter with an item gets a row of 46 under a bar of 40, and one without gets no
        // row and a bar of 52.
        itemsDisplay.Initialize(skirmer, isCollapsed: !skirmer.MaxLevel, isActive: skirmer.MaxLevel || skirmer.HasItem);
    }
}
