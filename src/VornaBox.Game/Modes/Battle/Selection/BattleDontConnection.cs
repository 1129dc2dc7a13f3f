/*
 * Flashes a warning when BattleManager raises OnDontConnection. The panel is always present but
 * fully transparent, and one tween fades it in and out while the icon beats.
 */
namespace VornaBox.Modes.Battle.Selection;

/// <summary>The crossed-out signal that throbs for a moment when a run is refused offline.</summary>
public sealed class BattleDontConnection : Component
{
    private const float TargetScale = 0.9f;
    private const float BeatSeconds = 0.15f;
    private const float FadeSeconds = 0.75f;

    private readonly Image wifi = Picture(Art.Get("menu/wifi-off"), 240);
    private Tween? sequence;

    protected override void OnCreate()
    {
        Node.Size(320).Framed(Frames.Panel).Add(wifi);
        Node.Alpha = 0;
        Listen(BattleManager.OnDontConnection, DontConnection);
    }

    private void DontConnection()
    {
        // A signal during the animation is ignored, so repeated presses do not restart it.
        if (sequence is { IsDone: false })
            return;

        // Both halves last 1.5 seconds: five beats of 0.3, and a fade in and a fade out of 0.75
        // each.
        sequence = Play(Tween.Together(
            wifi.ScaleTo(TargetScale, BeatSeconds).Then(wifi.ScaleTo(1, BeatSeconds)).Loop(5),
            this.FadeTo(1, FadeSeconds).Then(this.FadeTo(0, FadeSeconds))));
    }
}
