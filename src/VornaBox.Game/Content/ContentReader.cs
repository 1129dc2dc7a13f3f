using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Rarities;
using VornaBox.Collection.Skins;
using VornaBox.Drop.Boxes;
using VornaBox.Platform.Content;
using YamlDotNet.Serialization;

namespace VornaBox.Content;

/// <summary>What a table loads itself with. Problems are collected, and blamed on the file that was read last.</summary>
public sealed class ContentReader
{
    private readonly GameContent content;
    private readonly Type table;
    private string file = "";

    internal ContentReader(GameContent content, Type table) => (this.content, this.table) = (content, table);

    public string DataFolder => Path.Combine(content.Folder, "data");

    /// <summary>
    /// Reads data/<paramref name="name"/>.yaml. A field that holds a fighter, skin or advance names it by key, a box or
    /// rarity by type, and a sprite by name. Members marked as a term or a sound are checked.
    /// </summary>
    public T Read<T>(string name, params IYamlTypeConverter[] references)
    {
        var path = Path.Combine(DataFolder, $"{name}.yaml");
        file = Yaml.ShortName(path);
        var entries = Yaml.Read<T>(path, [.. references, .. SharedReferences()]);
        new EntryInspector(this).Inspect(entries, "");
        return entries;
    }

    /// <summary>Another table that this one depends on.</summary>
    public T Get<T>() where T : class, ITable<T> => content.Table<T>();

    /// <summary>States a rule that the game relies on.</summary>
    public void Require(bool holds, string rule)
    {
        if (!holds)
            Report("", rule);
    }

    public void RequireCount<T>(IReadOnlyCollection<T> entries, int count, string what) =>
        Require(entries.Count == count, $"there must be {count} {what}, not {entries.Count}");

    public void RequireUnique(IEnumerable<string> keys)
    {
        foreach (var (key, _) in keys.CountBy(key => key).Where(count => count.Value > 1))
            Report(key, "the key is used more than once");
    }

    /// <summary>Saves keep entries by number, so each one's id must be its place in the list.</summary>
    public void RequireIds<T>(IEnumerable<T> entries, Func<T, int> id, string what, int first = 0)
    {
        foreach (var (index, entry) in entries.Index().Where(pair => id(pair.Item) != first + pair.Index).Take(1))
            Report($"{what}[{index}]", $"the id must be {first + index}, not {id(entry)}");
    }

    /// <summary>Requires one entry for each value of an enumeration, in its order.</summary>
    public void RequireEach<TEnum>(IEnumerable<TEnum> types, string what) where TEnum : struct, Enum =>
        Require(types.SequenceEqual(Enum.GetValues<TEnum>()), $"{what} must be {string.Join(", ", Enum.GetNames<TEnum>())}");

    public void RequireRising<T>(IReadOnlyList<T> entries, Func<T, int> value, string what)
    {
        for (var index = 1; index < entries.Count; index++)
        {
            if (value(entries[index]) <= value(entries[index - 1]))
                Report($"{what}[{index}]", $"{value(entries[index])} must be above the {value(entries[index - 1])} before it");
        }
    }

    /// <summary>Checks a term that the table makes up from its entries, and returns it.</summary>
    public string Term(string term, string entry = "")
    {
        if (!content.UseTerm(term))
            Report(entry, $"there is no term '{term}'");
        return term;
    }

    /// <summary>Checks a sound that the table makes up from its entries, and returns it.</summary>
    public string Sound(string sound, string entry = "")
    {
        if (!content.Sounds.HasSound(sound))
            Report(entry, $"there is no sound '{sound}'");
        return sound;
    }

    public string Music(string track, string entry = "")
    {
        if (!content.Sounds.HasMusic(track))
            Report(entry, $"there is no music '{track}'");
        return track;
    }

    public void Report(string entry, string problem) => content.Report(Error(entry, problem));

    /// <summary>To throw, for a problem that the table cannot load past.</summary>
    public ContentException Error(string entry, string problem) =>
        new(file, entry.Length == 0 ? problem : $"{entry}: {problem}");

    /// <summary>The table that defines a kind reads its entries whole; every other one refers to them.</summary>
    private IEnumerable<IYamlTypeConverter> SharedReferences()
    {
        if (table != typeof(RarityTable))
            yield return Yaml.Reference("rarity", type => Get<RarityTable>().iRarity.Find(rarity => $"{rarity.type}" == type));
        if (table != typeof(BoxTable))
            yield return Yaml.Reference("box", type => Get<BoxTable>().boxes.Find(box => $"{box.type}" == type));
        if (table == typeof(Roster))
            yield break;

        yield return Yaml.Reference<Skirmer>("fighter", key => Get<Roster>().Fighters.FirstOrDefault(one => one.key == key));
        yield return Yaml.Reference<Skin>("skin", key => Get<Roster>().Skins.FirstOrDefault(one => one.key == key));
        yield return Yaml.Reference<AdvanceData>("advance", key => Get<Roster>().Advances.FirstOrDefault(one => one.key == key));
    }
}
