/*
 * Checks the Tools helpers that format time spans and make weighted or percentage rolls.
 */
namespace VornaBox.Tests;

public sealed class ToolsTests
{
    /// <summary>
    /// Words keep only the two largest units, so 1.02:03:04 drops its minutes and seconds; the
    /// clock form always keeps minutes, and a negative span reads as zero.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", "1d. 2h.", "01:02:03:04")]
    [InlineData("02:03:04", "2h. 3m.", "02:03:04")]
    [InlineData("00:03:04", "3m. 4s.", "03:04")]
    [InlineData("00:00:59", "59s.", "00:59")]
    [InlineData("-00:03:04", "0s.", "00:00")]
    public void A_time_span_reads_in_words_and_as_a_clock(string span, string words, string clock) =>
        Assert.Equal((words, clock),
            (Tools.FormatTime(TimeSpan.Parse(span), true), Tools.FormatTime(TimeSpan.Parse(span), false)));

    [Fact]
    public void Rolls_and_picks_follow_their_weights_and_never_take_an_empty_one()
    {
        using var game = new GameHarness();
        var picks = Enumerable.Range(0, 20_000).Select(_ => Tools.Random([0, 25, 0, 75])).CountBy(index => index).ToDictionary();

        // Weights 25 and 75 should give index 1 about 5,000 of 20,000 picks, and a 10 percent roll
        // about 2,000 hits.
        Assert.Equal([1, 3], picks.Keys.Order());
        Assert.InRange(picks[1], 4750, 5250);
        Assert.InRange(Enumerable.Range(0, 20_000).Count(_ => Tools.Random(10f)), 1850, 2150);
        Assert.Equal((-1, -1, true, false), (Tools.Random([]), Tools.Random([0, 0]), Tools.Random(100f), Tools.Random(-1f)));
    }
}
