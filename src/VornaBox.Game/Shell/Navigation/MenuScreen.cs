using VornaBox.Shell.Panels;

namespace VornaBox.Shell.Navigation;

/// <summary>One menu: its canvas, and what happens when it opens and closes.</summary>
public sealed class MenuScreen(IElement canvas, string? title, string background = "default") : UIPanel(title, background)
{
    /// <summary>It is entered from another menu, so Back never returns to it.</summary>
    public bool IsSubScreen { get; init; }

    /// <summary>Raised with true when the menu has opened and with false when it has closed.</summary>
    public Signal<bool>? Tells { get; init; }

    public Action? Opened { get; init; }

    public Action? Closed { get; init; }

    public override void Hide()
    {
        Tools.SetState(this, false);
        Tells?.Raise(false);
        Closed?.Invoke();
    }

    protected override void Show()
    {
        Tools.SetState(this, true);
        Tells?.Raise(true);
        Opened?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Named($"menu-{UiName}").Hidden().Add(canvas);
    }
}
