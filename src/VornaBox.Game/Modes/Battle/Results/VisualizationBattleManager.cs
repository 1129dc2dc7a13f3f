/*
 * Leads a run from its start to the return to the main menu, showing one panel at a time.
 * OnStartLoad opens the loading screen, and OnInitialize brings the battles, which GenerateBattles
 * turns into log rows one by one. CheckState then goes to the log directly or by way of the
 * presence check, and ShowLog asks BattleManager to save the results. OnInitFinish supplies the
 * totals for the finish screen and registers the trophies as a pending payment, which is settled
 * on closing. OnStartLoad must come before OnInitialize, because it clears the rows.
 */
using VornaBox.Modes.Trophies;
using VornaBox.Shell.Backgrounds;
using VornaBox.Shell.Debugging;
using VornaBox.Shell.Flight;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Settings;

namespace VornaBox.Modes.Battle.Results;

/// <summary>Takes a run through its screens: loading, now and then a presence check, the log and the finish.</summary>
public sealed class VisualizationBattleManager : Component
{
    private const float SecondsPerBattle = 0.5f;
    private const int TapsToAbort = 5;
    private const int LeastLimit = 40;
    private const int LimitSpread = 20;

    private readonly BattleLoading loadingPanel = new();
    private readonly Stack rows = Column(20);
    private readonly MenuSetContentPosition menuContent;
    private readonly PresenceCheck confirmPanel;
    private readonly Node logPanel;
    private readonly VisualizationBattleFinish finishPanel;
    private readonly Button abortArea;
    /// <summary>
    /// Set by OnInitFinish and read by ContinueLog, so the run has to be booked before the user
    /// leaves the log.
    /// </summary>
    private RunTotals totals;
    private PendingRewards.Payment? trophies;
    private int randomClicks;

    // The battles shown since the last presence check, and how many may pass without one.
    private int countBattles;
    /// <summary>
    /// The first check comes at LeastLimit; each confirmation then draws a new limit.
    /// </summary>
    private int limitBattles = LeastLimit;

    public VisualizationBattleManager()
    {
        // The panels that take callbacks are made here because a field initializer cannot use
        // instance methods. LogPanel places menuContent, so that has to exist first.
        menuContent = new MenuSetContentPosition(Axis.Vertical, Group(rows.Pad(0, 24)));
        confirmPanel = new PresenceCheck(Confirm);
        logPanel = LogPanel();
        finishPanel = new VisualizationBattleFinish(CloseFinish);
        abortArea = TapArea("battle-backdrop", RandomClick);
    }

    /// <summary>The number of battles in the run that starts.</summary>
    public static Signal<int> OnStartLoad { get; } = new();

    public static Signal<List<Battle>> OnInitialize { get; } = new();

    /// <summary>The run is booked, all but its trophies.</summary>
    public static Signal<RunTotals> OnInitFinish { get; } = new();

    protected override void OnCreate()
    {
        // The abort area goes in first and so lies behind the panels, which leaves taps on their
        // buttons to the buttons.
        Node.Hidden().Add(abortArea, loadingPanel, confirmPanel, logPanel, finishPanel);
        Listen(OnStartLoad, StartLoad);
        Listen(OnInitialize, Initialize);
        Listen(OnInitFinish, InitializeFinishDate);
    }

    private Node LogPanel()
    {
        var next = TextButton("continue", Palette.Yellow, "gamebattle-continue", ContinueLog);
        next.Escapes = true;
        return Group(
            menuContent.Inset(bottom: 150),
            Group(new Shade(Palette.Smoke), new Shade(Palette.Ink).Size(Fill, 5).At(Anchor.Top),
                Text("gamebattle-log", TextStyles.Title).At(Anchor.Left, 60),
                next.Size(440, 120).At(Anchor.Right, -60, -2))
                .Size(Fill, 150).At(Anchor.Bottom)).Named("battle-log");
    }

    private void ShowPhase(IElement phase)
    {
        // Exactly one of the four panels is visible afterwards, provided that phase is one of
        // them.
        foreach (var panel in (IElement[])[loadingPanel, confirmPanel, logPanel, finishPanel])
            panel.Node.Visible = panel == phase;

        // A run can only be abandoned before it is booked.
        abortArea.Visible = phase == loadingPanel || phase == confirmPanel;
    }

