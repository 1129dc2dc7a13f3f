using System.Collections.Concurrent;
using VornaBox.Platform.Content;
using VornaBox.Platform.Graphics;

namespace VornaBox.Collection.Kit;

/// <summary>The pictures of all fighters and skins, composed from the parts in art/kit as the looks files say.</summary>
public sealed class FighterKit
{
    private readonly Dictionary<string, Figure> figures;
    private readonly ConcurrentDictionary<(string, Finish), Sprite> models = [];
    private readonly ConcurrentDictionary<string, Sprite> portraits = [];

    private FighterKit(Dictionary<string, Figure> figures) => this.figures = figures;

    /// <summary>The keys of all looks, file by file.</summary>
    public IEnumerable<string> Looks => figures.Keys;

    /// <summary>Reads kit.yaml and every file of looks/. <see cref="Art"/> must be open.</summary>
    public static FighterKit Load(string dataFolder)
    {
        var rig = Yaml.Read<Rig>(Path.Combine(dataFolder, "kit.yaml"));
        var entries = ReadEntries(Path.Combine(dataFolder, "looks"));
        return new FighterKit(entries.ToDictionary(entry => entry.Key, entry => Assemble(entry.Value)));

        Figure Assemble(Entry entry) => new FigureBuilder(rig, WithBase(entry), entry.Error).Build();

        Look WithBase(Entry entry) => entry.Look.Base switch
        {
            null => entry.Look,
            var key when !entries.ContainsKey(key) => throw entry.Error($"there is no base '{key}'"),
            var key when entries[key].Look.Base is not null => throw entry.Error($"the base '{key}' has a base of its own"),
            var key => entry.Look.Over(entries[key].Look),
        };
    }

    public bool Has(string look) => figures.ContainsKey(look);

    /// <summary>The whole figure in a 640×640 space, standing on y = 600 and centred on x = 320.</summary>
    public Sprite Model(string look, Finish finish = Finish.None) => models.GetOrAdd((look, finish), _ => finish switch
    {
        Finish.Silver => new ModelSprite($"{look}-silver", Find(look), Metal.Silver),
        Finish.Gold => new ModelSprite($"{look}-gold", Find(look), Metal.Gold),
        _ => new ModelSprite(look, Find(look), null),
    });

    /// <summary>A square crop of the head and shoulders, with no background.</summary>
    public Sprite Portrait(string look) => portraits.GetOrAdd(look, _ => new PortraitSprite(look, Find(look)));

    private Figure Find(string look) =>
        figures.GetValueOrDefault(look) ?? throw new ContentException("content/data/looks", $"there is no look '{look}'");

    private static Dictionary<string, Entry> ReadEntries(string folder)
    {
        if (!Directory.Exists(folder))
            throw new ContentException(Yaml.ShortName(folder), "the folder is missing");

        var entries = new Dictionary<string, Entry>();
        foreach (var path in Directory.EnumerateFiles(folder, "*.yaml").Order(StringComparer.Ordinal))
        {
            foreach (var (key, look) in Yaml.Read<Dictionary<string, Look?>>(path))
            {
                var entry = new Entry(Yaml.ShortName(path), key, look ?? new Look());
                if (!entries.TryAdd(key, entry))
                    throw entry.Error($"{entries[key].File} already has a look of this name");
            }
        }

        return entries;
    }

    private sealed record Entry(string File, string Key, Look Look)
    {
        public ContentException Error(string problem) => new(File, $"{Key}: {problem}");
    }
}
