/*
 * Supplies the positions and tweens that the base class plays to slide a popup in and out.
 */
namespace VornaBox.Shell.Popups;

/// <summary>The panel slides up into place with an overshoot.</summary>
public sealed class UIWardrobePopupAnimation(Node group, Node body) : PopupAnimation(group)
{
    /// <summary>
    /// Y grows upwards, so this lies 300 units below the resting place.
    /// </summary>
    private static readonly Vector2 StartPos = new(0, -300);

    protected override void Pose(bool shown) => body.Position = shown ? Vector2.Zero : StartPos;

    protected override Tween Enter(Node group) =>
        Tween.Together(group.FadeTo(1, 0.25f), body.MoveTo(Vector2.Zero, 0.35f, Ease.OutBack));

    protected override Tween Leave(Node group) => Tween.Together(group.FadeTo(0, 0.2f), body.MoveTo(StartPos, 0.2f));
}
