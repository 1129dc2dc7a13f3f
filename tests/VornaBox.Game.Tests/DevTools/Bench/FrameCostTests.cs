/*
 * Feeds FrameCost a hundred made-up frame times and checks the values, verdicts and names of the
 * figures it derives from them and the bare window's time.
 */
using VornaBox.DevTools.Bench;

namespace VornaBox.Tests.DevTools.Bench;

public sealed class FrameCostTests
{
    /// <summary>A hundred frames: ninety-eight of 1 ms, then the 99th percentile's frame, then one slower still.</summary>
    [Theory]
    [InlineData(1.0, 9.0, true, true)]
    [InlineData(1.0, 9.1, true, false)]
    [InlineData(0.9, 12.3, true, false)]
    [InlineData(2.0, 17.0, false, true)]
    public void The_slowest_frames_are_held_to_a_frame_of_a_60_Hz_screen_and_to_nine_times_the_bare_window(
        double bare, double slow, bool withinBudget, bool withinBare)
    {
        // In rising order the 99th of the hundred is slow, since each row keeps it under 40, so
        // the single worst frame is left out.
        double[] times = [.. Enumerable.Repeat(1.0, 98), 40, slow];

        var cost = new FrameCost("screen", [.. times.Reverse()], bare);

        Assert.Equal((slow, withinBudget), (cost.Slowest.Value, cost.Slowest.Met));
        Assert.Equal(slow / bare, cost.SlowestAgainstBare.Value, 9);
        // 9.0 / 1.0 is exactly nine and passes, and so does 17.0 / 2.0 = 8.5, although 17 ms
        // misses the budget.
        Assert.Equal(withinBare, cost.SlowestAgainstBare.Met);
        Assert.Equal(1 / bare, cost.Median.Value, 9);
        string[] names =
            ["screen: median (1.0 ms, bare ", "screen: 99th percentile", $"screen: 99th percentile ({slow:0.0} ms, bare {bare:0.0} ms)"];
        Assert.All(names.Zip(cost.Figures), named => Assert.StartsWith(named.First, named.Second.Name));
    }
}
