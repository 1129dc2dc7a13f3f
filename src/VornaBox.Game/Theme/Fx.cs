namespace VornaBox.Theme;

/// <summary>White shapes to tint, and the particle effects made of them.</summary>
public static class Fx
{
    public static Sprite Glow => Art.Get("fx/glow");

    public static Sprite Rays => Art.Get("fx/rays");

    public static Sprite Sparkle => Art.Get("fx/sparkle");

    public static Sprite Dot => Art.Get("fx/dot");

    public static Sprite Ring => Art.Get("fx/ring");

    /// <summary>The shadow under something that stands on the ground.</summary>
    public static Sprite Shadow => Art.Get("fx/shadow");

    /// <summary>Sparks that fly out once.</summary>
    public static ParticleEffect Burst(params SKColor[] colors) => new(Sparkle, Sparkle, Dot)
    {
        Burst = 28,
        Speed = (500, 1500),
        Drag = 3.5f,
        Size = (20, 64),
        Life = (0.5f, 0.9f),
        Colors = [SKColors.White, .. colors],
    };

    /// <summary>Sparks that keep twinkling over the emitter's rectangle.</summary>
    public static ParticleEffect Twinkle(params SKColor[] colors) => new(Sparkle)
    {
        Rate = 7,
        Speed = (10, 50),
        Direction = (70, 110),
        Spin = (-60, 60),
        Size = (20, 52),
        Colors = [SKColors.White, .. colors],
    };

    /// <summary>Paper thrown into the air once.</summary>
    public static ParticleEffect Confetti() => new(Art.Get("fx/confetti"))
    {
        Burst = 60,
        Speed = (700, 2200),
        Direction = (20, 160),
        Drag = 2.2f,
        Gravity = 900,
        Spin = (-500, 500),
        Size = (24, 44),
        Life = (1.4f, 2.2f),
        Colors = [Palette.Yellow, Palette.Green, Palette.Experience, Palette.StarPoints, Palette.Red],
    };
}
