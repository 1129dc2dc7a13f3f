using VornaBox.Shell.Navigation;

namespace VornaBox.Shell.Panels;

/// <summary>The title bar that all panels share.</summary>
public sealed class UINavigation : Component
{
    private readonly TitleBar panel = new();

    /// <summary>Whether the bar shows, and the term of its title.</summary>
    public static Signal<bool, string> OnSetState { get; } = new();

    protected override void OnCreate()
    {
        Node.Add(panel.Hidden());
        Listen(OnSetState, (isActive, langKey) =>
        {
            Tools.SetState(panel, isActive);
            if (isActive)
                panel.Title.Term(langKey);
        });
    }
}
