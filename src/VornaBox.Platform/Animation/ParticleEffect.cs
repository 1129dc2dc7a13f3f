using VornaBox.Platform.Graphics;

namespace VornaBox.Platform.Animation;

/// <summary>How particles are born and move. Each pair is the range that a particle draws from.</summary>
public sealed record ParticleEffect(params Sprite[] Sprites)
{
    /// <summary>Particles thrown out at once by <see cref="Particles.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);

    public (float Min, float Max) Size { get; init; } = (30, 60);

    public (float Min, float Max) Speed { get; init; } = (200, 600);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; } = (-180, 180);

    /// <summary>Downward pull in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    public SKColor[] Colors { get; init; } = [SKColors.White];
}
