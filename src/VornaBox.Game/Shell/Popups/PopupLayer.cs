namespace VornaBox.Shell.Popups;

/// <summary>The layer above all screens and bars. A popup moves here when it opens, so the latest lies on top.</summary>
public sealed class PopupLayer : Component
{
    private static readonly Signal<Node> OnRaise = new();

    public static void Raise(Node popup) => OnRaise.Raise(popup);

    protected override void OnCreate() => Listen(OnRaise, popup => Node.Add(popup));
}
