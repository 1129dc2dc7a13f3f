/*
 * Supplies the scale poses and tweens that the base class plays to open and close a popup.
 */
namespace VornaBox.Shell.Popups;

/// <summary>The panel grows into place with an overshoot.</summary>
public sealed class UIPopupAnimation(Node group, Node body) : PopupAnimation(group)
{
    private const float StartScale = 0.8f;

    protected override void Pose(bool shown) => body.Scale = new Vector2(shown ? 1 : StartScale);

    protected override Tween Enter(Node group) => Tween.Together(group.FadeTo(1, 0.1f), body.ScaleTo(1, 0.2f, Ease.OutBack));

    /// <summary>
    /// Ends at the same scale as the hidden pose, 0.8.
    /// </summary>
    protected override Tween Leave(Node group) =>
        Tween.Together(group.FadeTo(0, 0.1f), body.ScaleTo(StartScale, 0.1f, Ease.OutQuint));
}
