/*
 * Shows whether a run was won or lost. OnCreate lays the parts out once, and each call of Show
 * sets the text, ribbon colour and stars anew before it starts their animations, so the banner can
 * be reused for every run.
 */
namespace VornaBox.Modes.Battle.Results;

/// <summary>The verdict at the end of a run, on a ribbon that is gold and crowned with stars for a win.</summary>
public sealed class FinishBanner : Component
{
    private const float StarSeconds = 0.18f;

    private readonly Label verdict = new Label(TextStyles.Huge with { Size = 76 }).Named("verdict");
    private readonly Image ribbon = new();
    private readonly Stack stars = Row(-10,
        Picture(Icons.Star, 110).Rotated(16), Picture(Icons.Star, 150), Picture(Icons.Star, 110).Rotated(-16));

    public FinishBanner() => Node.Size(900, 310);

    public void Show(bool isWin)
    {
        verdict.Term(isWin ? "finish-won" : "finish-lost");
        ribbon.Sprite = Art.Get("menu/ribbon").With(("main", isWin ? Palette.Trophies : Palette.Blue));
        stars.Visible = isWin;
        Play(ribbon.Pop(0.4f));
        foreach (var (index, star) in stars.Children.Index())
        {
            // Zero scale keeps a star unseen until its delayed pop. The stars follow at 0.36, 0.54
            // and 0.72 seconds, the first just before the ribbon's 0.4 seconds are over.
            star.Scale = Vector2.Zero;
            Play(star.Pop().After(StarSeconds * (index + 2)));
        }
    }

    protected override void OnCreate()
    {
        ribbon.Size(Fill, 190).At(Anchor.Bottom).Add(verdict.Inset(100, 8, 100, 46));
        Node.Rotated(3).Add(ribbon, stars.Aligned(Anchor.Bottom).At(Anchor.Top));
    }
}
