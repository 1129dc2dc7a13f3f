/*
 * Plays the celebration of an upgrade. Show colours the ring and the caption from the fighter's
 * state, triggers the Flash tween and emits two particle bursts into a shared parent node. Clear
 * stops both halves, because the bursts live outside the animator.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Drop.Reveal;
using VornaBox.Theme.Effects;

namespace VornaBox.Collection.Detail;

/// <summary>The flash, the sparks and the new power level that burst from an upgraded fighter.</summary>
public sealed class UpgradeEffectDisplay : Component
{
    private const float ParticleSeconds = 1.8f;

    private readonly SoftImage ring = new(Fx.Ring) { Alpha = 0 };
    private readonly Label caption = new(TextStyles.Huge) { Alpha = 0 };
    private readonly Node parent = Group();
    private readonly Animator myAnimator;

    public UpgradeEffectDisplay() =>
        myAnimator = new Animator(this).State("Flash", Flash).Trigger("Upgrade", "Flash").Trigger("Skip");

    public void Show(Skirmer skirmer)
    {
        var color = skirmer.MaxLevel ? Palette.Yellow : Palette.PowerPoints;
        ring.Color = color.Light();
        // Level is an index, so index 6 reads as power level 7. Call Show after the level was
        // raised, or the old number appears.
        caption.Term("display-power-level", skirmer.Level + 1).Color = skirmer.MaxLevel ? color : SKColors.White;
        myAnimator.SetTrigger("Upgrade");

        Emit(Fx.Burst(color) with { Burst = 40, Speed = (900, 2400), Size = (30, 90) });
        // The with expression binds to Fx.Burst() alone, so the confetti keeps its own settings.
        Emit(skirmer.MaxLevel ? Fx.Confetti() : Fx.Burst() with { Sprites = [Icons.PowerPoint], Burst = 10, Size = (60, 100) });
    }

    /// <summary>Ends the effect, so that it does not play over the next fighter.</summary>
    public void Clear()
    {
        myAnimator.SetTrigger("Skip");
        parent.DestroyChildren();
    }

    protected override void OnCreate() => Node.Size(760).Add(ring.Size(1000), parent, caption);

    /// <summary>
    /// The ring grows from 0.2 to 1.2 while it fades out. The caption's 0.1 s in, 0.8 s wait and
    /// 0.3 s out add up to the 1.2 s of its movement.
    /// </summary>
    private Tween Flash() => Tween.Together(
        Tween.Value(0, 1, 0.5f, t => (ring.Scale, ring.Alpha) = (new Vector2(0.2f + t), 1 - t), Ease.OutCubic),
        caption.Pop(),
        Tween.Value(-160, -60, 1.2f, y => caption.Position = new Vector2(0, y)),
        caption.FadeTo(1, 0.1f).Then(caption.FadeTo(0, 0.3f).After(0.8f)));

    private void Emit(ParticleEffect effect)
    {
        var particles = new Particles(effect);
        // Each burst gets its own timed wrapper, so overlapping bursts end independently.
        parent.Add(new SelfDestroy(ParticleSeconds, particles));
        particles.Play();
    }
}
