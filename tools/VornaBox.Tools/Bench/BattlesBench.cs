using VornaBox.Modes.Battle.Events;
using VornaBox.Platform.UI;

namespace VornaBox.DevTools.Bench;

/// <summary>The two longest lists of the battle modes: the whole trophy road, and the log of 15 showdowns.</summary>
public sealed class BattlesBench : IBench
{
    public IEnumerable<Figure> Measure(FrameTimer timer)
    {
        using var game = new GameHarness(record => record.OpenBattles(25_000));
        game.Tap("trophy-road");
        var road = timer.Scrolling("trophy road", game, game.Shown().OfType<ScrollView>().Last());

        game.Tap("home");
        game.PickEvent(GameEventType.Showdown);
        game.Tap("fewer");
        game.PlayBattles();
        return [.. road, .. timer.Scrolling("log of 15 showdowns", game, game.Shown().OfType<ScrollView>().Last())];
    }
}
