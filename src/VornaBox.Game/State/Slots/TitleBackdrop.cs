/*
 * Layers a stretched backdrop, rays that turn a little each frame, and twinkling particles that
 * start with the scene.
 */
namespace VornaBox.State.Slots;

/// <summary>The blue field with turning rays behind the title, the slots and the spot.</summary>
public sealed class TitleBackdrop : Component
{
    private const float DegreesPerSecond = 8;

    private readonly Image rays = new Image(Fx.Rays).Tinted(SKColors.White.WithAlpha(50)).Size(1900);
    private readonly Particles twinkles = new(Fx.Twinkle(Palette.Yellow) with { Rate = 16 });

    protected override void OnCreate() => Node.Add(
        new Image(Art.Get("title/backdrop")) { Fit = ImageFit.Stretch },
        rays.At(Anchor.Center, y: -60),
        twinkles.Size(Fill));

    protected override void OnStart() => twinkles.Play(warmUp: 1);

    /// <summary>
    /// Scaling by the frame's time keeps the speed the same at any frame rate: a full turn takes 45
    /// seconds.
    /// </summary>
    protected override void OnUpdate(float deltaTime) => rays.Rotation -= DegreesPerSecond * deltaTime;
}
