/*
 * Shows the trophies and pass tokens of a box as a short banner, whenever OnShow is raised with
 * the two amounts. One label serves every showing, so a new one stops the running animation and
 * starts again from the same position.
 */
namespace VornaBox.Drop.Reveal;

/// <summary>The banner that slides in with a box's trophies and pass tokens.</summary>
public sealed class DropSystemValues : Component
{
    private static readonly Vector2 StartPos = new(200, -90);
    private static readonly Vector2 EndPos = new(-180, -90);

    private readonly Label myText = new(TextStyles.Title);
    private Tween? sequence;

    public static Signal<int, int> OnShow { get; } = new();

    protected override void OnCreate()
    {
        Node.Add(myText.Named("box-values").Aligned(Anchor.Right).On(Anchor.TopRight).Hidden());
        myText.Handle = Anchor.Top;
        Listen(OnShow, Show);
    }

    /// <summary>
    /// Zero or less gives an empty line, so Show does nothing when neither amount is positive.
    /// </summary>
    private static string Line(int amount, string icon) => amount > 0 ? $"+{amount}{icon}\n" : "";

    private void Show(int trophy, int tokens)
    {
        var text = Line(trophy, FontAssetController.GetTrophyIcon()) + Line(tokens, FontAssetController.GetTokenIcon());
        if (text == "")
            return;

        // Without this, the earlier sequence would go on moving the label and its last step would
        // hide the new text.
        sequence?.Kill();
        (myText.Text, myText.Visible, myText.Position, myText.Alpha) = (text, true, StartPos, 0);
        sequence = Play(Tween.Sequence(
            myText.FadeTo(1, 0.2f),
            myText.MoveTo(EndPos, 0.4f, Ease.OutBack),
            myText.FadeTo(0, 0.2f).After(0.65f),
            Tween.Call(() => myText.Visible = false)));
    }
}
