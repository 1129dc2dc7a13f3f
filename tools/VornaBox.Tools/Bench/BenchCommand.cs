/*
 * Runs the chosen benches with one shared timer and returns 0 if every limit is met, otherwise 1,
 * as a process exit code would be.
 */
namespace VornaBox.DevTools.Bench;

/// <summary>Prints one table of all measurements and fails if any misses its limit.</summary>
public static class BenchCommand
{
    public static int Run(Options options)
    {
        var benches = options.Chosen<IBench>();
        using var timer = new FrameTimer(options.Size);
        var misses = 0;
        // Benches are enumerated lazily, so a row can be printed before later benches have run.
        foreach (var figure in benches.SelectMany(bench => bench.Measure(timer)))
        {
            var limit = figure.AtMost is { } most ? $"≤ {most:0.##}" : "";
            limit += figure.AtLeast is { } least ? $" ≥ {least:0.##}" : "";
            var row = $"{figure.Name,-78} {figure.Value,10:0.00} {figure.Unit,-8} {limit.Trim(),-14}";
            Console.WriteLine(figure.Met ? row.TrimEnd() : $"{row} MISSED");
            // A figure without limits counts as met and cannot fail the run.
            misses += figure.Met ? 0 : 1;
        }

        Console.WriteLine(misses == 0 ? "Every limit is met." : $"{misses} missed.");
        return misses == 0 ? 0 : 1;
    }
}
