/*
 * Throws sprites out of a node's rectangle and moves, fades and removes them by themselves. Play
 * emits the burst and can run the simulation ahead; after that Update simulates each frame and
 * Paint draws what is alive. Simulate emits the stream before it moves the particles, and drops
 * the expired ones last.
 */
using System.Runtime.InteropServices;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.Animation;

/// <summary>Emits particles from anywhere in its rectangle, which is a point unless it is given a size.</summary>
public sealed class Particles : Node
{
    // Decoration has its own dice: how long a screen was looked at must not change what the next box holds.
    private static readonly Dice Dice = new(1);

    private readonly List<Particle> alive = [];
    /// <summary>
    /// The part of a particle still owed to the stream. At 30 a second, a step of 0.05 s adds 1.5:
    /// one is emitted and 0.5 waits for the next step.
    /// </summary>
    private float due;

    public Particles(ParticleEffect effect) => (Effect, Width, Height) = (effect, 0, 0);

    public ParticleEffect Effect { get; set; }

    public bool IsPlaying { get; private set; }

    protected internal override bool Updates => true;

    protected internal override bool IsAnimated => true;

    /// <summary>Throws the burst and starts the stream, as if it had already run for so many seconds.</summary>
    public void Play(float warmUp = 0)
    {
        IsPlaying = true;
        for (var i = 0; i < Effect.Burst; i++)
            Emit();
        // Whole steps of 0.1 s, so 0.25 is rounded up to three of them.
        for (; warmUp > 0; warmUp -= 0.1f)
            Simulate(0.1f);
    }

    /// <summary>Ends the stream and removes what is in the air.</summary>
    public void Stop()
    {
        IsPlaying = false;
        alive.Clear();
    }

    protected internal override void Update(float deltaTime)
    {
        // Particles already in the air go on ageing while the node is hidden; only the stream
        // waits.
        if (alive.Count > 0 || (IsPlaying && Effect.Rate > 0 && IsShown))
            Simulate(deltaTime);
    }

    protected internal override void Paint(Painter painter)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            var left = 1 - particle.Age / particle.Life;
            // Fades in over the first twelfth of a second and out over the last quarter of the
            // life.
            var alpha = Math.Min(1, Math.Min(left * 4, particle.Age * 12));
            // The sprite at the effect's largest size, measured on its longer side; the particle's
            // own size then becomes a scale of that.
            var size = particle.Sprite.Size * (Effect.Size.Max / Math.Max(particle.Sprite.Size.X, particle.Sprite.Size.Y));
            painter.Stamp(particle.Sprite, size, particle.Position, particle.Size / Effect.Size.Max, particle.Rotation,
                particle.Color.WithAlpha((byte)(particle.Color.Alpha * alpha)));
        }
    }

    private static float Draw((float Min, float Max) range) => Dice.Range(range.Min, range.Max);

    private void Simulate(float seconds)
    {
        if (IsPlaying && IsShown)
        {
            for (due += Effect.Rate * seconds; due >= 1; due--)
                Emit();
        }

        // By reference, since the particles are structs and changes to a copy would be lost. The
        // list must not grow or shrink inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            // Exponential decay slows a particle equally at any frame rate: a drag of 0.5 leaves
            // 61% of the speed after a second. Y points up, so gravity is subtracted.
            particle.Velocity = particle.Velocity * MathF.Exp(-Effect.Drag * seconds) - Vector2.UnitY * Effect.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            particle.Age += seconds;
        }

        alive.RemoveAll(particle => particle.Age >= particle.Life);
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Effect.Direction)));
        // The starting angle is drawn from the spin range too, so a spin of (0, 0) also keeps
        // sprites upright.
        alive.Add(new Particle
        {
            Sprite = Dice.Pick(Effect.Sprites),
            Color = Dice.Pick(Effect.Colors),
            Position = Bounds * new Vector2(Dice.Range(-0.5f, 0.5f), Dice.Range(-0.5f, 0.5f)),
            Velocity = new Vector2(cos, sin) * Draw(Effect.Speed),
            Size = Draw(Effect.Size),
            Spin = Draw(Effect.Spin),
            Rotation = Draw(Effect.Spin),
            Life = Draw(Effect.Life),
        });
    }

    private struct Particle
    {
        public Sprite Sprite;
        public SKColor Color;
        public Vector2 Position, Velocity;
        public float Size, Rotation, Spin, Age, Life;
    }
}
