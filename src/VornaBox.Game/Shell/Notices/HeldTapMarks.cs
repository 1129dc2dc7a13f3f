using VornaBox.Drop.Reveal;
using VornaBox.Theme.Effects;

namespace VornaBox.Shell.Notices;

/// <summary>
/// A small ring where a press landed that a streak held back, so that a player tapping in rhythm sees why nothing
/// happened and pauses.
/// </summary>
public sealed class HeldTapMarks : Component
{
    private const float Side = 92;
    private const float Outline = 12;
    private const float Seconds = 0.4f;

    protected override void OnCreate()
    {
        Node.Size(Fill);
        Listen(App.Stage.Input.OnHeldBack, Show);
    }

    private void Show(Vector2 point)
    {
        var ring = Group(
            new SoftImage(Fx.Ring) { Color = Palette.Ink }.Size(Side + Outline),
            new SoftImage(Fx.Ring) { Color = Palette.Ink }.Size(Side - Outline),
            new SoftImage(Fx.Ring) { Color = Palette.SoftText }.Size(Side));
        var spot = Node.ToLocal(point);
        Node.Add(new SelfDestroy(Seconds, ring.Size(Side + Outline)).At(Anchor.Center, spot.X, spot.Y));
        Play(Tween.Together(ring.PopFrom(0.6f, 0.15f), ring.FadeTo(0, Seconds - 0.15f).After(0.15f)));
    }
}
