/*
 * Turns the command line into one call and an exit code. Run matches the argument array against
 * list patterns, hands the words after a command's name to an Options together with the option
 * names that command accepts, and returns the command's own result. Failures arrive as exceptions:
 * a UsageException prints its message with usage text and gives 2, a StartException or
 * ContentException prints its message alone and gives 1. Other exceptions pass on to the caller.
 */
using VornaBox.DevTools.Bench;
using VornaBox.DevTools.Check;
using VornaBox.DevTools.Gallery;
using VornaBox.Platform;
using VornaBox.Platform.Content;

namespace VornaBox.DevTools;

/// <summary>Runs the command that the command line names.</summary>
public static class Commands
{
    /// <summary>
    /// Keyed by the command word, since the handler in Run looks up args[0] here; a first word
    /// without an entry is answered with the whole Usage.
    /// </summary>
    private static readonly Dictionary<string, string> Lines = new()
    {
        ["check"] = "check                                                       report what is wrong with the content",
        ["gallery"] = "gallery DIR [--only NAME] [--language en] [--size 1280x720] write a picture of every screen",
        ["bench"] = "bench [--only NAME] [--size 1280x720]                       measure speed and memory in the real window",
        ["random-play"] = "random-play [--inputs 100000] [--seed 0]                    look for faults by playing at random",
    };

    private static string Usage => string.Join(Environment.NewLine, Lines.Values);

    public static int Run(string[] args)
    {
        // Asked anywhere, help is all that is done: a long run must not start behind it.
        if (args.Any(arg => arg is "--help" or "-h"))
        {
            Console.WriteLine(Usage);
            return 0;
        }

        try
        {
            // The first arm that fits wins, so a more exact pattern has to stand above a looser
            // one with the same word. `gallery --only x` skips the folder arm because of its dash
            // and ends at the request for DIR.
            return args switch
            {
                ["check"] => CheckCommand.Run(),
                ["check", var extra, ..] => throw new UsageException($"Unknown option '{extra}'."),
                ["gallery", var folder, .. var rest] when !folder.StartsWith('-') =>
                    GalleryCommand.Run(folder, new Options(rest, "only", "language", "size")),
                ["gallery", ..] => throw new UsageException("Name the folder DIR that the pictures go to."),
                ["bench", .. var rest] => BenchCommand.Run(new Options(rest, "only", "size")),
                [MemoryBench.Command] => MemoryBench.Tour(),
                ["random-play", .. var rest] => RandomPlayCommand.Run(new Options(rest, "inputs", "seed")),
                _ => throw new UsageException(args.Length == 0 ? "Name a command." : $"Unknown command '{string.Join(' ', args)}'."),
            };
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine(error.Message);
            // A mistake in a command's options is answered with that command's line alone.
            Console.Error.WriteLine(args is [var command, ..] && Lines.TryGetValue(command, out var line) ? line : Usage);
            return 2;
        }
        catch (Exception error) when (error is StartException or ContentException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
