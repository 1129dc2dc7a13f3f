using VornaBox.Shell.Settings;

namespace VornaBox.Shell.Backgrounds.Layers;

/// <summary>The snow of the settings' switch, which falls in front of some backgrounds and behind the others.</summary>
public sealed class SnowController : Component
{
    private const float FallSeconds = 11;

    private readonly Particles snow = new(new ParticleEffect(Art.Get("backgrounds/shapes/snow"))
    {
        Rate = 5.5f,
        Life = (FallSeconds, FallSeconds),
        Size = (9, 24),
        Speed = (90, 150),
        Direction = (255, 285),
        Spin = (0, 0),
    });

    /// <summary>The snow is switched on and in front of the background.</summary>
    public bool IsInSight => snow.IsPlaying && snow.Alpha > 0;

    public void ShowActive(bool isActive)
    {
        snow.Stop();
        if (isActive)
            snow.Play(warmUp: FallSeconds);
    }

    protected override void OnCreate()
    {
        Node.Add(snow.Size(Fill, 0).At(Anchor.Top, 0, 20));
        Listen(SnowSwitcher.OnChanged, ShowActive);

        // Behind an opaque picture there is nothing to draw.
        Listen(BackgroundCore.OnUpdateBackground, data => snow.Alpha = data.avblShow ? 1 : 0);
    }
}
