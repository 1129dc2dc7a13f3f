using System.Globalization;
using VornaBox.Platform.Graphics;

namespace VornaBox.Platform.Text;

/// <summary>One character or inline icon with its style.</summary>
public readonly record struct Glyph(char Character, TextStyle Style, Sprite? Icon = null);

/// <summary>
/// Reads the tags color, size, style, material, uppercase and sprite. A tag may stay open; whatever is not a known tag is
/// ordinary text.
/// </summary>
public static class RichText
{
    private const float LargestSize = 400;

    // Stands for a '<' that opens no tag. It is of the private-use area, which no font draws and no term holds.
    private const char LiteralOpen = '\uE000';

    /// <summary>What <c>&lt;sprite name=…&gt;</c> can show.</summary>
    public static Dictionary<string, Sprite> Icons { get; } = [];

    /// <summary>What <c>&lt;style=…&gt;</c> and <c>&lt;material=…&gt;</c> do to the text they enclose.</summary>
    public static Dictionary<string, Func<TextStyle, TextStyle>> Styles { get; } = [];

    /// <summary>A text from outside, such as a server's reply, to splice into markup: its tags show as they are.</summary>
    public static string Literal(string text) => text.Replace('<', LiteralOpen);

    public static List<Glyph> Parse(string text, TextStyle baseStyle, bool plain = false)
    {
        var glyphs = new List<Glyph>(text.Length);
        var open = new List<(string Tag, Func<TextStyle, TextStyle> Apply)>();
        var style = baseStyle;
        for (var i = 0; i < text.Length; i++)
        {
            var end = !plain && text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && TakeTag(text[(i + 1)..end]))
                i = end;
            else
                glyphs.Add(new Glyph(style.Uppercase ? char.ToUpperInvariant(Letter(text[i])) : Letter(text[i]), style));
        }

        return glyphs;

        bool TakeTag(string tag)
        {
            var parts = tag.Split('=', 2);
            var (name, value) = (parts[0].ToLowerInvariant(), parts.Length > 1 ? parts[1].Trim('"') : "");
            if (name == "sprite name" && Icons.TryGetValue(value, out var icon))
                glyphs.Add(new Glyph('\uFFFC', style, icon));
            else if (name is "/color" or "/size" or "/style" or "/material" or "/uppercase")
                Close(name[1..]);
            else if (Effect(name, value, baseStyle) is { } apply)
                open.Add((name, apply));
            else
                return false;

            style = open.Aggregate(baseStyle, (outer, inner) => inner.Apply(outer));
            return true;
        }

        void Close(string name)
        {
            if (open.FindLastIndex(entry => entry.Tag == name) is var last and >= 0)
                open.RemoveAt(last);
        }
    }

    private static char Letter(char character) => character == LiteralOpen ? '<' : character;

    private static Func<TextStyle, TextStyle>? Effect(string name, string value, TextStyle baseStyle) => name switch
    {
        "color" when SlotColors.Parse(value) is { } color => style => style with { Color = color },
        "size" when ParseSize(value, baseStyle.Size) is { } size => style => style with { Size = size },
        "style" or "material" => Styles.GetValueOrDefault(value),
        "uppercase" => style => style with { Uppercase = true },
        _ => null,
    };

    private static float? ParseSize(string value, float baseSize) =>
        float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size) && size > 0
            ? Math.Clamp(value.EndsWith('%') ? baseSize * size / 100 : size, 1, LargestSize)
            : null;
}
