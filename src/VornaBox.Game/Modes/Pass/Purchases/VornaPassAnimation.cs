/*
 * Plays a full-screen celebration when OnBuyBattlePass is raised. The signal starts the animator's
 * Buy state, whose tween comes from Celebrate: it shows the hidden node, bursts the light, ticket
 * and headline, then fades and hides the node again. A tap anywhere sets the Skip trigger.
 */
using VornaBox.Drop.Reveal;
using VornaBox.Shell.Popups;

namespace VornaBox.Modes.Pass.Purchases;

/// <summary>Celebrates the purchase of the pass. A tap cuts it short.</summary>
public sealed class VornaPassAnimation : Component
{
    private readonly RevealLight light = new(1400);
    private readonly Particles confetti = new(Fx.Confetti());
    private readonly Image ticket = Picture(PassLook.Ticket(isPremium: true), 560);
    private readonly Label headline = Text("battlepass-active", TextStyles.Huge).Colored(Palette.Yellow);
    private readonly Animator myAnimator;

    public VornaPassAnimation() => myAnimator = new Animator(this).State("Buy", Celebrate).Trigger("Skip");

    public static Signal OnBuyBattlePass { get; } = new();

    public void Skip() => myAnimator.SetTrigger("Skip");

    protected override void OnCreate()
    {
        var skip = TapArea("skip", Skip);
        skip.Escapes = true;
        light.Tint(Palette.Yellow, Palette.Violet.Light());
        Node.Named("pass-bought").Hidden().Add(
            new Shade(Palette.Dim) { FreezesBehind = true }, light.At(Anchor.Center, 0, 80), ticket.At(Anchor.Center, 0, 80),
            headline.At(Anchor.Center, 0, -330), confetti, skip);
        // The component must already be in the tree when the signal comes, so VornaPassPopup adds
        // it in its own OnCreate and it waits there hidden.
        Listen(OnBuyBattlePass, () => myAnimator.Play("Buy"));
    }

    private Tween Celebrate()
    {
        // The node is hidden between runs, so it has to be shown before anything on it can be seen
        // moving.
        Tools.SetState(this, true);
        PopupLayer.Raise(Node);
        confetti.Play();
        // The headline pops 0.3 seconds after the ticket. Without the reset it would stand at full
        // size until then.
        ticket.Scale = headline.Scale = Vector2.Zero;
        return Tween.Sequence(
            Tween.Together(light.Flare(), ticket.Pop(0.45f), ticket.Shake(14, 0.9f), headline.Pop().After(0.3f)),
            Tween.Pause(1.8f),
            this.FadeTo(0, 0.25f),
            Tween.Call(() => Tools.SetState(this, false)));
    }
}
