/*
 * Checks that Dice can draw from another source for the length of a call and then goes on with its
 * seeded sequence, by comparing it with a twin of the same seed.
 */
namespace VornaBox.Platform.Tests;

public sealed class DiceTests
{
    [Fact]
    public void Draws_from_another_source_take_its_values_and_leave_the_seeded_draws_where_they_were()
    {
        var (dice, twin) = (new Dice(7), new Dice(7));
        Assert.Equal(twin.Range(0, 1000), dice.Range(0, 1000));

        Assert.Equal((999, 1f), dice.DrawFrom(new Top(), () => (dice.Range(0, 1000), dice.Range(0f, 1f))));
        // The seeded source must come back even when the draw throws.
        Assert.Throws<InvalidOperationException>(() =>
            dice.DrawFrom<int>(new Top(), () => throw new InvalidOperationException("a failed draw")));

        int[] seeded = [.. Enumerable.Range(0, 5).Select(_ => twin.Range(0, 1000))];
        Assert.Equal(seeded, Enumerable.Range(0, 5).Select(_ => dice.Range(0, 1000)));
    }

    private sealed class Top : Random
    {
        public override int Next(int minValue, int maxValue) => maxValue - 1;

        public override int Next(int maxValue) => maxValue - 1;
    }
}
