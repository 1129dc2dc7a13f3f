using VornaBox.Collection.Items;

namespace VornaBox.Drop.Reveal;

/// <summary>A full screen of the reveal. It opens with a clip; the first tap skips that and the next one moves on.</summary>
public abstract class VisualPanel : Component
{
    private VisualState state;
    private bool isSkipping;

    protected VisualPanel() => myAnimator = new Animator(this).State("None").Trigger("Skip");

    public static Signal<Item> OnInitialize { get; } = new();

    /// <summary>The last item has been shown.</summary>
    public static Signal OnDisable { get; } = new();

    /// <summary>Asks for the summary of a container.</summary>
    public static Signal<DropContainer> OnInitializeDrop { get; } = new();

    protected Animator myAnimator { get; }

    /// <summary>The animator state that the panel opens with.</summary>
    protected abstract string OpeningState { get; }

    protected override void OnCreate()
    {
        Node.Hidden().Add(Build(), new Button("reveal", ToNextStep) { Silent = true, Instant = true, Escapes = true });
        myAnimator.State(OpeningState, () => Opening().Then(() => SetAnimationState(VisualState.Close)));
        Listen(OnDisable, Disable);
    }

    protected abstract Node Build();

    /// <summary>The opening clip. It sets everything it moves, since a clip before it may have been cut off.</summary>
    protected abstract Tween Opening();

    protected virtual void Skip()
    {
        isSkipping = true;
        myAnimator.SetTrigger("Skip");
        isSkipping = false;
    }

    protected virtual void Close() => Next();

    protected virtual void Disable()
    {
        if (!Node.Visible)
            return;

        myAnimator.Play("None");
        Node.Visible = false;
        foreach (var particles in Node.Descendants().OfType<Particles>())
            particles.Stop();
    }

    protected void Show()
    {
        (Node.Visible, state) = (true, VisualState.Open);
        ToNextStep();
    }

    /// <summary>Hands over to the next item, once, whether a tap or a clip gets there first.</summary>
    protected void Next()
    {
        if (!Node.Visible)
            return;

        Disable();
        VisualCore.OnNextStep.Raise();
    }

    /// <summary>A clip event from which on a tap does more than skip.</summary>
    protected void SetAnimationState(VisualState reached) => state = reached > state ? reached : state;

    /// <summary>A clip event that is only for show. Skipping leaves it out, so that sounds and sparks do not pile up.</summary>
    protected Tween Cue(Action flourish) => Tween.Call(() =>
    {
        if (!isSkipping)
            flourish();
    });

    private void ToNextStep()
    {
        Log.Info($"Текущее состояние: {state}");

        // Moved on first: the step may start this same panel afresh for the next item.
        var step = state;
        state = step == VisualState.ForceClose ? step : step + 1;
        switch (step)
        {
            case VisualState.Open:
                myAnimator.Play(OpeningState);
                break;
            case VisualState.Skip:
                Skip();
                break;
            case VisualState.Close:
                Close();
                break;
            case VisualState.ForceClose:
                Next();
                break;
        }
    }
}
