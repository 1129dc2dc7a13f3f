/*
 * Presents the totals of a finished run on a set of cards beside the fighter. OnDefaultState
 * clears the screen when a run starts, and OnInitialized later brings the totals, opens the cards
 * that have something to show, starts the counters and celebrates. Star points take a path of
 * their own: CheckStarpoints adds them to the user's resources and to a sum for the card, both
 * with the totals and whenever RankManager reports a change. The exit button only runs the close
 * callback, so hiding the screen is left to the owner.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Ranks;
using VornaBox.Collection.Skins;
using VornaBox.Drop.Reveal;
using VornaBox.Shell.Debugging;
using VornaBox.Theme.Effects;

namespace VornaBox.Modes.Battle.Results;

/// <summary>The end of a run: the fighter, and what it earned counting up. It also pays the star points of new ranks.</summary>
public sealed class VisualizationBattleFinish(Action close) : Component
{
    private const float CountSeconds = 0.4f;
    private const float CardWidth = 720;

    private static readonly TextStyle Amount = TextStyles.Huge with { Size = 76 };

    private readonly FinishBanner banner = new();
    private readonly ModelDisplay model = new();
    private readonly RevealLight light = new(1100);
    private readonly Particles confetti = new(Fx.Confetti());
    private readonly RankController rankController = new(side: 120);
    private readonly SmothValueText trophy = new(Amount with { Color = Palette.Trophies });
    private readonly SmothValueText tokens = new(TextStyles.Small);
    private readonly SmothValueText tokenTotal = new(Amount with { Color = Palette.Tokens });
    private readonly SmothValueText experience = new(Amount with { Color = Palette.Experience });
    private readonly Label starpointsTxt = new(Amount with { Color = Palette.StarPoints });
    private readonly AnimationItem rankObj = Card("finish-rank", 270);
    private readonly AnimationItem tokensObj = Card("finish-tokens", 150);
    private readonly AnimationItem experienceObj = Card("finish-experience", 150);
    private readonly AnimationItem starpointsObj = Card("finish-starpoints", 150);
    /// <summary>
    /// The star points gathered since the last OnDefaultState, kept only for display; the balance
    /// itself is raised in CheckStarpoints.
    /// </summary>
    private int starpoints;

    public static Signal<RunTotals> OnInitialized { get; } = new();

    /// <summary>A new run starts.</summary>
    public static Signal OnDefaultState { get; } = new();

    protected override void OnCreate()
    {
        rankObj.Add(Column(4,
            Line(Icons.Trophy, Caption("finish-trophies"), trophy.Named("finish-trophy")).Size(Fill, 104),
            rankController.Size(Fill, 120)).Size(Fill));
        var won = Row(10, Text("finish-tokens-won", TextStyles.Note), tokens);
        tokensObj.Add(Line(Icons.Token, Column(-2, Caption("finish-tokens"), won).Aligned(Anchor.Left), tokenTotal));
        experienceObj.Add(Line(Icons.Experience, Caption("finish-experience"), experience));
        starpointsObj.Add(Line(Icons.Upgrade, Caption("finish-new-rank"), starpointsTxt));

        var exit = TextButton("exit", Palette.Yellow, "finish-exit", close).Size(440, 120);
        exit.Escapes = true;
        Node.Add(
            Group(light, model, confetti).Size(780).At(Anchor.Center, -440, -110),
            banner.At(Anchor.Center, -440, 360),
            Column(16, rankObj, tokensObj, experienceObj, starpointsObj).At(Anchor.Center, 480, 70),
            exit.At(Anchor.BottomRight, -60, 13));
        Listen(OnInitialized, Initialized);
        Listen(OnDefaultState, SetDefault);
        Listen(RankManager.OnChangeStarpoints, CheckStarpoints);
    }

    private static AnimationItem Card(string name, float height) =>
        new AnimationItem().Named(name).Framed(Frames.Panel).Pad(28, 14, 36, 24).Size(CardWidth, height);

    private static Label Caption(string term) => Text(term, TextStyles.Caption);

    private static Stack Line(Sprite icon, IElement caption, IElement amount) =>
        Row(18, Picture(icon, 96), caption, Spacer(), amount).Size(Fill);

    /// <summary>
    /// Each counter starts from 0 and runs to the amount within CountSeconds, so all of them finish
    /// together whatever their size.
    /// </summary>
    private static void Count(SmothValueText text, string prefix, int amount) =>
        text.Initialized(CountSeconds, prefix, "", 0, amount);

    /// <summary>
    /// The closing branch matters as well, since a card must not stay open with the figures of an
    /// earlier run.
    /// </summary>
    private static void SetOpen(AnimationItem card, bool isOpen)
    {
        if (isOpen)
            card.Open();
        else
            card.CloseImmediately();
    }

    private void Initialized(RunTotals run)
    {
        // The trophy card depends on the mode and not on the amount, so it also opens for a change
        // of 0 or a loss. The token and experience cards stay closed at 0.
        SetOpen(rankObj, run.IsTrophy);
        SetOpen(tokensObj, run.Tokens > 0);
        SetOpen(experienceObj, run.Experience > 0);
        if (run.IsTrophy)
            rankController.InitializeAnimationRank(run.CurrentTrophy, run.ExcessTrophy);

        // The plus is added only for a gain, as a negative amount counts down with its own minus.
        // Tokens and experience can take a fixed plus because their cards open only above 0.
        Count(trophy, (run.Trophy > 0 ? "+" : "") + FontAssetController.GetTrophyIcon(), run.Trophy);
        Count(tokens, "+", run.Tokens);
        Count(tokenTotal, "+", run.Tokens);
        Count(experience, "+", run.Experience);
        DebugManager.Log.Raise($"Trophies: {run.Trophy}, tokens: {run.Tokens}, experience: {run.Experience}");

        // The sum is not reset here, so star points reported between the start of the run and this
        // screen remain on the card.
        CheckStarpoints();
        ViewSkin();
        Celebrate(run.IsWin);
    }

    private void Celebrate(bool isWin)
    {
        banner.Show(isWin);
        light.Tint(SKColors.White.WithAlpha(110), (isWin ? Palette.Yellow : Palette.Blue).WithAlpha(150));
        Play(light.Flare());
        if (!isWin)
            return;

        confetti.Play();
        // The hop waits 0.4 seconds, just as long as the pop that ViewSkin has started, so the
        // fighter is at full size before it moves. One hop takes 0.2 seconds up and 0.2 down.
        Play(model.MoveTo(new Vector2(0, 70), 0.2f, Ease.OutCubic).Then(model.MoveTo(Vector2.Zero, 0.2f, Ease.InQuad))
            .Loop(2).After(0.4f));
    }

    /// <summary>
    /// This has to run before a run's first star points are reported, or they would be wiped from
    /// the card, though not from the balance.
    /// </summary>
    private void SetDefault()
    {
        starpoints = 0;
        foreach (var card in (AnimationItem[])[rankObj, tokensObj, experienceObj, starpointsObj])
            card.CloseImmediately();
    }

    /// <summary>
    /// This can run several times in a run, so the card shows the sum and not the latest amount: 10
    /// and then 20 read as +30. A call that earns nothing adds 0 and leaves the card as it was.
    /// </summary>
    private void CheckStarpoints()
    {
        var earned = RankManager.GetStarpoints();
        Resource.AddValue(ResourceType.StarPoints, earned);
        starpoints += earned;
        starpointsTxt.Text = $"+{starpoints}{FontAssetController.GetResourceIcon(ResourceType.StarPoints)}";
        SetOpen(starpointsObj, starpoints > 0);
    }

    private void ViewSkin()
    {
        model.Initialize(SkirmerManager.GetCurrentSkirmer().GetCurrentSkin());
        Play(model.Pop(0.4f));
    }
}
