/*
 * Runs the memory game's screen around a MemoryGame, which owns the tiles and the clock.
 * StartRound deals a board, OnUpdate copies the running time to the label and the prize bar, and
 * the board calls Done when its last pair is gone. Done turns the time into star points and hands
 * them to ShowResult, which pays them later.
 */
using VornaBox.Shell.Flight;

namespace VornaBox.Modes.Minigames.Memory;

/// <summary>Find the pairs: the sooner the board is clear, the more star points it pays.</summary>
public sealed class MemoryGameController : Playfield
{
    private readonly MemoryGame memoryEngine;
    private readonly Label timerLabel = new(TextStyles.Title with { Uppercase = false });
    /// <summary>
    /// The bar is full at 2610, the prize at zero seconds, and drains as time passes.
    /// </summary>
    private readonly ProgressBar prize = new(Palette.StarPoints) { MaxValue = StarPointsFor(0) };
    private int shownTenths;

    /// <summary>
    /// The board is made here because a field initializer cannot refer to the instance method Done.
    /// </summary>
    public MemoryGameController() : base(MiniGameType.Memory) => memoryEngine = new MemoryGame(Done);

    /// <summary>
    /// Falls by 150 a second and never below 110: 10 seconds pay 2500 - 1500 + 110 = 1110, and from
    /// about 16.7 seconds on the prize stays at 110.
    /// </summary>
    public static int StarPointsFor(float time) =>
        (int)MathF.Round(Math.Max(2500 - 150 * time, 0) + 110, MidpointRounding.ToEven);

    protected override void OnCreate()
    {
        base.OnCreate();
        prize.Label.Style = TextStyles.Heading;
        var clock = Row(16, Picture(Icons.Clock, 64), timerLabel.Named("timer").Size(260, Hug));
        Node.Add(
            Hint(Text("memory-hint", TextStyles.Normal)),
            Scoreboard(prize.Size(Fill, 64), Group(clock).Framed(Frames.Well).Size(420, 88)),
            memoryEngine.At(Anchor.Center, y: -32));
    }

    protected override void OnUpdate(float deltaTime)
    {
        // Redraws when the tenth of a second changes, not each frame.
        if (shownTenths != (int)(memoryEngine.time * 10))
            ShowTime(memoryEngine.time);
    }

    protected override void StartRound()
    {
        memoryEngine.newGame();
        ShowTime(0);
    }

    private static string Priced(int starpoints) => FontAssetController.GetResourceIcon(ResourceType.StarPoints) + starpoints;

    private static string OneDecimal(float time) => FormattableString.Invariant($"{time:0.0}");

    private void ShowTime(float time)
    {
        shownTenths = (int)(time * 10);
        timerLabel.Term("minigame-seconds", time == 0 ? "0" : OneDecimal(time));
        (prize.Value, prize.Label.Text) = (StarPointsFor(time), Priced(StarPointsFor(time)));
    }

    private void Done(float time)
    {
        var starpoints = StarPointsFor(time);
        // The display may lag by up to a tenth of a second, worth 15 points, so it is brought
        // level with the time that is paid.
        ShowTime(time);
        ShowResult(
            Loc.Format("memorygame-win-description", OneDecimal(time)),
            Priced(starpoints),
            () => ResourceAllocation.StarPoints.Raise(starpoints, Vector2.Zero));
    }
}
