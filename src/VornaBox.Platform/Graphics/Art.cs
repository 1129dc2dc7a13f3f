using VornaBox.Platform.Content;

namespace VornaBox.Platform.Graphics;

/// <summary>The SVG files of the art folder, named by their path without extension ("icons/coin").</summary>
public static class Art
{
    private static Dictionary<string, Sprite> sprites = [];
    private static string? openFolder;

    public static IEnumerable<Sprite> All => sprites.Values;

    /// <summary>Lists the folder's files without reading them.</summary>
    public static void Open(string folder)
    {
        if (folder == openFolder)
            return;
        if (!Directory.Exists(folder))
            throw new ContentException(Yaml.ShortName(folder), "the folder is missing");

        sprites = Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(Sprite (path) => new SvgSprite(NameOf(path), new Lazy<SvgDrawing>(() => new SvgDrawing(path)), []))
            .ToDictionary(sprite => sprite.Name);
        openFolder = folder;

        string NameOf(string path) => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/');
    }

    /// <summary>Parses every file, which takes a second or two.</summary>
    public static void ReadAll()
    {
        foreach (var sprite in All)
            _ = sprite.Size;
    }

    public static bool Has(string name) => sprites.ContainsKey(name);

    public static Sprite Get(string name) =>
        sprites.GetValueOrDefault(name) ?? throw new ContentException($"content/art/{name}.svg", "the file is missing");

    /// <summary>Reads the files behind sprites on another thread, so that the frame which first shows one need not.</summary>
    public static void ReadAhead(IReadOnlyList<Sprite> soon) => _ = Task.Run(() =>
    {
        foreach (var sprite in soon)
            sprite.Bake(1, 1).Dispose();
    });

    /// <summary>The sprites whose names start with <paramref name="prefix"/>, in name order.</summary>
    public static IEnumerable<Sprite> Under(string prefix) =>
        All.Where(sprite => sprite.Name.StartsWith(prefix, StringComparison.Ordinal));
}
