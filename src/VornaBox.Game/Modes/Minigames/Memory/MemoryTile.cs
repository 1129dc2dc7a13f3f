namespace VornaBox.Modes.Minigames.Memory;

/// <summary>One tile of the board. It takes a tap only while it lies face down.</summary>
/// <param name="flipped">Told once the player has had a moment to see the picture.</param>
public sealed class MemoryTile(int pair, Sprite picture, SKColor color, Action<MemoryTile> flipped) : Component
{
    private const float SecondsToReport = 0.7f;
    private const float HalfTurn = 0.07f;

    private readonly Image back = new(Art.Get("minigames/tile-back"));
    private readonly Node face = new();
    private readonly Node card = new();
    private Tween? turn;

    public int pairIndex => pair;

    public bool canFlip { get; private set; } = true;

    public void Deal(float after)
    {
        Node.Scale = Vector2.Zero;
        Play(Node.Pop(0.2f).After(after));
    }

    public void TurnBack()
    {
        canFlip = true;
        Turn(faceUp: false);
    }

    public void Remove() => Play(Node.ScaleTo(1.15f, 0.1f).Then(Node.ScaleTo(0, 0.3f, Ease.InBack)).Then(Node.Destroy));

    protected override void OnCreate()
    {
        face.Framed(Frames.Card(color)).Inset(8, 8, 8, 8).Hidden()
            .Add(new Image(picture).Inset(5, 5, 5, 5), Group().Framed(Art.Get("frames/rim")));
        card.Add(back, face);
        Node.Add(new Button("tile", flip, card) { Instant = true });
    }

    private void flip()
    {
        if (!canFlip)
            return;

        canFlip = false;
        App.Audio.Play("skill_used_03");
        Turn(faceUp: true);
        Play(Tween.Call(() => flipped(this)).After(SecondsToReport));
    }

    private void Turn(bool faceUp)
    {
        turn?.Kill();
        turn = Play(card.ScaleTo(new Vector2(0, 1.1f), HalfTurn)
            .Then(() => (face.Visible, back.Visible) = (faceUp, !faceUp))
            .Then(card.ScaleTo(1, HalfTurn)));
    }
}
