using VornaBox.Platform.UI;

namespace VornaBox.DevTools.Bench;

/// <summary>The grid of a complete collection, opened for the first time and scrolled, and the screen of one fighter.</summary>
public sealed class FightersBench : IBench
{
    private const double OpeningBudget = 50;

    public IEnumerable<Figure> Measure(FrameTimer timer)
    {
        using var game = new GameHarness(Records.Complete);
        timer.Times(game, frames: 60);
        var opening = timer.Times(game, frames: 60, frame =>
        {
            if (frame == 0)
                game.Tap("fighters", thenWait: 0);
        });
        yield return new Figure("fighter grid: slowest frame of first opening", opening.Max(), "ms", AtMost: OpeningBudget);

        foreach (var figure in timer.Scrolling("fighter grid, scrolling", game, (ScrollView)game.Find("cards")))
            yield return figure;

        game.Tap("card-wick");
        foreach (var figure in timer.Frames("fighter screen", game))
            yield return figure;
    }
}
