using VornaBox.Platform.UI;

namespace VornaBox.DevTools.Bench;

/// <summary>The frames of the pass road, half claimable and half locked, and of the list of achievements.</summary>
public sealed class PassBench : IBench
{
    public IEnumerable<Figure> Measure(FrameTimer timer)
    {
        var setup = new Setup { Pixels = timer.Window.Pixels, Record = record => record.battlePassStage = 35 };
        using var game = new GameHarness(setup);
        game.Tap("pass");
        var road = timer.Scrolling("Pass road", game, game.Shown().OfType<ScrollView>().Single());
        game.Go("home", "more", "achievements");
        return [.. road, .. timer.Scrolling("Achievements", game, game.Shown().OfType<ScrollView>().Single())];
    }
}
