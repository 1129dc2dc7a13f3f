using System.Globalization;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.UI;

namespace VornaBox.Platform.Localization;

/// <summary>Turns terms into text in the player's language.</summary>
public static class Loc
{
    private static Translations translations = null!;

    /// <summary>The language changed or the terms were read again. Bound labels follow by themselves.</summary>
    public static Signal OnChanged { get; } = new();

    public static string Language { get; private set; } = Translations.Languages[0];

    /// <summary>The empty term is the empty text; an unknown term is an error and stands for itself.</summary>
    public static string Get(string term)
    {
        if (term.Length == 0)
            return "";
        if (translations[Language].TryGetValue(term, out var text))
            return text;

        Log.Error($"No translation of '{term}' in '{Language}'");
        return term;
    }

    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), values);

    /// <summary>For terms that come from outside the game's own content.</summary>
    public static bool Has(string term) => translations[Language].ContainsKey(term);

    public static void SetLanguage(string language)
    {
        Language = Supported(language);
        Refresh();
    }

    public static void Reload()
    {
        translations.Reload();
        Refresh();
    }

    internal static void Start(Translations terms, string language) => (translations, Language) = (terms, Supported(language));

    private static string Supported(string language) =>
        Translations.Languages.Contains(language) ? language : Translations.Languages[0];

    private static void Refresh()
    {
        foreach (var label in App.Stage.Root.Descendants().OfType<Label>())
            label.Refresh();
        OnChanged.Raise();
    }
}
