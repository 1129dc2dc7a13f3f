using System.Globalization;
using System.Text;

namespace VornaBox.Online.Profile.Names;

/// <summary>
/// What a nickname may be, counted in characters as a reader sees them, so that no cut splits an emoji or a letter
/// from its accent. The server keeps the same rule.
/// </summary>
public static class NicknameRule
{
    public const int MaxLength = 32;

    /// <summary>The name of a player whose name would show nothing.</summary>
    public const string Nameless = "Unknown";

    // Letters and signs that take up room but draw nothing, which the categories below do not catch.
    private const string BlankLetters = "\u115F\u1160\u2800\u3164\uFFA0";

    /// <summary>The first <see cref="MaxLength"/> characters of a name from outside, without piles of marks.</summary>
    public static string Cut(string name) => OutsideText.Cut(name, MaxLength * OutsideText.LongestCharacter, MaxLength);

    /// <summary>Whether the name is empty, blank or made of marks and invisible characters alone.</summary>
    public static bool ShowsNothing(string name) => name.EnumerateRunes().All(IsInvisible);

    /// <summary>Whether the name shows nothing, or nothing that the typeface of the style can draw.</summary>
    public static bool ShowsNothing(string name, TextStyle style) =>
        !name.EnumerateRunes().Any(rune => !IsInvisible(rune) && style.Draws(rune));

    private static bool IsInvisible(Rune rune) => rune.IsBmp && BlankLetters.Contains((char)rune.Value)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
}
