/*
 * Splits the requested inputs into games, plays them one after another, and reports failures and
 * unvisited menus. A failed game is counted and the run goes on, but the exit code becomes 1.
 */
using VornaBox.Shell.Navigation;

namespace VornaBox.DevTools;

/// <summary>A long run of random play: games of a few thousand inputs each, on consecutive seeds.</summary>
public static class RandomPlayCommand
{
    private const int InputsPerGame = 5000;

    public static int Run(Options options)
    {
        var inputs = options.Number("inputs", 100_000, least: 1);
        var seed = options.Number("seed", 0, least: 0);
        var failures = 0;
        // 12,000 inputs make games of 5000, 5000 and 2000.
        for (var left = inputs; left > 0; left -= InputsPerGame)
        {
            try
            {
                // The seed advances before Play runs, so a failed game's seed is not repeated.
                RandomPlayer.Play(seed++, Math.Min(left, InputsPerGame));
            }
            catch (HarnessException error)
            {
                Console.Error.WriteLine(error.Message);
                failures++;
            }
        }

        var missed = Enum.GetValues<Menu>().Except([Menu.Null, .. RandomPlayer.Visited]);
        Console.WriteLine($"{inputs} inputs, {failures} failed games.");
        Console.WriteLine($"Menus never reached: {string.Join(", ", missed.Cast<object>().DefaultIfEmpty("none"))}");
        return failures == 0 ? 0 : 1;
    }
}
