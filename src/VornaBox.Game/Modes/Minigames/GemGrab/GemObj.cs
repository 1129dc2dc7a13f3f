/*
 * Gives one gem a short life. Live shows it, waits and shrinks it away, while a tap breaks that
 * off, plays the collected effect and tells the game. Either way the node is destroyed only after
 * its last animation.
 */
using VornaBox.Drop.Reveal;

namespace VornaBox.Modes.Minigames.GemGrab;

/// <summary>A gem in a bubble, which can be caught once until the last of it is gone.</summary>
public sealed class GemObj : Component
{
    private const float Lifetime = 1.5f;

    private readonly Action<GemObj> collected;
    private readonly Animator myAnimator;
    private readonly Image gem = Picture(Icons.VioletGem, 140);
    private readonly Node look = new();

    public GemObj(Action<GemObj> collected)
    {
        this.collected = collected;
        // "Fade" is the entry: the gem pops up and shakes for its whole Lifetime.
        myAnimator = new Animator(this)
            .State("Fade", () => Tween.Together(look.Pop(0.2f), gem.Shake(14, Lifetime, swings: 3)))
            .State("Destroy", () => look.ScaleTo(0, 0.3f, Ease.InBack).Then(DestroyObj))
            .State("Collected", () => Tween.Together(look.ScaleTo(1.4f, 0.12f), look.FadeTo(0, 0.12f)).Then(DestroyObj));
    }

    protected override void OnCreate()
    {
        look.Add(new SoftImage(Fx.Glow) { Color = Palette.StarPoints }.Size(380), new Image(Art.Get("minigames/bubble")), gem);
        Node.Size(230).Add(new Button("gem", Click, look) { Instant = true });
        Run(Live());
    }

    private IEnumerable<Wait> Live()
    {
        App.Audio.Play("pickup_spawn_03");
        myAnimator.Play("Fade");
        yield return Wait.Seconds(Lifetime);
        // The button still works during the 0.3 seconds of shrinking, so a gem can be caught for
        // about 1.8 seconds.
        myAnimator.Play("Destroy");
    }

    private void Click()
    {
        // Blocks a second tap while the effect plays; stopping Live then keeps "Destroy" from
        // cutting into "Collected".
        Node.Interactable = false;
        StopRoutines();
        myAnimator.Play("Collected");
        App.Audio.Play("count_gems_01");
        collected(this);
    }

    private void DestroyObj() => Node.Destroy();
}
