/*
 * Reveals the box itself in three stages: it falls, waits, and bursts on a tap. Opening plays the
 * fall, and Land then puts the panel in its Close state, so that the next tap reaches Close. Close
 * fires the Open trigger, which runs Burst, and Burst ends by calling Next. The idle loop between
 * landing and tap is held in waiting and must be stopped by hand.
 */
using VornaBox.Collection.Items;
using VornaBox.Drop.Boxes;

namespace VornaBox.Drop.Reveal.Panels;

/// <summary>The box drops with its weight and waits; a tap makes it strain and burst.</summary>
public sealed class BoxPanel() : ItemPanel(ItemType.box, hasCounter: false)
{
    private const float Ground = -300;

    // The pictures leave some room under the box.
    private static readonly Vector2 Base = new(0, -0.38f);

    /// <summary>
    /// Handle and pivot share the base point, so the position places the bottom of the box on the
    /// ground, and squashing or stretching leaves it standing there.
    /// </summary>
    private readonly Image boxIcon = new() { Handle = Base, Pivot = Base };
    private readonly Image shadow = new(Fx.Shadow) { Fit = ImageFit.Stretch };
    private readonly RevealLight light = new();
    private readonly Label name = new(TextStyles.Huge);
    private readonly Label hint = Text("drop-tap-to-open", TextStyles.Heading);
    private readonly SoftImage flash = new(Fx.Glow);
    private readonly Node stage = new();
    private readonly Particles dust = new(Dust);
    /// <summary>
    /// Null until Active has run; Foresee offers the opened picture only for the box held here,
    /// whose size the icon has by then.
    /// </summary>
    private Box box = null!;
    private Tween? waiting;

    protected override string OpeningState => "DropBox";

    private static ParticleEffect Dust => new(Fx.Dot)
    {
        Burst = 26,
        Direction = (0, 180),
        Speed = (250, 900),
        Drag = 5,
        Size = (40, 110),
        Life = (0.3f, 0.6f),
        Colors = [SKColors.White.WithAlpha(150), Palette.SoftText.WithAlpha(110)],
    };

    protected override Node Build()
    {
        myAnimator.State("Burst", Burst).Trigger("Open", "Burst");
        stage.Add(
            light.On(Anchor.Center, 0, -40),
            shadow.On(Anchor.Center, 0, Ground + 16),
            dust.Size(620, 20).On(Anchor.Center, 0, Ground),
            boxIcon,
            flash.Size(3200));
        return Group(stage, name.At(Anchor.Top).Inset(top: 50), hint.At(Anchor.Bottom).Inset(bottom: 70));
    }

    protected override void Active(Item item)
    {
        box = item.boxItem!.box;
        boxIcon.Size(box.size.X, box.size.Y).Sprite = box.model;
        shadow.Size(0.92f * box.size.X, 150);
        name.Text = box.Name;
        light.Tint(box.glow, box.glow);
        SetBackground("box");
    }

    /// <summary>The burst swaps the box for its opened picture, in the frame of a tap.</summary>
    public override IEnumerable<(Sprite Picture, Vector2 Size)> Foresee(Item item) =>
        item.boxItem!.box == box ? [(box.opened, boxIcon.SizeOf(box.opened))] : [];

    protected override Tween Opening()
    {
        // The panel is reused, so what the last burst left behind, a full light among it, is
        // cleared before the box falls.
        App.Audio.Play("safe_drop_01");
        (flash.Alpha, light.Node.Alpha, hint.Alpha, boxIcon.Rotation) = (0, 0, 0, 0);
        var fall = Tween.Value(0, 1, 0.26f, t =>
        {
            // At t = 0 the box is one stage height above the ground, at t = 1 on it. On a stage
            // 1080 high it falls from 780 to -300, stretching to 0.86 by 1.2, while the shadow
            // grows from nothing.
            boxIcon.Position = new Vector2(0, Ground + (1 - t) * App.Stage.Size.Y);
            (boxIcon.Scale, shadow.Scale) = (new Vector2(1 - 0.14f * t, 1 + 0.2f * t), new Vector2(t));
        }, Ease.InQuad);

        return Tween.Together(
            name.SlideIn(new Vector2(0, 120), 0.2f),
            Tween.Sequence(fall, Tween.Call(Land), boxIcon.ScaleTo(new Vector2(1.28f, 0.7f), 0.06f), Settle()));
    }

    protected override void Close()
    {
        App.Audio.Play("safe_open_char_01");
        myAnimator.SetTrigger("Open");
    }

    protected override void Disable()
    {
        // The base class disables the panel for each item offered, even before the first box, so
        // waiting may still be null. The idle animation loops without end and would otherwise run
        // on behind the next panel.
        waiting?.Kill();
        base.Disable();
    }

    /// <summary>From here on a tap opens the box rather than skipping its fall.</summary>
    private void Land()
    {
        SetAnimationState(VisualState.Close);
        App.Audio.Play("box_land");
        dust.Play();
    }

    /// <summary>
    /// The jolt moves the whole stage, so box, shadow and light shake together; it starts 22 below
    /// rest and dies out as t reaches 0. The idle loop starts only once all of this has ended.
    /// </summary>
    private Tween Settle() => Tween.Together(
        boxIcon.ScaleTo(1, 0.5f, Ease.OutElastic),
        Tween.Value(1, 0, 0.3f, t => stage.Position = new Vector2(0, -22 * t * MathF.Cos((1 - t) * 18))),
        light.FadeTo(0.45f, 0.4f),
        hint.FadeTo(1, 0.4f)).Then(() => waiting = Play(Tween.Together(hint.Pulse(1.08f, 1.1f), Fidget().Loop())));

    /// <summary>Something inside wants out.</summary>
    private Tween Fidget() => Tween.Sequence(
        boxIcon.ScaleTo(new Vector2(1.05f, 0.94f), 0.12f).After(0.5f),
        Tween.Together(boxIcon.ScaleTo(1, 0.6f, Ease.OutElastic), boxIcon.Shake(4, 0.6f, swings: 3)));

    private Tween Burst()
    {
        // The idle loop also drives the scale of the box and the hint, and would fight the strain
        // over them.
        waiting?.Kill();
        hint.Alpha = 0;
        App.Audio.Play("box_shake");
        var strain = Tween.Value(0, 1, 0.3f, t =>
        {
            // Four swings widen towards 9 degrees, and the sine is back at zero when t = 1, so the
            // box is upright as it bursts. The light starts from 0.45, the level Settle left it
            // at, so it does not jump.
            boxIcon.Rotation = 9 * t * MathF.Sin(t * 4 * MathF.Tau);
            (boxIcon.Scale, light.Node.Alpha) = (new Vector2(1 + 0.16f * t, 1 - 0.22f * t), 0.45f + 0.55f * t);
        }, Ease.Linear);

        return Tween.Sequence(
            strain,
            Tween.Call(FlyOpen),
            Tween.Together(
                Tween.Value(0, 1, 0.3f, t => boxIcon.Scale = Vector2.Lerp(new(0.86f, 1.32f), new(1.12f), t), Ease.OutBack),
                Tween.Value(0.9f, 0, 0.3f, alpha => flash.Alpha = alpha)),
            Tween.Call(Next));
    }

    private void FlyOpen()
    {
        // The picture changes while the flash is about to start at 0.9, which covers the swap.
        boxIcon.Sprite = box.opened;
        App.Audio.Play("box_burst");
        light.Shock();
    }
}
