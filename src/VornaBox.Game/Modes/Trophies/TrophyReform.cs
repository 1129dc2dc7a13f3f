/*
 * Switches a record from the old trophy system to the new one. While BATTLES_BERSION_TROPHY is
 * off, a button takes the place of the battle controls; it opens an explanation, then a question,
 * and only a yes there reaches Reform. Reform pays for the old trophies, sets the flag, clears the
 * old counters and tells the listeners, in that order. The flag also decides which counter
 * TrophyController reads and how TrophySeason ends a season.
 */
using VornaBox.Modes.Pass;
using VornaBox.Online.Leaderboard;
using VornaBox.Shell.Debugging;
using VornaBox.Shell.Flight;
using VornaBox.Shell.Panels;
using VornaBox.State.Saves;

namespace VornaBox.Modes.Trophies;

/// <summary>
/// Stands in for the battle controls until the player opens battles, which trades the trophies found in boxes for gems and
/// coins, once and for good.
/// </summary>
public sealed class TrophyReform(IElement battleControls) : Component
{
    /// <summary>
    /// Trophies per gem and per coin, so a higher number pays less.
    /// </summary>
    private const int CourseGems = 10;
    private const int CourseCoins = 2;

    // Totals above these earn a profile icon; the second is also the most that is paid for.
    private const int NormalTotal = 200_000;
    private const int BestTotal = 1_000_000;
    private const int NormalIcon = 60;
    private const int BestIcon = 61;

    private readonly PanelController changeSystemPanel = new PanelController().Named("reform-about");
    private readonly PanelController pollConfirmPanel = new PanelController().Named("reform-poll");
    private readonly ReformResult result = new();
    private readonly Node buttonChange = Group();

    private static SaveCell Js => GameManager.instance.Js;

    protected override void OnCreate()
    {
        var swords = Picture(Art.Get("menu/battle"), 190);
        buttonChange.Size(Fill, 170).At(Anchor.Bottom).Add(Push("open-battles", Palette.Yellow, changeSystemPanel.FadeIn,
            swords.At(Anchor.Left, -14, 22),
            Text("reform-open", TextStyles.Title with { Size = 52 }).Wrapped().Size(Fill).Inset(left: 176)).Size(Fill));
        changeSystemPanel.Branch.Add(Explanation());
        pollConfirmPanel.Branch.Add(Question());
        Node.Add(battleControls, buttonChange, changeSystemPanel, pollConfirmPanel, result);
        Play(swords.Pulse(1.08f, 1.4f));
    }

    /// <summary>
    /// The saved flag decides what is shown, so a record that has already switched gets its battle
    /// controls straight away.
    /// </summary>
    protected override void OnStart()
    {
        SetStateButtons(Js.BATTLES_BERSION_TROPHY);
        DebugManager.Log.Raise(Js.BATTLES_BERSION_TROPHY ? "New Trophy System Active" : "Old Trophy System Active");
    }

    /// <summary>
    /// Sums the old counters directly, whereas TrophyController's total follows the flag and would
    /// read the new ones once it is set.
    /// </summary>
    private static int GetTrophy() => Js.skirmers.Sum(fighter => fighter.ObscuredTrophyChests);

    private static void ResetTrophy() => Js.skirmers.ForEach(fighter => fighter.ObscuredTrophyChests = 0);

    private static Stack Point(string picture, Label text) =>
        Column(12, Picture(Art.Get(picture), 220), text.Wrapped(Anchor.Top).Size(Fill))
            .Framed(Frames.Well).Pad(24).Size(Fill, 500);

    /// <summary>
    /// The trade is told per ten trophies: the term gets 10 and 10 / 2 = 5, as ten trophies bring
    /// one gem and five coins.
    /// </summary>
    private Node Explanation() => Dialog(Text("reform-open", TextStyles.Title), changeSystemPanel.FadeOut, 1500, Column(28,
        Row(20,
            Point("menu/battle", Text("reform-battles", TextStyles.Body)),
            Point("leagues/6", Text("reform-leagues", TextStyles.Body)),
            Point("piles/gems-3", new Label(TextStyles.Body).Term("reform-trade", CourseGems, CourseGems / CourseCoins)))
            .Size(Fill, Hug),
        TextButton("continue", Palette.Yellow, "gamebattle-continue", OpenConfirm)).Size(Fill, Hug));

    private Node Question() => Dialog(Text("reform-sure", TextStyles.Title), pollConfirmPanel.FadeOut, 1100, Column(28,
        Row(30, Picture(Art.Get("menu/warning"), 200),
            Text("reform-warning", TextStyles.Body).Wrapped(Anchor.Left).Size(760, Hug)),
        Row(30,
            TextButton("no", Palette.Blue, "reform-no", pollConfirmPanel.FadeOut),
            TextButton("yes", Palette.Yellow, "reform-yes", YesPoll))).Size(Fill, Hug));

    /// <summary>
    /// Shows either the battle controls or the button that leads to them, never both.
    /// </summary>
    private void SetStateButtons(bool isActive)
    {
        Tools.SetState(battleControls, isActive);
        buttonChange.Visible = !isActive;
    }

    private void OpenConfirm()
    {
        changeSystemPanel.FadeOut(soundOFF: true);
        pollConfirmPanel.FadeIn();
    }

    private void YesPoll()
    {
        pollConfirmPanel.FadeOut();
        Reform();
    }

    private void Reform()
    {
        // Read before ResetTrophy clears the counters. With a total of zero there is no payment
        // and no result panel, but the switch still takes place.
        var total = GetTrophy();
        if (total > 0)
            PayFor(total);

        // Must be set before OnUpdateTrophy is raised, as the listeners ask TrophyController for
        // the total and it picks the counter by this flag.
        Js.BATTLES_BERSION_TROPHY = true;
        ResetTrophy();

        // Setting the tokens makes the pass check its stage again.
        BattlePassController.Tokens += 0;
        TrophyController.OnUpdateTrophy.Raise();
        LeadersManager.OnReconect.Raise();
        SetStateButtons(true);
    }

    /// <summary>
    /// Pays by whole division and drops the remainder. A total of 1,500,000 earns both icons but is
    /// paid as 1,000,000, which makes 100,000 gems and 500,000 coins; 1,005 makes 100 gems and 502
    /// coins. A total of exactly 200,000 earns no icon.
    /// </summary>
    private void PayFor(int total)
    {
        var (isNormal, isBest, paidFor) = (total > NormalTotal, total > BestTotal, Math.Min(total, BestTotal));
        // Or-ing keeps an icon that the record already has when the total is too low to earn it.
        Js.profileIcons[NormalIcon] |= isNormal;
        Js.profileIcons[BestIcon] |= isBest;

        var (gems, coins) = (paidFor / CourseGems, paidFor / CourseCoins);
        ResourceAllocation.Gems.Raise(gems, Vector2.Zero);
        ResourceAllocation.Coins.Raise(coins, Vector2.Zero);
        // The panel is given the capped total, so the trophies it shows match the gems and coins.
        result.Show(paidFor, gems, coins, isNormal, isBest);
    }
}
