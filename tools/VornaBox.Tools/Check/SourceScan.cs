using System.Text.RegularExpressions;
using VornaBox.Content;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Localization;

namespace VornaBox.DevTools.Check;

/// <summary>The terms, sounds and sprites that source files quote. It knows only the usual ways of asking.</summary>
public sealed partial class SourceScan
{
    private readonly Dictionary<string, string> files;
    private readonly HashSet<string> quoted;
    private readonly List<string> stems;

    /// <param name="files">The text of each file, by the name that problems are reported under.</param>
    public SourceScan(Dictionary<string, string> files)
    {
        this.files = files;
        quoted = [.. files.Values.SelectMany(text => Names(QuotedName(), text))];
        stems = [.. files.Values.SelectMany(text => Names(QuotedStem(), text)).Distinct()];
    }

    /// <summary>The sources and the server's settings, which name terms too.</summary>
    public static SourceScan Of(string repository) => new(
        Directory.EnumerateFiles(Path.Combine(repository, "src"), "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(repository, path).Replace('\\', '/'))
            .Where(path => Path.GetExtension(path) is ".cs" or ".json" && !path.Contains("/obj/") && !path.Contains("/bin/"))
            .ToDictionary(path => path, path => File.ReadAllText(Path.Combine(repository, path))));

    /// <summary>Whether a term is quoted whole, or starts like one that the code puts together.</summary>
    public bool Mentions(string term) =>
        quoted.Contains(term) || stems.Exists(stem => term.StartsWith(stem, StringComparison.Ordinal));

    public IEnumerable<string> FindMissing(GameContent content) =>
    [
        .. FindMissing("term", TermUse(), content.Terms[Translations.Languages[0]].ContainsKey),
        .. FindMissing("sound", SoundUse(), content.Sounds.HasSound),
        .. FindMissing("sprite", SpriteUse(), Art.Has),
    ];

    private static IEnumerable<string> Names(Regex pattern, string text) =>
        pattern.Matches(text).SelectMany(match => match.Groups["name"].Captures).Select(capture => capture.Value);

    private IEnumerable<string> FindMissing(string kind, Regex use, Func<string, bool> exists) => files
        .Where(file => !file.Key.StartsWith("src/VornaBox.Server/", StringComparison.Ordinal))
        .SelectMany(file => Names(use, file.Value).Where(name => !exists(name))
            .Select(name => $"{file.Key}: there is no {kind} '{name}'"));

    /// <summary>An argument that is one quoted name, or a choice between two.</summary>
    private const string Argument = """(?:[^"(),;]*\?\s*"(?<name>[\w/.-]+)"\s*:\s*)?"(?<name>[\w/.-]+)"\s*[,)]""";

    [GeneratedRegex("""
        "(?<name>[\w.-]+)(?=")
        """)]
    private static partial Regex QuotedName();

    [GeneratedRegex("""
        \$"(?<name>[\w-]+-)\{|"(?<name>[\w-]+-)"\s*\+
        """)]
    private static partial Regex QuotedStem();

    [GeneratedRegex(
        @"(?:\bLoc\.(?:Get|Format)\(|\bText\(|\.Term\(|\bViewLangKey\w*\.Raise\(|\bTextButton\([^,]+,[^,]+,\s*)" + Argument)]
    private static partial Regex TermUse();

    [GeneratedRegex(@"(?:\bAudio\.Play|\bSound)\(" + Argument)]
    private static partial Regex SoundUse();

    [GeneratedRegex(@"\bArt\.Get\(" + Argument)]
    private static partial Regex SpriteUse();
}
