using System.Collections.Concurrent;
using System.Globalization;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.UI;

namespace VornaBox.Platform.Localization;

/// <summary>Turns terms into text in the player's language.</summary>
public static class Loc
{
    private static readonly ConcurrentDictionary<(string Language, string Term), bool> Told = [];
    private static Translations translations = null!;

    /// <summary>Where the preferences keep the language that the player chose.</summary>
    public const string PreferenceKey = "Language";

    /// <summary>The language changed or the terms were read again. Bound labels follow by themselves.</summary>
    public static Signal OnChanged { get; } = new();

    public static string Language { get; private set; } = Translations.Languages[0];

    /// <summary>
    /// The empty term is the empty text. A term that the language lacks shows in English, so that a language can be looked
    /// at before it is finished; one that English lacks too is an error and stands for itself. Each is Told once.
    /// </summary>
    public static string Get(string term)
    {
        if (term.Length == 0)
            return "";
        if (Find(Language, term) is { } text)
            return text;

        var english = Find(Translations.Languages[0], term);
        if (Told.TryAdd((Language, term), true))
        {
            if (english != null)
                Log.Warning($"No translation of '{term}' in '{Language}': it shows in English");
            else
                Log.Error($"No translation of '{term}' in '{Language}'");
        }

        return english ?? term;
    }

    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), values);

    /// <summary>For terms that come from outside the game's own content.</summary>
    public static bool Has(string term) => Find(Language, term) != null || Find(Translations.Languages[0], term) != null;

    public static void SetLanguage(string language)
    {
        Language = Supported(language);
        Refresh();
    }

    public static void Reload()
    {
        translations.Reload();
        Told.Clear();
        Refresh();
    }

    internal static void Start(Translations terms, string language)
    {
        (translations, Language) = (terms, Supported(language));
        Told.Clear();
    }

    /// <summary>An empty text is one still to be written.</summary>
    private static string? Find(string language, string term) =>
        translations[language].TryGetValue(term, out var text) && text.Length > 0 ? text : null;

    private static string Supported(string language) =>
        Translations.Languages.Contains(language) ? language : Translations.Languages[0];

    private static void Refresh()
    {
        foreach (var label in App.Stage.Root.Descendants().OfType<Label>())
            label.Refresh();
        OnChanged.Raise();
    }
}
