/*
 * Starts a small and a large seeded server side by side and measures six loads on them in turns.
 * MeasureAsync describes each load as a server with a request, MedianRates turns them into
 * requests a second, and the figures are those rates or ratios between them. Ratios cancel out the
 * speed of the machine, so only they and the error count carry limits.
 */
namespace VornaBox.DevTools.Bench;

/// <summary>Whether the server stays as quick with a million accounts as with a thousand, and close to its bare speed.</summary>
public sealed class ServerBench : IBench
{
    private const int Rounds = 7;

    private static readonly TimeSpan Slice = TimeSpan.FromSeconds(0.4);

    /// <summary>
    /// IBench is synchronous, so the caller's thread blocks here until the whole measurement on the
    /// thread pool is done.
    /// </summary>
    public IEnumerable<Figure> Measure(FrameTimer timer) => Task.Run(MeasureAsync).GetAwaiter().GetResult();

    private static async Task<Figure[]> MeasureAsync()
    {
        await using var small = await SeededServer.StartAsync(1_000);
        await using var large = await SeededServer.StartAsync(1_000_000);

        Load time = new(large, server => server.AskTime());
        Load uploads = new(large, server => server.UploadTrophies());
        Load steps = new(large, server => server.StepTopList());
        // The copy keeps the same request and changes only the server, so the two rates differ by
        // the number of accounts alone.
        Load smallSteps = steps with { Server = small };
        Load opponents = new(large, server => server.AskOpponents());
        Load smallOpponents = opponents with { Server = small };
        var rates = await MedianRates([time, uploads, steps, smallSteps, opponents, smallOpponents]);

        // A cost is the small server's rate over the large one's: 3,000/s against 2,000/s gives
        // 1.5x, within the limit of 2.
        return
        [
            new("Server: time requests", rates[time], "/s"),
            new("Server: top-list steps", rates[steps], "/s"),
            new("Server: uploads", rates[uploads], "/s"),
            new("Server: opponent lists", rates[opponents], "/s"),
            new("Server: top-list cost, 1,000,000 to 1,000 accounts", rates[smallSteps] / rates[steps], "x", AtMost: 2),
            new("Server: opponents cost, 1,000,000 to 1,000 accounts", rates[smallOpponents] / rates[opponents], "x", AtMost: 2),
            new("Server: top-list steps to time requests", rates[steps] / rates[time], "x", AtLeast: 0.25),
            new("Server: uploads to time requests", rates[uploads] / rates[time], "x", AtLeast: 0.1),
            new("Server: errors", small.Errors + large.Errors, "requests", AtMost: 0),
        ];
    }

    // Short turns spread the machine's other work over all loads alike, and the median drops the warm-up.
    private static async Task<Dictionary<Load, double>> MedianRates(Load[] loads)
    {
        // Load is a record, so a key is found by its server and request; two loads equal in both
        // would make ToDictionary throw.
        var samples = loads.ToDictionary(load => load, _ => new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var load in loads)
                samples[load].Add(await load.Server.MeasureRate(load.Request, Slice));
        }
        return loads.ToDictionary(load => load, load => samples[load].Order().ElementAt(Rounds / 2));
    }

    private sealed record Load(SeededServer Server, Func<SeededServer, Task<string>> Request);
}
