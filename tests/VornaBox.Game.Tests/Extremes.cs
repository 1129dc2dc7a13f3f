namespace VornaBox.Tests;

/// <summary>A source of chance whose every draw takes an end of its range: the highest where the script says so.</summary>
internal sealed class Extremes(params bool[] highest) : Random
{
    private int draws;

    /// <summary>Every way that <paramref name="draws"/> draws can each take one end or the other.</summary>
    public static IEnumerable<Extremes> All(int draws) => Enumerable.Range(0, 1 << draws)
        .Select(ends => new Extremes([.. Enumerable.Range(0, draws).Select(draw => (ends >> draw & 1) == 1)]));

    public override int Next(int minValue, int maxValue) => Highest() ? maxValue - 1 : minValue;

    public override int Next(int maxValue) => Highest() ? maxValue - 1 : 0;

    private bool Highest() => draws < highest.Length
        ? highest[draws++]
        : throw new InvalidOperationException($"Only {highest.Length} draws were expected.");
}
