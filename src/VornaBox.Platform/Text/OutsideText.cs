using System.Globalization;
using System.Text;

namespace VornaBox.Platform.Text;

/// <summary>
/// Cuts a text from outside, such as a server's reply, before it is laid out, kept or compared. Laying out costs by the
/// letter, and a reply may hold a megabyte, or one character made of a letter and hundreds of thousands of marks.
/// </summary>
public static class OutsideText
{
    /// <summary>
    /// The longest character kept, in UTF-16 units: room for the longest emoji sequence (15), none for a pile of marks.
    /// </summary>
    public const int LongestCharacter = 16;

    /// <summary>
    /// The whole characters from the start that fit in <paramref name="maxUnits"/> UTF-16 units and number at most
    /// <paramref name="maxCharacters"/>, leaving out each character longer than <see cref="LongestCharacter"/>.
    /// </summary>
    public static string Cut(string text, int maxUnits, int maxCharacters = int.MaxValue)
    {
        if (text.Length <= Math.Min(LongestCharacter, Math.Min(maxUnits, maxCharacters)))
            return text;

        var kept = new StringBuilder();
        var rest = text.AsSpan();
        for (var count = 0; rest.Length > 0 && count < maxCharacters;)
        {
            var length = StringInfo.GetNextTextElementLength(rest);
            if (length <= LongestCharacter)
            {
                if (kept.Length + length > maxUnits)
                    break;
                kept.Append(rest[..length]);
                count++;
            }

            rest = rest[length..];
        }

        return kept.Length == text.Length ? text : kept.ToString();
    }
}
