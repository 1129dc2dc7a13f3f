using VornaBox.Platform.Graphics;

namespace VornaBox.DevTools.Check;

/// <summary>Lists what is wrong with the repository's content, and any collectable that play cannot reach.</summary>
public static class CheckCommand
{
    public static int Run()
    {
        Art.Open(Path.Combine(Repository.Content, "art"));
        return Report(ContentCheck.Run(Repository.Content, SourceScan.Of(Repository.Root)), Console.Out, Console.Error);
    }

    /// <summary>Adds the art's problems to those of the content and tells them all; the exit code is 1 if there are any.</summary>
    public static int Report(List<string> problems, TextWriter output, TextWriter errors)
    {
        problems.AddRange(ContentCheck.FindBrokenArt());
        // The game does not start on broken content.
        if (problems.Count == 0)
            problems.AddRange(Collector.CheckShipped());

        problems.ForEach(errors.WriteLine);
        output.WriteLine(problems.Count == 0 ? "The content is in order." : $"Problems found: {problems.Count}.");
        return problems.Count == 0 ? 0 : 1;
    }
}
