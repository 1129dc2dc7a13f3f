using VornaBox.Shell.Popups;
using VornaBox.State.Saves;

namespace VornaBox.Shell.Notices;

/// <summary>Reminds the player, on every second launch while its counter lasts, that the boxes are only a game.</summary>
public sealed class WarningNotification : Component
{
    public const string Key = "WarningPolicy";

    // Counts down from here and shows on odd values, which leaves the very first launch to the greeting.
    private const int CountNotify = 4;

    private readonly UIPopupPanel popupPanel = new("policy-warning");

    protected override void OnCreate()
    {
        var text = Text("warning-policy", TextStyles.Body).Wrapped(Anchor.Left).Size(Fill, Hug);
        var body = Column(28,
            Row(28, Picture(Art.Get("menu/warning"), 200), text).Framed(Frames.Well).Pad(28).Size(Fill, Hug),
            TextButton("understood", Palette.Green, "bttn-ok", popupPanel.FadeOut));
        Node.Add(popupPanel.WithDialog(Text("warning", TextStyles.Title), 1200, body.Size(Fill, Hug)));
    }

    protected override void OnStart()
    {
        var launchesLeft = DevicePreferences.PolicyWarning.GetInt(CountNotify);
        if (launchesLeft > 0 && int.IsOddInteger(launchesLeft))
            popupPanel.FadeIn();
        DevicePreferences.PolicyWarning.SetInt(Math.Max(0, launchesLeft - 1));
    }
}
