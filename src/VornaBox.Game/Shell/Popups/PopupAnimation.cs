namespace VornaBox.Shell.Popups;

/// <summary>What the popup animations share: the whole group fades while its body moves.</summary>
public abstract class PopupAnimation(Node group) : Component, IPopupAnimation
{
    private Tween? running;

    public bool HasAnimation { get; init; } = true;

    public void SetState(bool isActive)
    {
        running?.Kill();
        Pose(isActive);
        (group.Alpha, group.Interactable) = (isActive ? 1 : 0, isActive);
    }

    public void FadeIn(Action? completeCallback)
    {
        Pose(shown: false);
        (group.Alpha, group.Interactable) = (0, true);
        Animate(Enter(group), completeCallback);
    }

    public void FadeOut(Action? completeCallback)
    {
        group.Interactable = false;
        Animate(Leave(group), completeCallback);
    }

    protected abstract void Pose(bool shown);

    protected abstract Tween Enter(Node group);

    protected abstract Tween Leave(Node group);

    private void Animate(Tween tween, Action? completed)
    {
        // A panel reopened while it closes must not be hidden by the old animation's end.
        running?.Kill();
        running = Play(tween.Then(() => completed?.Invoke()));
        if (!HasAnimation)
            running.Finish();
    }
}
