/*
 * Lays out the trophy road once in OnStart and then keeps it pointed at the reward that matters
 * now. The layout yields a list of trophy and x pairs that serves both as the road's stops and as
 * the scale of the bar. Raising OnPanelActive with true recomputes the current reward, tells cards
 * and bar to refresh through OnUpdateTrophyRoad, and glides there. Reward IDs double as stop
 * indexes, so the bonuses must be listed in ID order from zero.
 */
using VornaBox.Modes.Trophies.Seasons;

namespace VornaBox.Modes.Trophies.Road;

/// <summary>The trophy road screen: every reward over a bar that fills up to the player's total.</summary>
public sealed class GenerateTrophyRoad : Component
{
    /// <summary>The length of bare road before the first reward and after the last.</summary>
    private const int NullTrophy = 500;

    private const float PanOffset = 40;
    private const float RewardsY = 175;

    /// <summary>This many rewards to either side, the current one is still in sight.</summary>
    private const int InSight = 2;

    private readonly SnappingRoad road = new();
    private readonly TrophyLeagueRewardsPopup leagues = new();
    private readonly Node leaguesButton = Group();
    private readonly Button myButtonTop;
    private readonly Button myButtonBottom;
    private int currentBonus;

    public GenerateTrophyRoad() =>
        (myButtonTop, myButtonBottom) = (JumpButton("road-forward", Icons.Right), JumpButton("road-backward", Icons.Left));

    public static Signal<bool> OnPanelActive { get; } = new();

    /// <summary>The reward that the road opens on: the next to claim, or else the last one claimed.</summary>
    public static int GetCurrentBonus()
    {
        var (bonuses, total) = (TrophyController.Bonuses, TrophyController.Trophy);
        // Without this, an unreached first reward would give 0 - 1 = -1 below, which is no stop.
        if (!bonuses[0].IsClaimed)
            return 0;

        // With rewards 0 to 2 claimed, the answer is 3 once the total has passed its trophies, and
        // 2 before that. When none is next in line, the subtraction stays null and the last index
        // is used.
        return bonuses.FirstOrDefault(bonus => bonus.IsNextInLine && bonus.trophy < total)?.ID
            ?? bonuses.FirstOrDefault(bonus => bonus.IsNextInLine)?.ID - 1
            ?? bonuses.Count - 1;
    }

    protected override void OnCreate()
    {
        leaguesButton.Size(440, 96).Add(TextButton("leagues", Palette.Blue, "leagues-rewards", leagues.Open).Size(Fill));
        Node.Add(
            road,
            Row(20, new SeasonCountdown(), leaguesButton).At(Anchor.Bottom, 0, 10),
            myButtonBottom.At(Anchor.BottomLeft, 24, 10),
            myButtonTop.At(Anchor.BottomRight, -24, 10),
            leagues);
        Listen(OnPanelActive, PanelActive);

        // Not every claim leaves the screen for a reveal, and a season can end while it is open.
        Listen(TrophyController.OnUpdateTrophy, () =>
        {
            // A hidden screen skips the work, as PanelActive refreshes it when it is next opened.
            if (Node.IsShown)
                UpdateBonuses();
        });
    }

    protected override void OnStart()
    {
        var (cards, markers) = (Group(), Group());
        // The bar starts at zero trophies and x = 0. This extra point is not a reward, which is
        // why the stops skip it.
        List<TrophyRoad> pansRoad = [new(0, 0)];
        var previousWidth = 0f;
        foreach (var bonus in TrophyController.Bonuses)
        {
            var width = ItemTrophyRoad.SizeOf(bonus).X;
            // Spacing follows the wider of the two neighbours, so cards don't overlap: two small
            // cards lie 280 + 40 = 320 apart, a small and a large one 360 + 40 = 400.
            var x = bonus.ID == 0 ? NullTrophy : pansRoad[^1].x + Math.Max(width, previousWidth) + PanOffset;
            cards.Add(new ItemTrophyRoad(bonus).On(Anchor.Left, x, RewardsY));
            markers.Add(Marker(bonus, x));
            pansRoad.Add(new TrophyRoad(bonus.trophy, x));
            previousWidth = width;
        }

        road.SetStops([.. pansRoad.Skip(1).Select(point => point.x)]);
        // Added after the stops are set, so the bar runs on for 500 trophies over 500 units but
        // the road can't rest there.
        pansRoad.Add(new TrophyRoad(pansRoad[^1].trophy + NullTrophy, pansRoad[^1].x + NullTrophy));
        road.Content.Add(new SliderRoadTrophy(pansRoad), cards, markers);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (Node.IsShown)
            CheckButton();
    }

    /// <summary>
    /// A league badge appears only where an arena begins at exactly this reward's trophies;
    /// elsewhere it is a plain tick with the number.
    /// </summary>
    private static Node Marker(BonusItem bonus, float x) =>
        TrophyController.GetArena(bonus.trophy) is { } arena && arena.trophy == bonus.trophy
            ? new LeagueElement(arena).On(Anchor.Left, x, arena.number == 1 ? -280 : -265)
            : Column(4, new Shade(Palette.Ink).Size(8, 50), new Label(TextStyles.Heading, $"{bonus.trophy}")).Inset(bottom: 76)
                .Named("road-trophy").On(Anchor.Left, x, -350);

    private Button JumpButton(string name, Sprite arrow) =>
        IconButton(name, Palette.Yellow, arrow, OpenCurrentBonus).Size(160, 100);

    private void PanelActive(bool isActive)
    {
        if (!isActive)
            return;

        // Must precede the glide, which heads for the currentBonus set here.
        UpdateBonuses();
        OpenCurrentBonus();
    }

    private void OpenCurrentBonus() => road.GlideTo(currentBonus);

    private void CheckButton()
    {
        // With the current reward at 10, the forward button shows up to stop 7 and the backward
        // one from stop 13, so they never show together.
        myButtonTop.Visible = road.Selected < currentBonus - InSight;
        myButtonBottom.Visible = road.Selected > currentBonus + InSight;
    }

    private void UpdateBonuses()
    {
        (currentBonus, leaguesButton.Visible) = (GetCurrentBonus(), GameManager.instance.Js.BATTLES_BERSION_TROPHY);
        TrophyController.OnUpdateTrophyRoad.Raise();
    }
}
