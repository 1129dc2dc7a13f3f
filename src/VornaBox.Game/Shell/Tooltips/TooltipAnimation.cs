namespace VornaBox.Shell.Tooltips;

/// <summary>Grows the bubble out of the point that it stands on, and fades it away.</summary>
public sealed class TooltipAnimation : Component
{
    private const float AppearanceTime = 0.25f;
    private const float FadeOutTime = 0.12f;

    private Tween? running;

    public TooltipAnimation() => Node.Size(0).Hidden();

    public void Show()
    {
        (Node.Visible, Node.Alpha) = (true, 0);
        running = Play(Tween.Together(this.FadeTo(1, AppearanceTime / 2), this.Pop(AppearanceTime)));
    }

    public void Hide()
    {
        if (!Node.Visible)
            return;
        running?.Kill();
        running = Play(this.FadeTo(0, FadeOutTime).Then(() => Node.Visible = false));
    }

    protected override void OnCreate() => Listen(Tooltip.TooltipHide, Hide);
}
