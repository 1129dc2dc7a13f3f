/*
 * Lays out the pass screen and keeps its road in step with the player's tier. BuildRoad places
 * everything by one rule, tier number times PanOffset, and gives the road a stop at each tier.
 * After that the screen follows signals: OnPanelActive runs the effects and asks for a redraw,
 * OnOpenCurrentStage jumps to the next reward, and OnUpdateBattlePass moves the purchase button. A
 * bought tier also goes through FollowPurchase, which shifts the road under the button.
 */
using VornaBox.Modes.Pass.Purchases;
using VornaBox.Shell.Navigation;

namespace VornaBox.Modes.Pass.Road;

/// <summary>The season pass screen: a road of tiers with the premium rewards above it and the free ones below.</summary>
public sealed class BattlePassGenerator : Component
{
    private const float PanOffset = 310;
    private const float Space = 200;
    private const float PremiumY = 270;
    private const float DefaultY = -270;
    private const float ShowcaseWidth = 480;
    private const float SignsWidth = 330;

    private readonly SnappingRoad road = new();
    private readonly Node scenery = Group();
    private readonly BuyStageButton buyStage = new();
    private readonly PassShowcase showcase;
    private Tween? slide;

    public BattlePassGenerator() => showcase = new PassShowcase(SelectBonus);

    public static Signal<bool> OnPanelActive { get; } = new();

    /// <summary>The player comes in from outside, rather than back from a reward's reveal.</summary>
    public static Signal OnOpenCurrentStage { get; } = new();

    private static PassTable Pass => GameManager.engine.battlePass;

    /// <summary>The tier of the first reward still to come on the player's tracks, or else the last.</summary>
    public static int ReturnCurrentStage()
    {
        // Without premium both calls look at the free track. With the next free reward on tier 4
        // and the next premium one on tier 2, an owner lands on 2 and anyone else on 4.
        return Math.Min(NextOn(isPremium: false), NextOn(BattlePassController.IsPremium));

        // A fully claimed track gives -1 or an index past its end. ElementAtOrDefault turns both
        // into null, which falls back to the last tier.
        static int NextOn(bool isPremium) =>
            Pass.Track(isPremium).ElementAtOrDefault(BattlePassController.GetCurrentBonus(isPremium))?.Stage
            ?? Pass.Stages.Count - 1;
    }

    /// <summary>
    /// Takes a tier, not a reward's place in its track: the showcase passes star.Stage, and the
    /// road's stops are numbered by tier.
    /// </summary>
    public void SelectBonus(int bonusID) => road.GlideTo(bonusID);

    public void OpenCurrentStage() => road.JumpTo(ReturnCurrentStage());

    protected override void OnCreate()
    {
        BuildRoad();
        var ground = Group(Lane(isPremium: true), Lane(isPremium: false), Strip(Palette.Well, 140));
        Node.Pad(0, TitleBar.Height, 0, 0).Add(
            Group(
                ground,
                Signs().Size(SignsWidth, Fill).At(Anchor.Left),
                Group(road, new DetectFastBuyStages().At(Anchor.Center, 0, -104)).Inset(left: SignsWidth))
            .Inset(left: ShowcaseWidth),
            showcase.Size(ShowcaseWidth, Fill).At(Anchor.Left));
        buyStage.Bought += FollowPurchase;
        Listen(OnPanelActive, PanelActive);
        Listen(OnOpenCurrentStage, OpenCurrentStage);
        Listen(BattlePassController.OnUpdateBattlePass, PlaceBuyStage);
    }

    private static float LaneY(bool isPremium) => isPremium ? PremiumY : DefaultY;

    private static Node Lane(bool isPremium) =>
        Strip(PassLook.Color(isPremium).Mix(Palette.Well, 0.6f), 350).At(Anchor.Center, 0, LaneY(isPremium));

    private static Node Strip(SKColor color, float height)
    {
        return Group(new Shade(color), Edge(Anchor.Top), Edge(Anchor.Bottom)).Size(Fill, height);

        static Shade Edge(Vector2 side) => new Shade(Palette.Ink).Size(Fill, 6).At(side);
    }

    // The signs stay put beside the road: on it, a road resting on any tier but the first would cut them in half.
    private static Node Signs() => Group(
        TrackSign(isPremium: true).At(Anchor.Center, 0, PremiumY),
        TrackSign(isPremium: false).At(Anchor.Center, 0, DefaultY),
        new Shade(Palette.Ink).Size(6, Fill).At(Anchor.Right));

    private static Stack TrackSign(bool isPremium) => Column(0,
        Picture(PassLook.Ticket(isPremium), 200),
        Text(isPremium ? "battlepass-title" : "battlepass-free", TextStyles.Heading).Wrapped().Size(SignsWidth - 40, Hug));

    private void BuildRoad()
    {
        // The big box stands Space past the last tier. With 5 tiers that is 4 * 310 + 200 = 1440.
        var end = (Pass.Stages.Count - 1) * PanOffset + Space;
        scenery.Add(new SliderBattlePass(PanOffset, end), new BonusBigBox(Pass.iBox).At(Anchor.Left, end));
        scenery.Add([.. Pass.Stages.Select(stage => new StageController(stage.ID).On(Anchor.Left, stage.ID * PanOffset))]);
        BuildTrack(isPremium: true);
        BuildTrack(isPremium: false);
        // The button is kept out of the scenery so that FollowPurchase can slide the scenery
        // without moving it.
        road.Content.Add(scenery, buyStage);
        road.SetStops([.. Pass.Stages.Select(stage => stage.ID * PanOffset)]);
    }

    private void BuildTrack(bool isPremium)
    {
        var y = LaneY(isPremium);
        // The id is the reward's place in the track and picks its claim flag, while item.Stage
        // sets where it stands. The third reward, on tier 5, has id 2 and lies at 1550.
        foreach (var (id, item) in Pass.Track(isPremium).Index())
            scenery.Add(new IteamBattlePassController(item, id, isPremium).On(Anchor.Left, item.Stage * PanOffset, y));
    }

    private void PanelActive(bool isActive)
    {
        showcase.PlayEffects(isActive);
        // Signals raised before the screen was shown may have left it out of date, so it asks for
        // a full redraw.
        if (isActive)
            BattlePassController.OnUpdateBattlePass.Raise();
    }

    private void PlaceBuyStage()
    {
        buyStage.Node.Visible = !BattlePassController.IsOnLastStage;
        // Half way between the current tier and the next: on tier 3 it stands at 3.5 * 310 = 1085.
        buyStage.On(Anchor.Left, (BattlePassController.GetCurrentStage().ID + 0.5f) * PanOffset);
    }

    /// <summary>Keeps the button under the pointer for the next tap, and lets the road slide beneath it.</summary>
    private void FollowPurchase()
    {
        // The last stop has no next one to jump to.
        if (road.Selected == Pass.Stages.Count - 1)
            return;
        // The purchase has already moved the button one tier along the road. Jumping one stop on
        // cancels that, so the button stays where it was on the screen.
        road.JumpTo(road.Selected + 1);
        slide?.Kill();
        // Pushing the scenery back by one tier hides the jump, and the tween then takes it to
        // zero. The offset is added, not set, so a quick second purchase starts from where the
        // killed slide stopped: with 100 left, from 410.
        scenery.Position += new Vector2(PanOffset, 0);
        slide = Play(scenery.MoveTo(Vector2.Zero, 0.3f, Ease.OutCubic));
    }
}
