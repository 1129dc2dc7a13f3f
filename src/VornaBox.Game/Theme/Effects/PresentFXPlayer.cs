namespace VornaBox.Theme.Effects;

/// <summary>A particle effect and where it plays.</summary>
public sealed record FX(ParticleEffect Effect, Vector2 Offset = default);

/// <summary>The particle sets of a present, played from the events of its clips.</summary>
public sealed class PresentFXPlayer : Component
{
    public FX[] IdleFX { get; init; } = [];

    public FX[] BreathFX { get; init; } = [];

    public FX[] JumpFX { get; init; } = [];

    public FX[] OpenFX { get; init; } = [];

    public FX[] ExplodeFX { get; init; } = [];

    public void PlayIdleFX() => PlayFX(IdleFX);

    public void PlayBreathFX() => PlayFX(BreathFX);

    public void PlayJumpFX() => PlayFX(JumpFX);

    public void PlayOpenFX() => PlayFX(OpenFX);

    public void PlayExplodeFX() => PlayFX(ExplodeFX);

    private void PlayFX(FX[] fxs)
    {
        // Clips loop, so spent emitters must go or they would pile up.
        foreach (var (effect, offset) in fxs)
        {
            var particles = new Particles(effect) { Position = offset };
            Node.Add(new SelfDestroy(effect.Life.Max, particles));
            particles.Play();
        }
    }
}
