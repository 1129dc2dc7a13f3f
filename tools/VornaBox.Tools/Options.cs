using System.Globalization;

namespace VornaBox.DevTools;

/// <summary>The "--name value" pairs after a command. Whatever is wrong with them is a <see cref="UsageException"/>.</summary>
public sealed class Options
{
    // A window or picture past 8K is a slip of the keyboard, not a screen.
    private const int MaxWidth = 7680;
    private const int MaxHeight = 4320;

    private readonly Dictionary<string, string> values = [];

    /// <param name="args">What follows the command.</param>
    /// <param name="names">The options that the command reads.</param>
    public Options(string[] args, params string[] names)
    {
        foreach (var pair in args.Chunk(2))
        {
            if (!pair[0].StartsWith("--") || !names.Contains(pair[0][2..]))
                throw new UsageException($"Unknown option '{pair[0]}'.");
            if (pair is not [_, var value] || value.StartsWith("--"))
                throw new UsageException($"{pair[0]} needs a value.");
            if (!values.TryAdd(pair[0][2..], value))
                throw new UsageException($"{pair[0]} is given twice.");
        }
    }

    /// <summary>The window's size in pixels, as WIDTHxHEIGHT.</summary>
    public Vector2 Size => this["size"] switch
    {
        null => new(1280, 720),
        var text when text.Split('x') is [var width, var height]
            && Side(width, MaxWidth) is { } x && Side(height, MaxHeight) is { } y => new(x, y),
        var text => throw new UsageException(
            $"--size must be WIDTHxHEIGHT in pixels, from 1x1 to {MaxWidth}x{MaxHeight}, not '{text}'."),
    };

    public string? this[string name] => values.GetValueOrDefault(name);

    /// <summary>A whole number from <paramref name="least"/> up to the largest int.</summary>
    public int Number(string name, int fallback, int least)
    {
        if (this[name] is not { } text)
            return fallback;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) && number >= least)
            return number;
        throw new UsageException($"--{name} must be a whole number from {least} to {int.MaxValue}, not '{text}'.");
    }

    /// <summary>The instances whose class name starts with --only; an --only that names none is a mistake.</summary>
    public List<T> Chosen<T>()
    {
        var only = this["only"] ?? "";
        var chosen = Instances<T>(only).ToList();
        if (chosen.Count > 0)
            return chosen;

        var kind = typeof(T).Name[1..];
        var names = Types<T>("").Select(type => type.Name.EndsWith(kind) ? type.Name[..^kind.Length] : type.Name);
        throw new UsageException($"--only {only} names no {kind.ToLowerInvariant()}; there are {string.Join(", ", names)}.");
    }

    /// <summary>One of each class of this tool that implements <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> Instances<T>(string prefix = "") =>
        Types<T>(prefix).Select(type => (T)Activator.CreateInstance(type)!);

    private static IEnumerable<Type> Types<T>(string prefix) => typeof(Options).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
        .Where(type => type.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        .OrderBy(type => type.Name);

    private static int? Side(string text, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var pixels) && pixels > 0 && pixels <= most
            ? pixels
            : null;
}
