/*
 * Runs one endless routine while the component lives: it replays the cached bonuses as cards,
 * waits out the interval, loads from the server and waits again. Cached and fresh bonuses pass
 * through the same method, which sorts them onto two shelves. The cache and the interval are
 * static, so a later instance shows the old list at once and waits the whole interval again before
 * it asks the server. A card that pays reports its id through a signal, on which the id is sent on
 * and the cards are refreshed.
 */
using VornaBox.Shell.Debugging;
using VornaBox.Shell.Navigation;
using static VornaBox.Online.OnlineWidgets;

namespace VornaBox.Online.Bonuses;

/// <summary>The screen of the server's bonuses. It reloads them now and then, and keeps the last whole list.</summary>
public sealed class SocialBonusManager : Component
{
    private const int ReloadSeconds = 1800;
    /// <summary>
    /// Besides timing the next load, this value and the one above tell a failed load from a
    /// completed one when the list is empty, so the two must differ.
    /// </summary>
    private const int RetrySeconds = 300;
    private const float CachedCardSeconds = 0.1f;

    private static List<SocialBonus> CacheBonuses = [];
    /// <summary>
    /// Starts at 0, so the first load follows the cache pass without a wait.
    /// </summary>
    private static int timeOut;

    private readonly List<SocialBonusController> cards = [];
    private readonly Shelf always = new("bonuses-always");
    private readonly Shelf temporary = new("bonuses-temporary");
    private readonly MenuSetContentPosition list;
    private readonly Node loading = Busy("bonuses-loading").Named("bonuses-loading").Hidden();
    private readonly Node ExeptionPanel = Notice(Art.Get("menu/wifi-off"), "no-connection", "bonuses-offline").Hidden();
    private readonly Node noBonuses =
        Notice(Art.Get("menu/bonuses"), "bonuses-none-title", "bonuses-none").Named("bonuses-none").Hidden();

    static SocialBonusManager() => ProcessState.Declare(() => (CacheBonuses, timeOut) = ([], 0));

    /// <summary>
    /// Built here because a field initializer cannot read the two shelves, which are instance
    /// fields.
    /// </summary>
    public SocialBonusManager() =>
        list = new MenuSetContentPosition(Axis.Vertical, Column(20, always.Node, temporary.Node).Size(Fill, Hug).Pad(40, 20));

    public static Signal<bool> OnPanelActive { get; } = new();

    /// <summary>A card has paid the bonus of this id.</summary>
    public static Signal<int> OnBonusPickUp { get; } = new();

    public SocialBonusStatus Status { get; private set; }

    /// <summary>
    /// A number outside the enum has no name and falls back to the "fail" picture: Camera gives
    /// links/camera, while 7 gives links/fail.
    /// </summary>
    public static Sprite GetIcon(SocialIconType type) => Art.Get($"links/{Enum.GetName(type)?.ToLowerInvariant() ?? "fail"}");

    protected override void OnCreate()
    {
        Node.Pad(0, TitleBar.Height, 0, 0).Add(list, loading, ExeptionPanel.Named("bonuses-offline"), noBonuses);
        Listen(OnBonusPickUp, id =>
        {
            SocialBonusApi.PickUp(id);
            cards.ForEach(card => card.Refresh());
        });
        Listen(OnPanelActive, _ => list.View.ScrollTo(0));
    }

    protected override void OnStart() => Run(KeepFresh());

    private static void Note(string message) => DebugManager.Log.Raise(message);

    private IEnumerable<Wait> KeepFresh()
    {
        Note("Check Cache");
        yield return Wait.For(CheckCache());
        while (true)
        {
            Note($"Start TimeOut:{timeOut}");
            yield return Wait.Seconds(timeOut);
            yield return Wait.For(LoadBonuses());
        }
    }

    private IEnumerable<Wait> CheckCache()
    {
        // The cached list is replaced whole, never edited in place, so this loop can pause between
        // cards.
        foreach (var bonus in CacheBonuses)
        {
            Note($"Initialize cache bonus: {bonus.UniqueID}");
            InitializeBonus(bonus);
            yield return Wait.Seconds(CachedCardSeconds);
        }

        Note($"Cache Bonuses count: {CacheBonuses.Count}");
        ExplainEmptyList();
    }

    private IEnumerable<Wait> LoadBonuses()
    {
        ClearCards();
        (Status, loading.Visible, ExeptionPanel.Visible, noBonuses.Visible) = (SocialBonusStatus.Loading, true, false, false);
        yield return Wait.For(SocialBonusApi.GetBonuses(InitializeBonus, isFail =>
            (Status, timeOut) = isFail ? (SocialBonusStatus.Fail, RetrySeconds) : (SocialBonusStatus.Completed, ReloadSeconds)));
        loading.Visible = false;

        if (Status == SocialBonusStatus.Fail)
        {
            Note("Loading fail!");
            Note($"isCahceLoaded: {CacheBonuses.Count > 0}");
            // Bonuses that arrived before the failure already have cards; left in place, they
            // would stand beside their cached copies.
            ClearCards();
            yield return Wait.For(CheckCache());
            yield break;
        }

        Note("loaded is done");
        // Taken from the cards, so bonuses that were filtered out are not cached. The sort is
        // stable: temporary A, permanent B, temporary C become B, A, C.
        CacheBonuses = [.. cards.Select(card => card.iBonus).OrderByDescending(bonus => bonus.isAlways)];
        ExplainEmptyList();
    }

    // The interval outlives the scene, and with it the outcome of the last load.
    private void ExplainEmptyList()
    {
        // After a failure the interval is 300 and the offline notice shows; after a completed load
        // it is 1800 and the "none" notice shows. At 0, before any load has ended, neither does.
        ExeptionPanel.Visible = cards.Count == 0 && timeOut == RetrySeconds;
        noBonuses.Visible = cards.Count == 0 && timeOut == ReloadSeconds;
    }

    private void InitializeBonus(SocialBonus bonus)
    {
        if (!bonus.isAndroid)
            return;

        var shelf = bonus.isAlways ? always : temporary;
        cards.Add(shelf.Cards.Add(new SocialBonusController(bonus)));
        (shelf.Node.Visible, loading.Visible) = (true, false);
    }

    private void ClearCards()
    {
        // Removing a card may first pay its waiting claim and raise the pick-up signal, whose
        // listener walks this same list, so the list is emptied only afterwards.
        cards.ForEach(card => card.Remove());
        cards.Clear();
        always.Node.Visible = temporary.Node.Visible = false;
    }

    private sealed class Shelf
    {
        /// <summary>
        /// Property initializers run before the constructor body, so the grid already exists when
        /// the section takes it in.
        /// </summary>
        public Shelf(string term) => Node = Section(Text(term, TextStyles.Heading), Cards).Size(1840, Hug).Named(term).Hidden();

        public Grid Cards { get; } = new(new Vector2(880, 200), 18) { CentersLastRow = true };

        public Node Node { get; }
    }
}
