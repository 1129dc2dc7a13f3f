using VornaBox.Collection.Fighters;
using VornaBox.Modes.Trophies.Road;
using VornaBox.Online.Leaderboard;
using VornaBox.Online.Profile;
using VornaBox.State.Saves;

namespace VornaBox.Modes.Trophies;

/// <summary>The trophy ledger: each fighter's trophies, their total, the league it makes and the claim of road rewards.</summary>
public sealed class TrophyController : Component
{
    private const float PushSeconds = 60;
    private static readonly string[] Numerals = ["I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X"];

    /// <summary>Trophies changed, or a reward was claimed.</summary>
    public static Signal OnUpdateTrophy { get; } = new();

    /// <summary>The trophy road should redraw.</summary>
    public static Signal OnUpdateTrophyRoad { get; } = new();

    public static int Trophy => GetTrophy();

    public static IReadOnlyList<Arena> Arenas => GameContent.Get<TrophyTable>().Arenas;

    public static IReadOnlyList<BonusItem> Bonuses => GameContent.Get<TrophyTable>().Bonuses;

    private static SaveCell Js => GameManager.instance.Js;

    public static int GetTrophySkirmer(int ID) => LiveCounter(ID);

    public static void SetTrophySkirmer(int ID, int Value) => LiveCounter(ID) = Value;

    public static void AddTrophySkirmer(int ID, int Value)
    {
        LiveCounter(ID) += Value;
        OnUpdateTrophy.Raise();
    }

    /// <summary>The total of all fighters. Working it out also keeps the best total up to date.</summary>
    public static int GetTrophy()
    {
        var total = Enumerable.Range(0, GameManager.COUNT_SKIRMERS).Sum(GetTrophySkirmer);
        Js.ObscuredProfileBestTrophy = Math.Max(Js.ObscuredProfileBestTrophy, total);
        return total;
    }

    /// <summary>The arena that a total lies in; none below the first.</summary>
    public static Arena? GetArena(int total) => Arenas.LastOrDefault(arena => arena.trophy <= total);

    /// <summary>The index of the first reward that is still to be claimed, or of the last one when none is.</summary>
    public static int GetBonus() => Bonuses.FirstOrDefault(bonus => !bonus.IsClaimed)?.ID ?? Bonuses.Count - 1;

    /// <summary>A league's number as a Roman numeral.</summary>
    public static string ParseInt(int parse) => Numerals.ElementAtOrDefault(parse - 1) ?? "";

    /// <summary>Claims a reward of the road.</summary>
    public static void OpenBonus(int ID)
    {
        Js.trophyBonuses[ID] = true;
        Bonuses[ID].Give(hasValues: true, fewestFighters: 2, GenerateTrophyRoad.OnPanelActive);
        OnUpdateTrophy.Raise();
    }

    /// <summary>For debugging.</summary>
    public static void TrophyAppointCurrentSkirmer(int count) => AddTrophySkirmer(Js.currentSkirmer, count);

    /// <summary>For debugging: shares the trophies among the fighters that can still take power points.</summary>
    public static void TrophyAppointAllSkirmers(int count)
    {
        var fighters = SkirmerManager.GetSkirmers(isLocked: false);
        fighters.ForEach(id => AddTrophySkirmer(id, count / fighters.Count));
    }

    protected override void OnCreate() => Listen(OnUpdateTrophy, UpdateState);

    protected override void OnStart()
    {
        UpdateState();
        Run(PushTotal());
        CheckRechangeValues();
    }

    private static void UpdateState()
    {
        GetTrophy();
        ProfileManager.OnUpdateIconsTrophy.Raise();
    }

    private static ref int LiveCounter(int id) =>
        ref Js.BATTLES_BERSION_TROPHY ? ref Js.skirmers[id].ObscuredTrophy : ref Js.skirmers[id].ObscuredTrophyChests;

    private static IEnumerable<Wait> PushTotal()
    {
        while (true)
        {
            yield return Wait.Seconds(PushSeconds);
            LeadersManager.OnChangeTrophyCount.Raise(Trophy);
        }
    }

    /// <summary>Gives the champion to records that claimed its reward before the reward was a fighter.</summary>
    private static void CheckRechangeValues()
    {
        var champion = Js.skirmers[TrophyTable.ChampionSkirmer];
        if (Trophy >= TrophyTable.ChampionTrophy && Js.trophyBonuses[TrophyTable.ChampionBonus] && !champion.Unlocked)
            (champion.Unlocked, champion.isNew) = (true, true);
    }
}
