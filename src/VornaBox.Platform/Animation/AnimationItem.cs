using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.Animation;

/// <summary>A group that animates between a closed, hidden look and an open one. It starts closed.</summary>
public sealed class AnimationItem : Node
{
    private Tween? tween;

    public AnimationItem(params ReadOnlySpan<IElement> content) : base(content) => Visible = false;

    public bool IsOpen { get; private set; }

    public float ClosedScale { get; init; } = 0.3f;

    public float Seconds { get; init; } = 0.25f;

    /// <summary>Played for as long as the item is open, such as a pulse.</summary>
    public Func<AnimationItem, Tween>? Idle { get; init; }

    public void Open()
    {
        if (IsOpen)
            return;
        if (!Visible)
            (Scale, Alpha) = (new Vector2(ClosedScale), 0);
        (IsOpen, Visible, Interactable) = (true, true, true);
        Animate(Tween.Together(this.ScaleTo(1, Seconds, Ease.OutBack), this.FadeTo(1, Seconds / 2)).Then(StartIdle));
    }

    /// <summary>Takes no more input from now on, and hides when the animation ends.</summary>
    public void Close()
    {
        if (!IsOpen)
            return;
        (IsOpen, Interactable) = (false, false);
        Animate(Tween.Together(this.ScaleTo(ClosedScale, Seconds / 2, Ease.InQuad), this.FadeTo(0, Seconds / 2))
            .Then(() => Visible = false));
    }

    public void OpenImmediately()
    {
        (IsOpen, Visible, Interactable, Scale, Alpha) = (true, true, true, Vector2.One, 1);
        StartIdle();
    }

    public void CloseImmediately()
    {
        tween?.Kill();
        (IsOpen, Visible) = (false, false);
    }

    /// <summary>Opens this item and every item inside it.</summary>
    public void OpenBranch(bool immediately = false) =>
        ForBranch(immediately ? item => item.OpenImmediately() : item => item.Open());

    public void CloseBranch(bool immediately = false) =>
        ForBranch(immediately ? item => item.CloseImmediately() : item => item.Close());

    private void ForBranch(Action<AnimationItem> action)
    {
        action(this);
        foreach (var item in Descendants().OfType<AnimationItem>())
            action(item);
    }

    private void StartIdle() => Animate(Idle?.Invoke(this));

    private void Animate(Tween? next)
    {
        tween?.Kill();
        tween = next;
        if (next != null)
            App.Stage.Start(next, this);
    }
}
