/*
 * Animates one present from wrapping to opening. Wrap resets it and starts an idle loop, Scale
 * brings it in or out, and Select plays the opening, which ends by raising OnGetDrop. One animator
 * plays the present's own states and the other scales the whole node, so a box can breathe while
 * it is still growing in.
 */
using VornaBox.Theme.Effects;

namespace VornaBox.Modes.Gifts;

/// <summary>One of the presents to pick from.</summary>
public sealed class GiftBoxController : Component
{
    private const float Speed = 1000;
    /// <summary>
    /// A percentage, so about one present in a hundred jumps instead of breathing.
    /// </summary>
    private const float JumpChance = 1;

    private static readonly Vector2 OpeningSpot = new(0, -350);

    private readonly Vector2 standartVector;
    private readonly Animator myAnimator;
    private readonly Animator scaleAnim;
    private readonly Image present = new() { Pivot = new Vector2(0, -0.4f) };

    private readonly PresentFXPlayer fx = new()
    {
        BreathFX = [new(Fx.Twinkle(Palette.Yellow) with { Rate = 0, Burst = 3, Speed = (80, 220), Direction = (0, 180) })],
        JumpFX = [new(Fx.Burst() with { Burst = 8, Speed = (300, 700) }, new(0, -130))],
        OpenFX = [new(Fx.Burst(Palette.Yellow))],
        ExplodeFX = [new(Fx.Confetti())],
    };

    /// <summary>
    /// Set by Wrap in the offer's colours and swapped in by Burst, so Wrap has to come before
    /// Select.
    /// </summary>
    private Sprite? opened;

    public GiftBoxController(string name, Vector2 place, Action pick)
    {
        standartVector = place;
        myAnimator = new Animator(this)
            .State("Breath", Breath).State("Jump", Jump).State("Open", Open).State("Rest").Trigger("Skip");
        scaleAnim = new Animator(this)
            .State("In", () => Node.Pop(0.35f))
            .State("Out", () => Node.ScaleTo(0, 0.25f, Ease.InBack));
        Node.Size(340).Add(new Image(Fx.Shadow).Size(320, 80).At(Anchor.Bottom, y: -4), new Button(name, pick, present), fx);
    }

    /// <summary>Puts it back in its place, shut and too small to see.</summary>
    public void Wrap(GiftOffer offer)
    {
        (present.Sprite, opened) = (offer.Wrap(Art.Get("gifts/present")), offer.Wrap(Art.Get("gifts/present-open")));
        (Node.Position, Node.Scale) = (standartVector, Vector2.Zero);
        // The idle loop starts while the node still has scale zero; the box shows once Scale plays
        // "In".
        myAnimator.Play(Tools.Random(JumpChance) ? "Jump" : "Breath");
    }

    /// <summary>Plays "In" or "Out".</summary>
    public void Scale(string state) => scaleAnim.Play(state);

    /// <summary>Carries it to the front and opens it.</summary>
    public void Select() => myAnimator.Play("Open");

    /// <summary>Jumps to the end of the opening.</summary>
    public void Skip() => myAnimator.SetTrigger("Skip");

    /// <summary>
    /// Leaves the idle loop or the opening for a state that has no animation.
    /// </summary>
    public void Rest() => myAnimator.Play("Rest");

    /// <summary>
    /// The signal carries no index; the manager already knows which present was picked.
    /// </summary>
    private static void GiftEvent() => GiftsManager.OnGetDrop.Raise();

    private Tween Breath() => Tween.Sequence(
        Tween.Call(fx.PlayBreathFX),
        present.ScaleTo(new Vector2(0.97f, 1.06f), 0.7f, Ease.InOutSine),
        present.ScaleTo(1, 0.7f, Ease.InOutSine)).Loop();

    private Tween Jump() => Tween.Sequence(
        present.MoveTo(new Vector2(0, 90), 0.25f),
        present.MoveTo(Vector2.Zero, 0.25f, Ease.InQuad),
        Tween.Call(fx.PlayJumpFX),
        Tween.Pause(0.5f)).Loop();

    /// <summary>
    /// The walk lasts distance divided by Speed: the middle present goes from (0, -20) to (0,
    /// -350), so 330 / 1000 gives 0.33 seconds. Meanwhile the picture returns to its own zero, in
    /// case it was caught in mid-jump. GiftEvent comes last, so the prize appears only after the
    /// box has burst open.
    /// </summary>
    private Tween Open() => Tween.Sequence(
        Tween.Together(
            Node.MoveTo(OpeningSpot, Vector2.Distance(standartVector, OpeningSpot) / Speed, Ease.Linear),
            present.MoveTo(Vector2.Zero, 0.2f)),
        Tween.Together(present.Shake(12, 0.5f, swings: 5), present.ScaleTo(new Vector2(1.2f, 0.75f), 0.5f, Ease.InCubic)),
        Tween.Call(Burst),
        present.ScaleTo(1, 0.12f, Ease.OutBack),
        Tween.Call(GiftEvent));

    private void Burst()
    {
        present.Sprite = opened;
        fx.PlayOpenFX();
        fx.PlayExplodeFX();
    }
}
