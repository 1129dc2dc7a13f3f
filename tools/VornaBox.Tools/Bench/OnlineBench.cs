/*
 * Measures in two separate harness sessions, one after the other. The first plays a mid-game
 * record with 50 added rivals, scrolls the leaderboard and goes on to the profile icons in the
 * same game; the second is a fresh install, timed as it stands without any navigation.
 */
using VornaBox.Platform.UI;

namespace VornaBox.DevTools.Bench;

/// <summary>The frame cost of a full leaderboard, of the hundred profile icons and of the greeting.</summary>
public sealed class OnlineBench : IBench
{
    public IEnumerable<Figure> Measure(FrameTimer timer) => [.. Lists(timer), .. Greeting(timer)];

    private static Figure[] Lists(FrameTimer timer)
    {
        using var game = new GameHarness(new Setup { Pixels = timer.Window.Pixels, Record = Records.MidGame });
        game.AddRivals(50);
        game.Go("more", "leaderboard");
        game.Wait(2);
        var leaders = timer.Scrolling("Scrolling the leaderboard", game, (ScrollView)game.Find("leaders"));

        game.Go("home", "profile", "icons");
        // Single throws unless exactly one ScrollView is shown at this point.
        return [.. leaders, .. timer.Scrolling("Scrolling the profile icons", game, game.Shown().OfType<ScrollView>().Single())];
    }

    private static Figure[] Greeting(FrameTimer timer)
    {
        using var game = new GameHarness(new Setup { Pixels = timer.Window.Pixels, FreshInstall = true });
        return timer.Frames("The greeting", game);
    }
}
