/*
 * Lays out the fighter's screen and drives its parts by static signals. Display stores a fighter,
 * raises OnInitialize and then OnUpdateState; Upgrade raises the level and sends only
 * OnUpdateState, as the fighter stays the same. State is worked out on each read, so it follows a
 * change of level.
 */
using VornaBox.Collection.Equipment;
using VornaBox.Collection.Fighters;
using VornaBox.Shell.Navigation;

namespace VornaBox.Collection.Detail;

/// <summary>The screen of one fighter, which stands between its story and its strength.</summary>
public sealed class SkirmerDisplayController : Component
{
    private const float Gap = 16;

    private readonly UpgradeEffectDisplay upgradeEffect = new();
    private readonly SkinDisplay skinDisplay = new();
    private readonly StatsDisplay stats = new();
    private Skirmer skirmer = null!;

    /// <summary>Asks for this fighter to be shown.</summary>
    public static Signal<Skirmer> OnDisplay { get; } = new();

    public static Signal<Skirmer> OnInitialize { get; } = new();

    public static Signal<SkirmerState> OnUpdateState { get; } = new();

    /// <summary>An upgrade of the shown fighter was paid for.</summary>
    public static Signal OnUpgrade { get; } = new();

    /// <summary>
    /// Locked is tested first, so a locked fighter counts as Locked whatever its level.
    /// </summary>
    private SkirmerState State =>
        !skirmer.Unlocked ? SkirmerState.Locked : skirmer.MaxLevel ? SkirmerState.MaxLevel : SkirmerState.Unlocked;

    protected override void OnCreate()
    {
        var about = Column(Gap, new InformationDisplay(), new SelectButtonDisplay());
        var strength = Column(Gap, stats, new AdvancesDisplay(),
            new UpgradeDisplay(), new MaxLevelDisplay(), new LockedDisplay());
        Node.Inset(top: TitleBar.Height).Add(Group(
            skinDisplay.Size(760, Fill).At(Anchor.Center, -40),
            new RankDisplay().At(Anchor.Bottom, -72),
            about.Size(520, Fill).At(Anchor.Left),
            strength.Size(600, Fill).At(Anchor.Right),
            upgradeEffect.At(Anchor.Center, -40, 40)).Size(1860, 896));
        // Added after the layout so that the popup lies over it, and before listening starts,
        // because AdvancesDisplay needs ItemsManager.instance for the first fighter.
        Node.Add(new ItemsManager());
        Listen(OnDisplay, Display);
        Listen(OnUpgrade, Upgrade);
    }

    private void Display(Skirmer skirmer)
    {
        this.skirmer = skirmer;
        // Removes what an upgrade of the previous fighter may have left on the screen.
        upgradeEffect.Clear();
        // Has to precede OnUpdateState, whose handlers read the fighter that the parts take over
        // here.
        OnInitialize.Raise(skirmer);
        stats.Animator.Play(State == SkirmerState.MaxLevel ? "MaxLevel" : "Default");
        OnUpdateState.Raise(State);
    }

    private void Upgrade()
    {
        // Goes first because all the steps below read the level. On the step that reaches the top,
        // MaxLevel is already true and selects "ToMaxLevel" and its own sound.
        skirmer.UpgradeLevel();
        upgradeEffect.Show(skirmer);
        skinDisplay.Jump();
        stats.Animator.Play(skirmer.MaxLevel ? "ToMaxLevel" : "Upgrade");
        App.Audio.Play(skirmer.MaxLevel ? "craft_rarity_04v2" : "craft_rarity_03v2");
        OnUpdateState.Raise(State);
    }
}
