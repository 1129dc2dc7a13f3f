namespace VornaBox.Drop.Reveal;

/// <summary>The light that a reward arrives in: turning rays, a glow, a shock ring and sparks.</summary>
public sealed class RevealLight(float side = 1500) : Component
{
    private readonly SoftImage ring = new(Fx.Ring) { Alpha = 0 };
    private readonly Particles sparks = new(Fx.Burst());
    private readonly Particles twinkle = new(Fx.Twinkle());
    private Tween? wave;

    public RotateEffect Effect { get; } = new();

    public SoftImage Blur { get; } = new(Fx.Glow);

    public void Tint(SKColor rays, SKColor glow)
    {
        (Effect.Rays.Color, Blur.Color, ring.Color) = (rays, glow, glow);
        sparks.Effect = Fx.Burst(rays, glow) with { Speed = (900, 2600), Size = (28, 84) };
        twinkle.Effect = Fx.Twinkle(glow);
    }

    /// <summary>The light swells from nothing as a shock runs out of it.</summary>
    public Tween Flare() => Tween.Together(Tween.Call(Shock), Tween.Call(() => twinkle.Play()), Effect.Pop(0.4f));

    /// <summary>A ring and sparks fly outward. They run on by themselves when the clip that started them is skipped.</summary>
    public void Shock()
    {
        sparks.Play();
        wave?.Kill();
        wave = Play(Tween.Value(0, 1, 0.45f, t => (ring.Scale, ring.Alpha) = (new(0.2f + t), 0.8f * (1 - t)), Ease.OutCubic));
    }

    protected override void OnCreate() =>
        Node.Size(side).Add(Effect, Blur.Size(0.6f * side), ring.Size(0.8f * side), twinkle.Size(0.55f * side), sparks);
}
