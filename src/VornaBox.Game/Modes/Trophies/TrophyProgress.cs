/*
 * Keeps the main menu's view of the trophy road in step with the ledger. UpdateState runs at the
 * start and on each OnUpdateTrophy, reads the total and the reward to show from TrophyController,
 * and redraws the badge, count, bar and marker from them. The whole plate is a button that opens
 * the road, where rewards are claimed; here a claimable one is only signalled.
 */
using VornaBox.Modes.RoadRewards;
using VornaBox.Shell.Flight;
using VornaBox.Shell.Navigation;

namespace VornaBox.Modes.Trophies;

/// <summary>The main menu's way to the trophy road: the league, the total, and a bar towards the next reward.</summary>
public sealed class TrophyProgress : Component
{
    private readonly LeagueBadge league = new(TextStyles.Small);
    private readonly Label trophyCount = new Label(TextStyles.Heading).Colored(Palette.Trophies).Named("trophy-total");
    private readonly ProgressBar slider = new(Palette.Trophies);
    private readonly Image bonusImg = new();
    private readonly Node defaultObj = Group().Framed(Frames.Well);
    private readonly Node claimedObj = Group().Framed(Frames.Card(Palette.Green)).Named("trophy-claim");
    private readonly Node marker = Group();
    private Tween? pulse;

    protected override void OnCreate()
    {
        marker.Size(96).At(Anchor.Right).Add(defaultObj, claimedObj, bonusImg.Inset(8, 8, 8, 8));
        Node.Add(Push("trophy-road", Palette.Panel, () => MainController.Open(Menu.TrophyRoad),
            league.Size(132).At(Anchor.Left, -18, 2),
            Column(4, Row(4, new FlightTarget(Icons.Trophy).Size(48), trophyCount), slider.Size(Fill, 34))
                .Size(Fill, Hug).Inset(left: 114, right: 102),
            marker).Pad(14, 8, 16, 22).Size(Fill));
        Listen(TrophyController.OnUpdateTrophy, UpdateState);
    }

    protected override void OnStart() => UpdateState();

    /// <summary>
    /// A box shows its small picture; a reward without one falls back on its own icon.
    /// </summary>
    private static Sprite? IconOf(BonusItem bonus) => bonus.type switch
    {
        ItemType.Points => Icons.PowerPoint,
        ItemType.Coins => Icons.Coin,
        _ => bonus.iBox?.miniIcon ?? bonus.iconBonus,
    };

    private void UpdateState()
    {
        // Once all rewards are claimed, GetBonus gives the last one, so next is never missing.
        var (total, next) = (TrophyController.Trophy, TrophyController.Bonuses[TrophyController.GetBonus()]);
        // For the first reward the index is -1, which yields null and so a start of 0. With
        // rewards at 100 and 150, a total of 120 shows 20 of 50, and a total of 80 shows 80 of
        // 150.
        var previous = TrophyController.Bonuses.ElementAtOrDefault(next.ID - 1)?.trophy ?? 0;
        // A total that has fallen behind the claimed rewards is measured from the start, so the bar still moves.
        var from = total < previous ? 0 : previous;
        league.Show(TrophyController.GetArena(total));
        (trophyCount.Text, bonusImg.Sprite) = ($"{total}", IconOf(next));
        (slider.Value, slider.MaxValue) = (total - from, next.trophy - from);
        // The second test matters at the road's end, where next is a reward already claimed.
        ShowClaimable(total >= next.trophy && !next.IsClaimed);
    }

    private void ShowClaimable(bool isClaimable)
    {
        (claimedObj.Visible, defaultObj.Visible, marker.Scale) = (isClaimable, !isClaimable, Vector2.One);
        // The old pulse must go before a new one starts, as this runs on each trophy change and
        // the tweens would otherwise pile up on the marker. Its scale is set back to one since a
        // pulse may be stopped midway.
        pulse?.Kill();
        pulse = isClaimable ? Play(marker.Pulse(1.14f, 0.9f)) : null;
    }
}
