using VornaBox.Shell.Backgrounds;

namespace VornaBox.Shell.Panels;

/// <summary>One of several named panels. Selecting it sets its backdrop, resource bar and title.</summary>
/// <param name="keyNavi">The title bar's term; null for a panel without that bar.</param>
/// <param name="backgroundName">The key of its backdrop.</param>
public abstract class UIPanel(string? keyNavi, string backgroundName) : Component
{
    public static Signal<string> OnSelectPanel { get; } = new();

    public string UiName { get; set; } = "";

    /// <summary>The currencies in the resource bar; null for no bar.</summary>
    public ResourceInformation? Bar { get; init; }

    public abstract void Hide();

    protected abstract void Show();

    protected override void OnCreate() => Listen(OnSelectPanel, Select);

    private void Select(string name)
    {
        if (name != UiName)
            return;

        BackgroundManager.OnSelectBackground.Raise(backgroundName);
        if (Bar is var (gems, coins, starPoints))
            ResourcePanel.OnViewResource.Raise(gems, coins, starPoints);
        else
            ResourcePanel.OnView.Raise(false);
        UINavigation.OnSetState.Raise(keyNavi != null, keyNavi ?? "");
        Show();
    }
}
