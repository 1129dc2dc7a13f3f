/*
 * Turns the card by squeezing it to zero width, swapping the visible side while it is edge-on, and
 * widening it again.
 */
namespace VornaBox.Theme.Effects;

/// <summary>A card that turns over between a front and a back.</summary>
public sealed class FlipPanel(IElement frontPanel, IElement backPanel) : Component
{
    private const float HalfTurn = 0.15f;

    private static readonly Vector2 EdgeOn = new(0, 1.1f);

    private bool inProcess;
    private Tween? turn;

    /// <summary>The back is showing.</summary>
    public bool IsFlip => backPanel.Node.Visible;

    public void Flip()
    {
        if (inProcess)
            return;

        inProcess = true;
        turn?.Kill();
        App.Audio.Play("card_flip");
        // ShowSide clears inProcess at the midpoint, so a tap during the second half starts a new
        // turn; that is why the old tween is killed first.
        turn = Play(Node.ScaleTo(EdgeOn, HalfTurn).Then(() => ShowSide(!IsFlip)).Then(Node.ScaleTo(1, HalfTurn)));
    }

    public void SetDefault()
    {
        if (!IsFlip)
            return;
        turn?.Kill();
        Node.Scale = Vector2.One;
        // Also clears inProcess, which a killed tween can no longer do.
        ShowSide(back: false);
    }

    protected override void OnCreate() => Node.Add(frontPanel, backPanel.Hidden());

    private void ShowSide(bool back) => (frontPanel.Node.Visible, backPanel.Node.Visible, inProcess) = (!back, back, false);
}
