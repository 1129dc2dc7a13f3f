using VornaBox.Collection.Cards;
using VornaBox.Online.Leaderboard;
using VornaBox.State.Saves;
using VornaBox.State.Timers;

namespace VornaBox.Modes.Trophies.Seasons;

/// <summary>Counts down the server's trophy season, and at its end resets the trophies by the record's trophy system.</summary>
public sealed class TrophySeason : TimerServerDate
{
    /// <summary>In the old system a fighter keeps this many trophies, and a share of the rest.</summary>
    private const int LevelTrophy = 550;

    /// <summary>
    /// More season ends at once change nothing: each halves at least what a fighter has above the old system's floor, and
    /// each takes a fighter at least one league down, of 55.
    /// </summary>
    private const int MostSeasonsThatCount = 64;

    private readonly SeasonEndNotice panelInformationEnd = new();

    private static SaveCell Js => GameManager.instance.Js;

    /// <summary>What a fighter has left after one season of the old system.</summary>
    public static int GetKept(int trophy) =>
        trophy <= LevelTrophy ? trophy : LevelTrophy + (int)((trophy - LevelTrophy) / GetDivider(trophy));

    /// <summary>Books the trophies that a season took as legendary ones, and tells everything that shows a total.</summary>
    public static void Conclude(int legendary)
    {
        Js.ObscuredNewLegendaryTrophy += legendary;
        LeadersManager.OnChangeTrophyCount.Raise(TrophyController.Trophy);
        TrophyController.OnUpdateTrophy.Raise();
        SortCards.OnUpdateNotify.Raise();
    }

    protected override void OnCreate() => Node.Add(panelInformationEnd, new TrophyLeagueEnd());

    protected override void OnStart()
    {
        InitializeTimer("TrophyFolder/", "MobilePlatform/TrophyResetAndroid.txt",
            key => Js.ResetTrophyKey = key, () => Js.ResetTrophyKey,
            (_, timeLeft, _) => SeasonCountdown.OnTimeLeft.Raise(timeLeft), SeasonEnd);
        StartTimer();
    }

    private static float GetDivider(int trophy) => trophy switch
    {
        <= 3000 => 2.5f,
        <= 6000 => 3,
        <= 12000 => 3.5f,
        <= 25000 => 4,
        <= 50000 => 4.5f,
        <= 100000 => 5,
        <= 300000 => 10,
        _ => 2,
    };

    private static void ImproveResetSkirmer(int ID) =>
        TrophyController.SetTrophySkirmer(ID, GetKept(TrophyController.GetTrophySkirmer(ID)));

    private void SeasonEnd(int cycle)
    {
        // The count is the server's word, and could cost minutes of frames.
        cycle = Math.Min(cycle, MostSeasonsThatCount);
        // Trophies that are won but not yet credited belong to the season that ends. What is paid here goes to the disk
        // at once with the marks of its payments, such as a gift's cooldown, and with the key of the season that ends;
        // the end itself goes with the next save, beside the key that follows.
        if (PendingRewards.Any)
            GameManager.BookAndSave(PendingRewards.SettleAll);
        if (Js.BATTLES_BERSION_TROPHY)
        {
            TrophyLeagueEnd.OnView.Raise(cycle);
            return;
        }

        var before = TrophyController.Trophy;
        for (var season = 0; season < cycle; season++)
        {
            for (var id = 0; id < GameManager.COUNT_SKIRMERS; id++)
                ImproveResetSkirmer(id);
        }

        var after = TrophyController.Trophy;
        Conclude(before - after);
        if (after < before)
            panelInformationEnd.VisializeEndSeason(before, after);
    }
}