    private void StartLoad(int count)
    {
        Node.Visible = true;
        MainController.Open(Menu.None);
        BackgroundManager.OnSelectBackground.Raise("loadbattle");
        VisualizationBattleFinish.OnDefaultState.Raise();
        ShowPhase(loadingPanel);
        // The whole run is counted in advance, and abandoning it does not take the number back.
        countBattles += count;
        App.Audio.PlayMusic("skirm_intro_01");
        rows.DestroyChildren();
    }

    private void Initialize(List<Battle> battles)
    {
        // An earlier GenerateBattles that is still running would go on adding its own rows to the
        // log. The list must hold at least one battle, as the first one supplies the map.
        StopRoutines();
        randomClicks = 0;
        loadingPanel.Begin(battles[0]);
        Run(GenerateBattles(battles));
    }

    private IEnumerable<Wait> GenerateBattles(List<Battle> battles)
    {
        foreach (var (shown, battle) in battles.Index())
        {
            rows.Add(new BattleController(battle));
            // The cast drops the half seconds: five battles give 2.5, 2, 1.5, 1 and 0.5, shown as
            // 2, 2, 1, 1 and 0.
            var secondsLeft = (battles.Count - shown) * SecondsPerBattle;
            loadingPanel.Tick((int)secondsLeft);
            DebugManager.Log.Raise($"Time: {secondsLeft}");
            yield return Wait.Seconds(SecondsPerBattle);
        }

        menuContent.Active();
        CheckState();
    }

    private void CheckState()
    {
        loadingPanel.End();
        Log.Info($"CountBattles: {countBattles}, LimitBattles{limitBattles}");
        // The check comes only once the limit is exceeded. With a limit of 40, two runs of 20
        // pass, and a third of 5 makes 45 and asks.
        if (countBattles <= limitBattles)
        {
            ShowLog();
            return;
        }

        ShowPhase(confirmPanel);
        confirmPanel.Ask();
    }

    private void Confirm()
    {
        App.Audio.StopMusic();
        App.Audio.Play("skirm_go_01");
        (countBattles, limitBattles) = (0, App.Random.Range(LeastLimit, LeastLimit + LimitSpread));
        ShowLog();
    }

    private void ShowLog()
    {
        ShowPhase(logPanel);
        // Bots may have received their nicknames while the rows were being built, so the names are
        // read again before the user sees the log.
        PlayerBattleController.OnUpdateState.Raise();
        BackgroundManager.OnSelectBackground.Raise("original");
        // Saving is requested only here, so a run that is abandoned during loading or the presence
        // check never gets this far.
        BattleManager.OnSaveBatttleResults.Raise();
    }

    private void InitializeFinishDate(RunTotals run)
    {
        // The fighter is noted at booking time, so a payment settled later still goes to the one
        // that fought, even if another has been selected since.
        var fighter = GameManager.instance.Js.currentSkirmer;
        totals = run;
        trophies = PendingRewards.Add(() =>
        {
            // A save may settle them while the results are still up, where there is no counter to fly to.
            if (Node.Visible)
                TrophyController.AddTrophySkirmer(fighter, run.Trophy);
            else
                ResourceAllocation.Trophy.Raise(run.Trophy, fighter, Vector2.Zero);
        });
    }

    private void ContinueLog()
    {
        ShowPhase(finishPanel);
        VisualizationBattleFinish.OnInitialized.Raise(totals);
        BackgroundManager.OnSelectBackground.Raise("battle");
        App.Audio.Play("arena_game_won_01");
    }

    private void CloseFinish()
    {
        // Leaving comes first because it hides the node, and the payment looks at that: hidden,
        // the trophies fly to the counter; still visible, they would be added without the flight.
        Leave();
        trophies?.Settle();
        GetRandomPlayer.OnCheckCount.Raise();
    }

    private void RandomClick()
    {
        // The fifth tap abandons the run. The count starts over in Initialize and carries on from
        // loading into the presence check.
        if (++randomClicks < TapsToAbort)
            return;

        // Without this, GenerateBattles would keep adding rows after leaving and would end by
        // opening the log or the presence check.
        StopRoutines();
        loadingPanel.End();
        Leave();
    }

    private void Leave()
    {
        Node.Visible = false;
        rows.DestroyChildren();
        MainController.Open(Menu.Main);
        MusicHandler.OnPlay.Raise();
    }
}
