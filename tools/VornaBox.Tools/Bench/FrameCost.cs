namespace VornaBox.DevTools.Bench;

/// <summary>The frame times of one screen, in milliseconds, beside the bare window's median from just before.</summary>
public sealed class FrameCost(string name, double[] times, double bare)
{
    private const double MostTimesBare = 5;
    private const double FrameBudget = 16.7;

    // A frame of a 120 Hz screen, on this machine: measured against the bare window of the same run, since machines
    // and their load differ in speed.
    private const double SlowestTimesBare = 9;

    private readonly double[] sorted = [.. times.Order()];

    public Figure Median => new(
        $"{name}: median ({Percentile(50):0.0} ms, bare {bare:0.0} ms)", Percentile(50) / bare, "× bare", AtMost: MostTimesBare);

    public Figure Slowest => new($"{name}: 99th percentile", Percentile(99), "ms", AtMost: FrameBudget);

    public Figure SlowestAgainstBare => new(
        $"{name}: 99th percentile ({Percentile(99):0.0} ms, bare {bare:0.0} ms)", Percentile(99) / bare, "× bare",
        AtMost: SlowestTimesBare);

    public Figure[] Figures => [Median, Slowest, SlowestAgainstBare];

    private double Percentile(int percent) => sorted[(sorted.Length * percent + 99) / 100 - 1];
}
