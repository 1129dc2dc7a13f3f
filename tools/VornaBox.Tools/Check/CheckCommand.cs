using VornaBox.Platform.Graphics;

namespace VornaBox.DevTools.Check;

/// <summary>Checks the content of the repository that the tool was built in.</summary>
public static class CheckCommand
{
    public static string Repository { get; } = FindRepository(AppContext.BaseDirectory);

    public static int Run()
    {
        var folder = Path.Combine(Repository, "content");
        Art.Open(Path.Combine(folder, "art"));
        List<string> problems = [.. ContentCheck.Run(folder, SourceScan.Of(Repository)), .. ContentCheck.FindBrokenArt()];
        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The content is in order." : $"Problems found: {problems.Count}.");
        return problems.Count == 0 ? 0 : 1;
    }

    private static string FindRepository(string folder) => File.Exists(Path.Combine(folder, "VornaBox.slnx"))
        ? folder
        : FindRepository(Path.GetDirectoryName(folder) ?? throw new InvalidOperationException("Run the tools from the repository."));
}
