/*
 * Restarts one game six times and checks that the policy warning appears on the second and fourth
 * launches only.
 */
using VornaBox.Platform;
using VornaBox.Shell.Notices;

namespace VornaBox.Tests.Shell.Notices;

public sealed class WarningNotificationTests
{
    [Fact]
    public void The_warning_shows_on_every_second_launch_and_then_no_more()
    {
        using var game = new GameHarness();
        // The harness has already launched the game, so the stored count is cleared to make the
        // first restart launch one.
        App.Preferences.DeleteKey(WarningNotification.Key);

        var shown = Enumerable.Range(0, 6).Select(_ =>
        {
            game.Restart();
            return game.Shows("policy-warning");
        });

        Assert.Equal([false, true, false, true, false, false], shown.ToList());
    }
}
