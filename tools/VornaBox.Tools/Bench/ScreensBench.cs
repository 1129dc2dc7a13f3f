/*
 * Runs each chapter with a ScreenTour whose callback times a shot over 200 frames and collects its
 * cost. The tour is disposed before the costs are read, and three rankings then reduce them to the
 * figures worth showing.
 */
namespace VornaBox.DevTools.Bench;

/// <summary>Every screen and popup of the gallery. The table shows each chapter's worst, and whatever else misses.</summary>
public sealed class ScreensBench : IBench
{
    private const int Frames = 200;

    public IEnumerable<Figure> Measure(FrameTimer timer)
    {
        foreach (var chapter in ScreenTour.Chapters)
        {
            var costs = new List<FrameCost>();
            using (var tour = new ScreenTour(timer.Window.Pixels, (name, game) => costs.Add(timer.Held(name, game, Frames))))
                chapter.Shoot(tour);

            var figures = Worst(costs.Select(cost => cost.Median))
                .Concat(Worst(costs.Select(cost => cost.Slowest)))
                .Concat(Worst(costs.Select(cost => cost.SlowestAgainstBare)));
            foreach (var figure in figures)
                yield return figure with { Name = $"Of {costs.Count} screens, {figure.Name}" };
        }
    }

    /// <summary>
    /// The largest figure is kept even if it met its limit, the others only if they missed: of 9, 7
    /// and 4, where 9 and 7 miss, those two remain.
    /// </summary>
    private static IEnumerable<Figure> Worst(IEnumerable<Figure> figures) =>
        figures.OrderByDescending(figure => figure.Value).Where((figure, place) => place == 0 || !figure.Met);
}
