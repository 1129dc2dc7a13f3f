namespace VornaBox.Shell.Popups;

/// <summary>A dialog of a screen, shown over a dimmed backdrop with a sound and an animation. It starts hidden.</summary>
public sealed class UIPopupPanel : Component
{
    private readonly PopupAnimation popupAnimation;

    /// <param name="name">How tests find it.</param>
    /// <param name="slides">Slides up from below instead of growing.</param>
    public UIPopupPanel(string name, bool slides = false)
    {
        popupAnimation = slides ? new UIWardrobePopupAnimation(Node, Body) : new UIPopupAnimation(Node, Body);
        Node.Named(name).Hidden().Add(
            new Shade(Palette.Dim) { FreezesBehind = true }, TapArea("backdrop", () => OnBackdrop?.Invoke()), Body, popupAnimation);
    }

    public event Action? OnFadeIn;

    public event Action? OnFadeOut;

    /// <summary>Holds the dialog.</summary>
    public Node Body { get; } = new();

    /// <summary>What a tap beside the dialog does; by default nothing.</summary>
    public Action? OnBackdrop { get; set; }

    /// <summary>True once the fade-in has completed, false once the fade-out has.</summary>
    public bool Opened { get; private set; }

    public bool HasSound { get; private set; } = true;

    /// <summary>Fills the body with the usual dialog, which its cross, Escape and a tap beside it all close.</summary>
    public UIPopupPanel WithDialog(Label title, float width, IElement body, Action? close = null)
    {
        OnBackdrop = close ?? FadeOut;
        return With(Dialog(title, OnBackdrop, width, body));
    }

    public UIPopupPanel With(params ReadOnlySpan<IElement> content)
    {
        Body.Add(content);
        return this;
    }

    public void FadeIn()
    {
        Sound("menu_click_08");
        OnFadeIn?.Invoke();
        SetState(true);
        popupAnimation.FadeIn(() => Opened = true);
    }

    public void FadeOut()
    {
        Sound("menu_dismiss_01");
        OnFadeOut?.Invoke();
        popupAnimation.FadeOut(() =>
        {
            Opened = false;
            SetState(false);
        });
    }

    /// <summary>Shows or hides it at once, with no sound and no events.</summary>
    public void SetState(bool isActive)
    {
        popupAnimation.SetState(isActive);
        Node.Visible = isActive;
        if (isActive)
            PopupLayer.Raise(Node);
    }

    public void SetDefault()
    {
        if (Opened)
            SetState(false);
    }

    public void SetSound(bool hasSound) => HasSound = hasSound;

    private void Sound(string name)
    {
        if (HasSound)
            App.Audio.Play(name);
    }
}
