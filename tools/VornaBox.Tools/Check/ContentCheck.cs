/*
 * Gathers the problems of a content folder as lines of text, so that one run can tell them all.
 * Run starts from what reading the content reported and adds three checks: the languages against
 * each other, the names that sources ask for, and the terms that nothing uses. Sprites are checked
 * apart from it, by FindBrokenArt, which reads from Art and so needs it opened beforehand.
 */
using System.Text.RegularExpressions;
using VornaBox.Content;
using VornaBox.Platform.Content;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Localization;

namespace VornaBox.DevTools.Check;

/// <summary>Finds everything wrong with a content folder: what the game checks at start, and what is too slow to.</summary>
public static partial class ContentCheck
{
    public static List<string> Run(string contentFolder, SourceScan source)
    {
        var content = GameContent.Read(contentFolder);
        List<string> problems = [.. content.Problems];
        Collect(() => CompareLanguages(content.Terms));
        Collect(() => source.FindMissing(content));

        // A table that failed to load has not said which terms it uses.
        if (content.Problems.Count == 0)
            Collect(() => FindUnusedTerms(content, source));
        // Two checks can report the same line, which is then told once.
        return [.. problems.Distinct()];

        void Collect(Func<IEnumerable<string>> find)
        {
            try
            {
                // AddRange runs a lazy check inside the try, so a ContentException thrown halfway
                // becomes a problem too and the next check still runs. Other exceptions pass
                // through.
                problems.AddRange(find());
            }
            catch (ContentException problem)
            {
                problems.Add(problem.Message);
            }
        }
    }

    /// <summary>Parses every sprite, which the game only does when it first shows one.</summary>
    public static List<string> FindBrokenArt() => [.. Art.All.AsParallel().AsOrdered().Select(ParseError).OfType<string>()];

    /// <summary>Why a sprite cannot be drawn, or nothing.</summary>
    public static string? ParseError(Sprite sprite)
    {
        try
        {
            // Asking for the size is what makes the sprite parse, and broken art throws here.
            return sprite.Size is { X: > 0, Y: > 0 } ? null : $"content/art/{sprite.Name}.svg: the picture has no size";
        }
        catch (ContentException problem)
        {
            return problem.Message;
        }
    }

    private static IEnumerable<string> CompareLanguages(Translations terms)
    {
        // The terms of all languages are joined, so one that only a single language has is
        // reported missing in the others.
        var all = Translations.Languages.SelectMany(language => terms[language].Keys).Distinct().Order(StringComparer.Ordinal);
        var first = Translations.Languages[0];
        foreach (var term in all)
        {
            foreach (var language in Translations.Languages)
            {
                var place = $"content/locales/{language}: {term}";
                // An empty text counts as missing.
                if (terms[language].GetValueOrDefault(term) is not { Length: > 0 } text)
                    yield return $"{place}: the term is missing";
                else if (!Placeholders(terms[first].GetValueOrDefault(term, text)).SetEquals(Placeholders(text)))
                    yield return $"{place}: the placeholders differ from those in '{first}'";
            }
        }
    }

    private static IEnumerable<string> FindUnusedTerms(GameContent content, SourceScan source) =>
        content.Terms[Translations.Languages[0]].Keys.Except(content.UsedTerms).Where(term => !source.Mentions(term))
            .Select(term => $"content/locales: {term}: nothing uses the term");

    /// <summary>
    /// Being sets, these ignore order and repetition: "{0} of {1}" matches "{1}: {0}".
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    /// <summary>
    /// Only the number is captured, so "{0:N0}" and "{0}" are the same placeholder, and braces
    /// without a leading number are ignored.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();
}
