using VornaBox.Shell.Popups;

namespace VornaBox.Shell.Notices;

/// <summary>The policy warning.</summary>
public sealed class WarningNotification : Component
{
    protected override void OnCreate() => Node.Add(new UIPopupPanel("policy"));
}
