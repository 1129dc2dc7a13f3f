/*
 * Ends one or more seasons for fighters in the league system. TrophySeason raises OnView with the
 * number of seasons, and Calculating then lowers the trophies at once, sums what was earned and
 * registers the payment with PendingRewards. The panel lists a card for each fighter that lost
 * trophies and waits for a menu through Announce. The payment runs when the player collects, when
 * another season end arrives here, or when TrophySeason settles all that is pending.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Shell.Flight;

namespace VornaBox.Modes.Trophies.Seasons;

/// <summary>A season's end in the league system: resets the best fighters, lists what they earned and pays it.</summary>
public sealed class TrophyLeagueEnd : SeasonPanel
{
    private readonly Stack fighters = Row(16);
    private readonly ScrollView list;
    private readonly Label rewards = new Label(TextStyles.Heading).Named("season-rewards");
    private readonly Particles confetti = new(Fx.Confetti());
    private PendingRewards.Payment? payment;

    public TrophyLeagueEnd() => list = new ScrollView(Axis.Horizontal, Group(fighters.Pad(20, 0)));

    /// <summary>So many seasons have ended.</summary>
    public static Signal<int> OnView { get; } = new();

    /// <summary>The gems and star points as lines of text; a line with nothing to pay is left out.</summary>
    public static string RewardLines(int gems, int starpoints) => string.Join('\n',
        new[] { (Type: ResourceType.StarPoints, Count: starpoints), (Type: ResourceType.Gems, Count: gems) }
            .Where(reward => reward.Count > 0)
            .Select(reward => FontAssetController.GetResourceIcon(reward.Type) + reward.Count));

    protected override void OnCreate()
    {
        base.OnCreate();
        OnFadeIn += () => confetti.Play();
        var collect = TextButton("collect", Palette.Green, "notice-collect", Close).Size(440, 130);
        // The dialog gets no close action of its own, so the way out is this button, whose handler
        // also pays.
        collect.Escapes = true;
        Branch.Add(Dialog(Text("seasonend-title", TextStyles.Title), null, 1500, Column(16,
            Text("seasonend-leagues", TextStyles.Body).Wrapped(),
            list.Framed(Frames.Well).Size(Fill, 500),
            Row(120, rewards, collect)).Size(Fill, Hug)), confetti);
        Listen(OnView, Calculating);
    }

    /// <summary>
    /// Takes the fighter down one league per season and adds up each league's pay, until the
    /// seasons run out or the fighter is in no league. With 530 trophies and 3 seasons, league 525
    /// pays 15 gems and 50 star points and leaves 524, league 501 pays 10 and 30 and leaves 500,
    /// and the third season finds no league: 25 gems, 80 star points, 30 trophies removed.
    /// </summary>
    private static Outcome Reset(Skirmer fighter, int seasons)
    {
        var (gems, starpoints, before) = (0, 0, fighter.Save.ObscuredTrophy);
        // A reference into the save, so each assignment in the loop changes the fighter itself;
        // the count before is copied first for the difference.
        ref var trophies = ref fighter.Save.ObscuredTrophy;
        for (; seasons > 0 && LeagueTable.GetTrophyLeague(trophies) is { } league; seasons--)
            (gems, starpoints, trophies) = (gems + league.gems, starpoints + league.starpoints, league.after);
        return new Outcome(fighter, gems, starpoints, before - trophies);
    }

    /// <summary>
    /// Conclude comes last because it books the legendary trophies and tells the listeners of the
    /// totals.
    /// </summary>
    private static void Pay(int gems, int starpoints, int legendary)
    {
        Log.Info($"Начислено кристаллов: {gems}");
        Log.Info($"Начислено звездных очков: {starpoints}");
        Log.Info($"Начислено легендарных трофеев: {legendary}");
        ResourceAllocation.OnResourceZero.Raise(gems, ResourceType.Gems);
        ResourceAllocation.OnResourceZero.Raise(starpoints, ResourceType.StarPoints);
        TrophySeason.Conclude(legendary);
    }

    private void Calculating(int count)
    {
        // ToList makes Reset run once per fighter. Left lazy, each later pass over the outcomes
        // would reset the fighters again. Fighters at the floor or below lose nothing and drop
        // out.
        var outcomes = SkirmerManager.All.Where(fighter => fighter.Unlocked).Select(fighter => Reset(fighter, count))
            .Where(outcome => outcome.Removed > 0).ToList();
        if (outcomes.Count == 0)
            return;

        // The panel of an earlier season may still be open.
        payment?.Settle();
        var (gems, starpoints) = (outcomes.Sum(outcome => outcome.Gems), outcomes.Sum(outcome => outcome.Starpoints));
        payment = PendingRewards.Add(() => Pay(gems, starpoints, outcomes.Sum(outcome => outcome.Removed)));

        fighters.DestroyChildren();
        foreach (var outcome in outcomes)
            fighters.Add(new TrophyLeagueEndSkirmer(outcome.Fighter, outcome.Gems, outcome.Starpoints));
        list.ScrollTo(0);
        rewards.Bind(() => $"<color=#56FFFF>{Loc.Get("seasonend-all")}</color>\n{RewardLines(gems, starpoints)}");
        Announce();
    }

    private void Close()
    {
        FadeOut();
        payment?.Settle();
    }

    private sealed record Outcome(Skirmer Fighter, int Gems, int Starpoints, int Removed);
}
