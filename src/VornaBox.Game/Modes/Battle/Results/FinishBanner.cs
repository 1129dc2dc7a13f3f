namespace VornaBox.Modes.Battle.Results;

/// <summary>The verdict over the fighter at the end of a run: gold and crowned with stars for a win.</summary>
public sealed class FinishBanner : Component
{
    private const float StarSeconds = 0.18f;

    private readonly Label verdict = new Label(TextStyles.Huge with { Size = 84 }).Named("verdict");
    private readonly Node plate = Group();
    private readonly Stack stars = Row(-10,
        Picture(Icons.Star, 110).Rotated(16), Picture(Icons.Star, 150), Picture(Icons.Star, 110).Rotated(-16));

    public FinishBanner() => Node.Size(860, 280);

    public void Show(bool isWin)
    {
        verdict.Term(isWin ? "finish-won" : "finish-lost");
        (plate.Background, stars.Visible) = (Frames.Button(isWin ? Palette.Yellow : Palette.Blue), isWin);
        Play(plate.Pop(0.4f));
        foreach (var (index, star) in stars.Children.Index())
        {
            star.Scale = Vector2.Zero;
            Play(star.Pop().After(StarSeconds * (index + 2)));
        }
    }

    protected override void OnCreate()
    {
        plate.Pad(40, 8, 40, 24).Size(Fill, 164).At(Anchor.Bottom).Add(verdict);
        Node.Rotated(3).Add(plate, stars.Aligned(Anchor.Bottom).At(Anchor.Top));
    }
}
