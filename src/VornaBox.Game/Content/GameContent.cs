using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;
using VornaBox.Platform.Audio;
using VornaBox.Platform.Content;

namespace VornaBox.Content;

/// <summary>Everything authored in the content folder: art, sounds, terms and every <see cref="ITable{TSelf}"/>.</summary>
public sealed class GameContent
{
    private static readonly Lazy<GameContent> Shipped = new(() => Load(ShippedFolder));

    private readonly FrozenDictionary<Type, Lazy<object>> tables;
    private readonly Lazy<SoundBank> sounds;
    private readonly ConcurrentDictionary<string, bool> usedTerms = [];
    private readonly ConcurrentDictionary<string, bool> problems = [];

    private GameContent(string folder)
    {
        Folder = folder;
        Terms = new Translations(Path.Combine(folder, "locales"));
        sounds = new(() => SoundBank.Load(Path.Combine(folder, "audio")));
        tables = FindTables().ToFrozenDictionary(type => type, type => new Lazy<object>(() => LoadTable(type)));
    }

    /// <summary>The folder beside the program.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The shipped content, read on first use. Throws a <see cref="ContentException"/> if it is broken.</summary>
    public static GameContent Current => Shipped.Value;

    public string Folder { get; }

    public SoundBank Sounds => sounds.Value;

    public Translations Terms { get; }

    /// <summary>What is wrong with the tables, each line naming its file and entry.</summary>
    public IReadOnlyList<string> Problems => [.. problems.Keys.Order(StringComparer.Ordinal)];

    /// <summary>The terms that tables refer to.</summary>
    public ICollection<string> UsedTerms => usedTerms.Keys;

    public static T Get<T>() where T : class, ITable<T> => Current.Table<T>();

    /// <summary>Reads what it can and lists the rest in <see cref="Problems"/>. <see cref="Art"/> must be open.</summary>
    public static GameContent Read(string folder)
    {
        var content = new GameContent(folder);
        List<Func<object>> parts =
        [
            () => content.Terms[Translations.Languages[0]],
            () => content.Sounds,
            .. content.tables.Values.Select(table => (Func<object>)(() => table.Value)),
        ];
        Parallel.ForEach(parts, content.Attempt);
        return content;
    }

    internal T Table<T>() where T : class, ITable<T> => (T)tables[typeof(T)].Value;

    internal bool UseTerm(string term)
    {
        usedTerms[term] = true;
        return Terms[Translations.Languages[0]].ContainsKey(term);
    }

    internal void Report(ContentException problem) => problems[problem.Message] = true;

    private static GameContent Load(string folder)
    {
        Art.Open(Path.Combine(folder, "art"));
        var content = Read(folder);
        return content.Problems.Count == 0 ? content : throw new ContentException(content.Problems);
    }

    private static IEnumerable<Type> FindTables() =>
        typeof(GameContent).Assembly.GetTypes().Where(type => type.GetInterface(typeof(ITable<>).FullName!) is not null);

    private object LoadTable(Type type) => type.GetMethod("Load", [typeof(ContentReader)])!
        .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [new ContentReader(this, type)], null)!;

    private void Attempt(Func<object> load)
    {
        try
        {
            load();
        }
        catch (ContentException problem)
        {
            Report(problem);
        }
    }
}
