/*
 * Keeps one card per fighter and deals the fighters out anew when the menu is shown or the order
 * changes. SetCards takes a sequence from Order, pairs it with the cards and moves each card to
 * the owned or the locked grid, so a card is not tied to one fighter. ChangeMethod steps through
 * the orders. The badge counts run apart from this, at the start and on OnUpdateNotify.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Notices;

namespace VornaBox.Collection.Cards;

/// <summary>The grid of all fighters, the owned ones above the locked, and the two badges of its menu button.</summary>
public sealed class SortCards : Component
{
    private const float Gap = 24;

    private readonly List<SkirmerCardDisplay> cardsControllers = [];
    private readonly Grid parent = new(SkirmerCardDisplay.Size, Gap) { Name = "owned", CentersLastRow = true };
    private readonly Grid lockParent = new(SkirmerCardDisplay.Size, Gap) { Name = "locked", CentersLastRow = true };
    private readonly Node lockHeading = LockHeading();
    private readonly TitleBar titleBar = new();
    private readonly Label bttnTxt = new(TextStyles.Normal);
    private readonly ScrollView list;
    private SortCard sortCard = SortCard.Classic;

    /// <summary>
    /// The list is built here because it holds the grids and the heading, which are instance
    /// fields.
    /// </summary>
    public SortCards() =>
        list = new ScrollView(Axis.Vertical, Column(Gap, parent, lockHeading, lockParent).Pad(12, 36).Size(Fill, Hug));

    /// <summary>The orders, in the turn that the sort button takes them.</summary>
    public enum SortCard
    {
        Rarity,
        RarityDescending,
        SortPowerLevel,
        Trophies,
        Classic,
    }

    /// <summary>The menu was shown or hidden.</summary>
    public static Signal<bool> OnPanelActive { get; } = new();

    /// <summary>Asks for both badges to be counted again.</summary>
    public static Signal OnUpdateNotify { get; } = new();

    public void ChangeMethod()
    {
        App.Audio.Play("menu_click_08");
        // Classic is the start and also the last value, so it wraps to Rarity, while Trophies (3)
        // moves on to Classic (4). An order declared after Classic would never be reached.
        sortCard = sortCard == SortCard.Classic ? SortCard.Rarity : sortCard + 1;
        SetCards();
        list.ScrollTo(0);
    }

    protected override void OnCreate()
    {
        var sort = Push("sort", Palette.Blue, ChangeMethod, Row(12, Picture(Icons.Sort, 56), bttnTxt)).Size(480, 108);
        Node.Add(list.Named("cards").Inset(top: TitleBar.Height), titleBar, sort.At(Anchor.TopRight, -176, -14));
        // The locked grid is only a first home; SetCards moves the cards once it knows their
        // fighters.
        cardsControllers.AddRange(SkirmerManager.All.Select(_ => lockParent.Add(new SkirmerCardDisplay())));
        Listen(OnUpdateNotify, CheckUpgradeTxt);
        Listen(OnPanelActive, PanelActive);
    }

    protected override void OnStart() => CheckUpgradeTxt();

    private static Node LockHeading()
    {
        var heading = Row(14, Picture(Icons.Lock, 56), Text("sortcard-locked", TextStyles.Heading));
        return heading.Framed(Frames.Smoke).Pad(40, 10).Inset(top: 14, bottom: 4);
    }

    /// <summary>
    /// Both counts go out on one signal and are told apart by key: "Skirmers" for upgrades,
    /// "SkirmersNew" for fighters still marked new.
    /// </summary>
    private static void CheckUpgradeTxt()
    {
        NotificationCircle.OnChangeValue.Raise("Skirmers", SkirmerManager.SKIRMERS_TO_UPGRADE);
        NotificationCircle.OnChangeValue.Raise("SkirmersNew", SkirmerManager.All.Count(fighter => fighter.New));
    }

    /// <summary>
    /// LINQ's ordering is stable, so fighters that tie keep their order from All. The sort is lazy
    /// and runs when SetCards walks the result.
    /// </summary>
    private static (string Term, IEnumerable<Skirmer> Fighters) Order(SortCard mode) => mode switch
    {
        SortCard.Rarity => ("sortcard-byrarity", SkirmerManager.All.OrderBy(fighter => fighter.rarity.type)),
        SortCard.RarityDescending =>
            ("sortcard-byraritydescending", SkirmerManager.All.OrderByDescending(fighter => fighter.rarity.type)),
        SortCard.SortPowerLevel => ("sortcard-powerlevel", SkirmerManager.All.OrderByDescending(fighter => fighter.Points)),
        SortCard.Trophies => ("sortcard-trophies", SkirmerManager.All.OrderByDescending(fighter => fighter.Trophy)),
        _ => ("sortcard-classic", GameContent.Get<CardOrder>().classicSort),
    };

    private void PanelActive(bool isActive)
    {
        // Cards are filled on showing, so changes made while the menu was hidden appear when it
        // opens.
        if (isActive)
            SetCards();
    }

    private void SetCards()
    {
        var (term, fighters) = Order(sortCard);
        // Zip stops at the shorter side, so there must be as many cards as fighters. For owned,
        // locked, owned, the first and third cards go to the owned grid and the second to the
        // locked one, so each grid receives its fighters in sorted order.
        foreach (var (card, fighter) in cardsControllers.Zip(fighters))
            (fighter.Unlocked ? parent : lockParent).Add(card).Initialization(fighter);

        // The bound title captures this local, so the number shown changes only when SetCards runs
        // again.
        var owned = SkirmerManager.SKIRMER_COUNT;
        bttnTxt.Term(term);
        titleBar.Title.Bind(() => $"{Loc.Get("skirmers")} <color=#3FC8FD> {owned}/{GameManager.COUNT_SKIRMERS}</color>");
        // When nothing is locked, the heading goes together with its empty grid.
        lockHeading.Visible = lockParent.Visible = lockParent.Children.Count > 0;
    }
}
