/*
 * Spins a rays picture for as long as it is updated.
 */
namespace VornaBox.Drop.Reveal;

/// <summary>The rays that turn behind a reward.</summary>
public sealed class RotateEffect : Component
{
    private const float DegreesPerSecond = -24;

    public SoftImage Rays { get; } = new(Fx.Rays);

    public void SetState(bool isActive) => Node.Visible = isActive;

    protected override void OnCreate() => Node.Add(Rays);

    /// <summary>
    /// Scaling by the frame time keeps the speed even: a full turn takes 15 seconds at any frame
    /// rate.
    /// </summary>
    protected override void OnUpdate(float deltaTime) => Rays.Rotation = (Rays.Rotation + DegreesPerSecond * deltaTime) % 360;
}
