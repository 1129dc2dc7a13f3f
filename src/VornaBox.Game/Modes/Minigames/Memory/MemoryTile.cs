/*
 * Turns, reports and removes one tile of the memory board. A tap runs flip, which locks the tile,
 * turns it and calls flipped after a delay; the board then answers with TurnBack, which unlocks
 * it, or with Remove. The animator is made in OnCreate, so neither answer may come before that.
 */
namespace VornaBox.Modes.Minigames.Memory;

/// <summary>One tile of the board. It takes a tap only while it lies face down.</summary>
/// <param name="flipped">Told once the player has had a moment to see the picture.</param>
public sealed class MemoryTile(int pair, Sprite picture, SKColor color, Action<MemoryTile> flipped) : Component
{
    /// <summary>
    /// Counted from the tap. The turn itself takes two halves of 0.07 seconds, which leaves about
    /// 0.56 to look at the picture.
    /// </summary>
    private const float SecondsToReport = 0.7f;
    private const float HalfTurn = 0.07f;

    private readonly Image back = new(Art.Get("minigames/tile-back"));
    private readonly Node face = new();
    private readonly Node card = new();
    private Animator animator = null!;

    public int pairIndex => pair;

    /// <summary>
    /// False from the tap until TurnBack. If a face-up tile took a second tap, it would report
    /// twice and the board would match it with itself.
    /// </summary>
    public bool canFlip { get; private set; } = true;

    public void Deal(float after)
    {
        // Shrunk to nothing at once, so the tile stays unseen until its turn to pop up.
        Node.Scale = Vector2.Zero;
        Play(Node.Pop(0.2f).After(after));
    }

    public void TurnBack()
    {
        canFlip = true;
        animator.Play("image hidden");
    }

    /// <summary>
    /// Leaves canFlip false, so a tile that is shrinking away takes no more taps.
    /// </summary>
    public void Remove() => animator.Play("remove tile");

    protected override void OnCreate()
    {
        face.Framed(Frames.Card(color)).Inset(8, 8, 8, 8).Hidden()
            .Add(new Image(picture).Inset(5, 5, 5, 5), Group().Framed(Art.Get("frames/rim")));
        card.Add(back, face);
        Node.Add(new Button("tile", flip, card) { Instant = true });
        animator = new Animator(this)
            .State("image visible", () => Turn(faceUp: true))
            .State("image hidden", () => Turn(faceUp: false))
            .State("remove tile", () => Node.ScaleTo(1.15f, 0.1f).Then(Node.ScaleTo(0, 0.3f, Ease.InBack)).Then(Node.Destroy));
    }

    private void flip()
    {
        if (!canFlip)
            return;

        canFlip = false;
        App.Audio.Play("skill_used_03");
        animator.Play("image visible");
        Play(Tween.Call(() => flipped(this)).After(SecondsToReport));
    }

    /// <summary>
    /// Squeezes the card to no width, swaps the sides while nothing can be seen, and widens it
    /// again.
    /// </summary>
    private Tween Turn(bool faceUp) => card.ScaleTo(new Vector2(0, 1.1f), HalfTurn)
        .Then(() => (face.Visible, back.Visible) = (faceUp, !faceUp))
        .Then(card.ScaleTo(1, HalfTurn));
}
