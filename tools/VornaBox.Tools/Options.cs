using System.Globalization;
using Microsoft.Extensions.Configuration;

namespace VornaBox.DevTools;

/// <summary>The "--name value" pairs after a command.</summary>
public sealed class Options
{
    private readonly IConfiguration values;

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
        }

        values = new ConfigurationBuilder().AddCommandLine(args).Build();
    }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size =>
        new([.. (this["size"] ?? "1280x720").Split('x').Select(side => float.Parse(side, CultureInfo.InvariantCulture))]);

    public string? this[string name] => values[name];

    /// <summary>The instances whose class name starts with --only.</summary>
    public IEnumerable<T> Chosen<T>() => Instances<T>(this["only"] ?? "");

    /// <summary>One of each class of this tool that implements <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> Instances<T>(string prefix = "") => typeof(Options).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
        .Where(type => type.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
