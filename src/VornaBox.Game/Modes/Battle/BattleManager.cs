/*
 * Runs battles from the player's choice to the booked result, driven by static signals. Selecting
 * an event or changing the count refreshes the play button. Playing rolls the whole run at once
 * through BattleMethods and hands the list to the visualization. Tokens and experience are booked
 * later, when the save signal arrives, so that signal must follow a run that produced at least one
 * battle. A counter of battles played also paces the interstitial ad.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Modes.Battle.Events;
using VornaBox.Modes.Battle.Results;
using VornaBox.Modes.Pass;
using VornaBox.Platform.Ads;
using VornaBox.Shell.Ads;
using VornaBox.Shell.Connectivity;
using VornaBox.Shell.Notices;
using VornaBox.State.Level;

namespace VornaBox.Modes.Battle;

/// <summary>Owns a run of battles: the choice of event and count, the dice, and booking tokens and experience.</summary>
public sealed class BattleManager : Component
{
    private const int MaxCount = 15;
    private const int LimitBattlesForAds = 40;

    /// <summary>The interstitial is loaded a little before it is due.</summary>
    private const int BattlesToCacheAd = LimitBattlesForAds * 85 / 100;

    private GameEvent? currentEvent;
    private int currentMapID;
    private int countBattles = 1;
    /// <summary>
    /// Battles rolled since the counter was last cleared by a shown interstitial.
    /// </summary>
    private int adsCountBatlles;

    /// <summary>The event and the index of its map.</summary>
    public static Signal<GameEvent, int> OnSelectEvent { get; } = new();

    /// <summary>The number of battles in a run, or the level of a challenge.</summary>
    public static Signal<int, GameEvent> OnUpdateButton { get; } = new();

    /// <summary>One battle more (true) or fewer.</summary>
    public static Signal<bool> OnChangeCount { get; } = new();

    public static Signal OnPlay { get; } = new();

    public static Signal OnDontConnection { get; } = new();

    /// <summary>The battle screen shows the results, so they count.</summary>
    public static Signal OnSaveBatttleResults { get; } = new();

    /// <summary>The battles of the latest run.</summary>
    public List<Battle> iBattle { get; private set; } = [];

    protected override void OnCreate()
    {
        // The challenge level is static and would otherwise carry over from an earlier instance of
        // this component.
        BattleMethods.BotGameLevel = 0;
        Listen(OnSelectEvent, SelectEvent);
        Listen(OnChangeCount, ChangeBattleCount);
        Listen(OnPlay, StartBattles);
        Listen(OnSaveBatttleResults, SaveBattles);
    }

    private void SelectEvent(GameEvent gameEvent, int mapID)
    {
        (currentEvent, currentMapID) = (gameEvent, mapID);
        UpdateButton();
    }

    private void ChangeBattleCount(bool isPlus)
    {
        // Wraps around within 1 to 15. From 1 down: (0 - 1 + 15) % 15 + 1 = 15. From 15 up: (14 +
        // 1 + 15) % 15 + 1 = 1. Adding MaxCount keeps the left side of the remainder from going
        // negative.
        countBattles = (countBattles - 1 + (isPlus ? 1 : -1) + MaxCount) % MaxCount + 1;
        UpdateButton();
    }

    private void UpdateButton()
    {
        if (currentEvent is { } chosen)
            OnUpdateButton.Raise(chosen.Type == GameEventType.BotGame ? BattleMethods.BotGameLevel : countBattles, chosen);
    }

    private void StartBattles()
    {
        if (currentEvent is null)
            return;

        // A new list, not a cleared one, because the previous list was handed out by signal. It
        // must be empty, as GenerateBattles fills it up to the count.
        iBattle = [];
        // Events without trophies are played one at a time. The count stays 1 afterwards, even
        // when a trophy event is chosen next.
        if (!currentEvent.PaysTrophies)
            countBattles = 1;

        if (InternetController.IsInternetEnable)
        {
            GenerateBattles(currentEvent);
            return;
        }

        Notification.ViewLangKey.Raise("notification-dontinternetconnection");
        OnDontConnection.Raise();
    }

    private void GenerateBattles(GameEvent gameEvent)
    {
        var player = BattleMethods.GetCurrentPlayer();
        VisualizationBattleManager.OnStartLoad.Raise(countBattles);
        adsCountBatlles += countBattles;
        while (iBattle.Count < countBattles)
        {
            var battle = BattleMethods.GenerateBattle(gameEvent, player);
            battle.MapID = currentMapID;
            iBattle.Add(battle);
            // The next battle is rolled with the trophies this one left: a player at 100 who wins
            // 8 enters the second battle at 108, which may lie in another trophy band.
            player.Trophy += battle.Trophy;
        }

        VisualizationBattleManager.OnInitialize.Raise(iBattle);
    }

    private void SaveBattles()
    {
        // Read only now, because a season may have ended since the run began.
        var trophyBefore = SkirmerManager.GetCurrentSkirmer().Trophy;
        // The first battle speaks for the run, since all battles of a run share one event.
        // Trophies are just summed and passed on in the totals here, while tokens and experience
        // are booked below.
        var totals = new RunTotals(iBattle[0].Event.PaysTrophies, trophyBefore, iBattle.Sum(battle => battle.Trophy),
            iBattle.Sum(battle => battle.Tokens), iBattle.Sum(battle => battle.Experience));
        BattlePassController.Tokens += totals.Tokens;
        ExperienceManager.OnAddExperience.Raise(totals.Experience);
        VisualizationBattleManager.OnInitFinish.Raise(totals);
        PaceInterstitial();
        // A won challenge has moved BotGameLevel on, so the button must show the new level.
        UpdateButton();
    }

    private void PaceInterstitial()
    {
        if (adsCountBatlles >= LimitBattlesForAds)
        {
            Report("Show");
            // The counter is cleared in the callback. Until that runs it stays at or above the
            // limit, and the next saved run tries again.
            ADSHandler.Instance.ShowInterstitial(() => adsCountBatlles = 0);
        }
        else if (adsCountBatlles == BattlesToCacheAd)
        {
            Report("Cache");
            if (!App.Ads.CanShow(AdKind.Interstitial))
                ADSHandler.Instance.CacheInterstitial();
        }

        void Report(string step) =>
            Log.Info($"BattleManager, adsCountBatlles: {adsCountBatlles} {step} Interstitial. Limit: {LimitBattlesForAds}");
    }
}
