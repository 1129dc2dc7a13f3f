using System.Collections.Concurrent;
using VornaBox.Platform.Content;

namespace VornaBox.Platform.Localization;

/// <summary>The term files: a folder for each language, a file for each feature. Each is read at first use.</summary>
public sealed class Translations(string folder)
{
    private readonly ConcurrentDictionary<string, Lazy<Dictionary<string, string>>> languages = [];

    public static IReadOnlyList<string> Languages { get; } = ["en", "ru"];

    public IReadOnlyDictionary<string, string> this[string language] =>
        languages.GetOrAdd(language, static (key, self) => new(() => self.Read(key)), this).Value;

    /// <summary>Reads the files again. A broken file throws and leaves the terms as they were.</summary>
    public void Reload()
    {
        foreach (var (language, terms) in Languages.ToDictionary(language => language, Read))
            languages[language] = new(terms);
    }

    private Dictionary<string, string> Read(string language)
    {
        var path = Path.Combine(folder, language);
        if (!Directory.Exists(path))
            throw new ContentException(Yaml.ShortName(path), "the folder is missing");

        var terms = new Dictionary<string, string>();
        foreach (var file in Directory.GetFiles(path, "*.yaml").Order())
        {
            foreach (var (term, text) in Yaml.Read<Dictionary<string, string?>>(file))
            {
                if (!terms.TryAdd(term, text ?? ""))
                    throw new ContentException(Yaml.ShortName(file), $"the term '{term}' is also in another file");
            }
        }

        return terms;
    }
}
