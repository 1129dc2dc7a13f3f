using VornaBox.Shell.Debugging;

namespace VornaBox.Shell.Navigation;

/// <summary>A scrolling list that can be put back to its start.</summary>
public sealed class MenuSetContentPosition : Component
{
    public MenuSetContentPosition(Axis axis, IElement content) => View = Node.Add(new ScrollView(axis, content));

    public ScrollView View { get; }

    public void Active()
    {
        DebugManager.Log.Raise($"{Node.Name} Content set default position");
        View.ScrollTo(0);
    }
}
