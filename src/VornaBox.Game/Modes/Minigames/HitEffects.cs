using VornaBox.Drop.Reveal;
using VornaBox.Theme.Effects;

namespace VornaBox.Modes.Minigames;

/// <summary>The layer where a good tap is answered with a ring, sparks and what it won.</summary>
public sealed class HitEffects : Component
{
    private const float Seconds = 0.8f;

    /// <summary>Bursts over <paramref name="target"/>; <paramref name="spill"/> is thrown out with the sparks.</summary>
    public void Show(IElement target, SKColor color, Sprite spill, string text = "")
    {
        var ring = new SoftImage(Fx.Ring) { Color = color }.Size(440);
        var sparks = new Particles(Fx.Burst(color) with { Burst = 16, Life = (0.3f, 0.6f) });
        var pieces = new Particles(Spill(spill));
        var label = new Label(TextStyles.Title with { Size = 84 }, text);
        var spot = Node.ToLocal(target.Node.ScreenPosition);
        Node.Add(new SelfDestroy(Seconds, Group(ring, sparks, pieces, label)).At(Anchor.Center, spot.X, spot.Y));

        sparks.Play();
        pieces.Play();
        Play(Tween.Together(
            Tween.Value(0, 1, 0.3f, t => (ring.Scale, ring.Alpha) = (new Vector2(0.4f + 0.6f * t), 1 - t)),
            label.Pop(0.15f),
            label.MoveTo(new Vector2(0, 130), Seconds, Ease.OutCubic),
            label.FadeTo(0, Seconds / 3).After(Seconds / 2)));
    }

    private static ParticleEffect Spill(Sprite sprite) => new(sprite)
    {
        Burst = 6,
        Speed = (700, 1200),
        Direction = (0, 180),
        Gravity = 3200,
        Size = (44, 68),
        Life = (0.5f, 0.7f),
    };
}
