using System.Globalization;
using Microsoft.Extensions.Logging.Abstractions;
using VornaBox.Platform.Content;
using VornaBox.Platform.Storage;

namespace VornaBox.Platform.Localization;

/// <summary>Says why the game did not start in the player's language, before anything of the game has started.</summary>
public static class StartFailure
{
    /// <summary>
    /// The language that the player chose, if the preferences hold one, else the system's, else English. The preferences
    /// are only read: the game that holds the folder may be writing them.
    /// </summary>
    public static string Language(string dataFolder, string systemLanguage) =>
        new[] { new Preferences(dataFolder, NullLogger.Instance).GetString(Loc.PreferenceKey), systemLanguage }
            .FirstOrDefault(Translations.Languages.Contains) ?? Translations.Languages[0];

    /// <summary>The reason in that language, or in English where that lacks it, or the message if no term can be read.</summary>
    public static string Text(Exception failure, Translations terms, string language)
    {
        var (term, values) = failure is StartException start ? (start.Term, start.Values) : ("start-content", [failure.Message]);
        foreach (var candidate in (string[])[language, Translations.Languages[0]])
        {
            try
            {
                if (terms[candidate].GetValueOrDefault(term) is { Length: > 0 } text)
                    return string.Format(CultureInfo.InvariantCulture, text, [.. values]);
            }
            catch (ContentException)
            {
            }
        }

        return char.ToUpperInvariant(failure.Message[0]) + failure.Message[1..];
    }
}
