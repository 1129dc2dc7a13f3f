/*
 * Climbs from the program's own folder to the first one that holds VornaBox.slnx, and throws if it
 * runs out of parents.
 */
namespace VornaBox.DevTools.Check;

/// <summary>The checkout that this program was built in.</summary>
public static class Repository
{
    public static string Root { get; } = Find(AppContext.BaseDirectory);

    public static string Content => Path.Combine(Root, "content");

    private static string Find(string folder) => File.Exists(Path.Combine(folder, "VornaBox.slnx"))
        ? folder
        : Find(Path.GetDirectoryName(folder) ?? throw new InvalidOperationException("This runs only inside the repository."));
}
