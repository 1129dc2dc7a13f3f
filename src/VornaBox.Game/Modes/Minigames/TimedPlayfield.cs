/*
 * Runs the clock of a round in which targets are scattered and tapped. StartRound fills the clock,
 * OnUpdate counts it down, and at zero the round is cleared up and EndRound is called. A subclass
 * supplies Total and EndRound, places targets with Scatter, checks HasTime before it counts a tap,
 * and calls ShowTotal when its score has changed.
 */
namespace VornaBox.Modes.Minigames;

/// <summary>A minigame of tapping what turns up at random spots until the time runs out.</summary>
public abstract class TimedPlayfield(MiniGameType type, float seconds, string hintTerm) : Playfield(type)
{
    private const float HurrySeconds = 4;

    // The same in every window, so that a wide screen does not mean a longer way for the mouse.
    private static readonly Vector2 Reach = new(1380, 560);

    private readonly ProgressBar timer = new(Palette.Green) { MaxValue = seconds };
    private readonly Label total = new(TextStyles.Title with { Size = 52 });
    private readonly Node parent = new();
    private float timeLeft;
    /// <summary>
    /// The whole second last shown, kept so that the label and the tick follow seconds, not frames.
    /// </summary>
    private int shownSeconds;
    /// <summary>
    /// Still true in the update after the time has run out, which is how OnUpdate knows that the
    /// round has yet to be ended.
    /// </summary>
    private bool isPlay;

    /// <summary>Whether a tap still counts.</summary>
    protected bool HasTime => isPlay && timeLeft > 0;

    protected HitEffects Hits { get; } = new();

    /// <summary>What the round has brought so far.</summary>
    protected abstract string Total { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        timer.Label.Style = TextStyles.Normal;
        Node.Add(
            Hint(Text(hintTerm, TextStyles.Normal)),
            Scoreboard(timer.Named("timer").Size(Fill, 64), Group(total.Named("total")).Framed(Frames.Well).Size(660, 88)),
            parent.Size(Reach.X, Reach.Y).At(Anchor.Center, y: -32),
            Hits);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (HasTime)
        {
            // Shown before the time is taken off, so the bar and label never get a negative value.
            ShowTime();
            timeLeft -= deltaTime;
        }
        else if (isPlay)
        {
            (isPlay, timer.Value) = (false, 0);
            // The flag is already down, so EndRound runs once per round. Routines stop and
            // leftover targets go before it, so that nothing new turns up behind the result.
            StopRoutines();
            Tools.DestroyAll(parent);
            EndRound();
        }
    }

    /// <summary>
    /// Reads Total at once, so a subclass that overrides this must reset its score before it calls
    /// the base.
    /// </summary>
    protected override void StartRound()
    {
        (timeLeft, isPlay, total.Text) = (seconds, true, Total);
        ShowTime();
    }

    protected abstract void EndRound();

    /// <summary>
    /// The centre of a target lands within 690 units of the middle across and 280 up or down.
    /// </summary>
    protected T Scatter<T>(T target) where T : IElement => parent.Add(
        target.At(Anchor.Center, App.Random.Range(-Reach.X / 2, Reach.X / 2), App.Random.Range(-Reach.Y / 2, Reach.Y / 2)));

    protected void ShowTotal()
    {
        total.Text = Total;
        Play(Tween.Value(1.2f, 1, 0.15f, scale => total.Scale = new Vector2(scale)));
    }

    private void ShowTime()
    {
        timer.Value = timeLeft;
        // Past this point the code runs once per whole second. Below 4 seconds the bar turns red
        // and each new second, from 3 down to 0, ticks and shakes it.
        if (shownSeconds == (int)timeLeft)
            return;

        shownSeconds = (int)timeLeft;
        timer.Label.Term("minigame-seconds", shownSeconds);
        timer.Color = timeLeft < HurrySeconds ? Palette.Red : Palette.Green;
        if (timeLeft >= HurrySeconds)
            return;

        App.Audio.Play("countdown_tick");
        Play(timer.Shake(1.5f, 0.3f));
    }
}
