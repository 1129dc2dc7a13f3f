using VornaBox.Shell.Popups;

namespace VornaBox.Shell.Panels;

/// <summary>A panel over a dimmed screen that opens and closes as a branch of animation items. It starts hidden.</summary>
public class PanelController : Component
{
    public PanelController(params ReadOnlySpan<IElement> content)
    {
        Branch = new AnimationItem(content) { ClosedScale = 0.8f, Seconds = 0.22f };
        Node.Hidden().Add(Blur, TapArea("backdrop", TapBackdrop), Branch);
    }

    public event Action? OnFadeIn;

    public event Action? OnFadeOut;

    /// <summary>Holds the panel's content.</summary>
    public AnimationItem Branch { get; }

    public bool StateOpen { get; private set; }

    protected Shade Blur { get; } = new(Palette.Dim) { FreezesBehind = true };

    public void FadeIn() => FadeIn(soundOFF: false);

    public void FadeOut() => FadeOut(soundOFF: false);

    public void FadeIn(bool soundOFF)
    {
        if (!soundOFF)
            App.Audio.Play("menu_click_08");
        OnFadeIn?.Invoke();
        Show(true);
        Branch.OpenBranch();
        StateOpen = true;
    }

    public void FadeOut(bool soundOFF)
    {
        if (!soundOFF)
            App.Audio.Play("menu_dismiss_01");
        OnFadeOut?.Invoke();
        SetState(false);
        StateOpen = false;
    }

    /// <summary>Shows or hides it at once, with no sound and no events.</summary>
    public void SetState(bool isActive)
    {
        Show(isActive);
        if (isActive)
            Branch.OpenBranch(immediately: true);
        else
            Branch.CloseBranch(immediately: true);
    }

    public void SetDefault()
    {
        if (StateOpen)
            SetState(false);
    }

    protected virtual void TapBackdrop()
    {
    }

    private void Show(bool isActive)
    {
        Tools.SetState(this, isActive);
        if (isActive)
            PopupLayer.Raise(Node);
    }
}
