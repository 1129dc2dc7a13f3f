/*
 * Finds a place for every glyph and the scale at which the whole text fits a room. Fit is the way
 * in: it lays the text out unwrapped, and if that would shrink too far it builds wrapped layouts
 * at falling scales until one fits. The constructor breaks the lines first, since cells need the
 * widest line to align against. Cells stay in unscaled units, and Scale is applied by whoever
 * draws them.
 */
namespace VornaBox.Platform.Text;

/// <summary>Glyphs broken into lines. Positions are from the top left corner, y down, before <see cref="Scale"/>.</summary>
public sealed class TextLayout
{
    /// <summary>Text shrinks to this size before it tries a second line.</summary>
    public const float SmallestReadable = 26;

    internal const float IconSize = 1.15f;

    private const float LineHeight = 1.2f;
    private const float Ascent = 0.96f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.1f;

    /// <summary>
    /// Widths at size 1, shared by all layouts, so a letter is measured once per face.
    /// </summary>
    private static readonly Dictionary<(SKTypeface, char), float> Advances = [];

    private readonly List<(int Start, int End, float Width)> lines = [];

    private TextLayout(List<Glyph> glyphs, float emptySize, float wrapAt, float align)
    {
        Glyphs = glyphs;
        Cells = new SKRect[glyphs.Count];
        BreakLines(wrapAt);
        var width = lines.Max(line => line.Width);
        var top = 0f;
        foreach (var (start, end, lineWidth) in lines)
        {
            var size = start == end ? emptySize : glyphs[start..end].Max(glyph => glyph.Style.Size);
            // An align of -0.5 is left, 0 centre and 0.5 right: a line of 60 in a width of 100
            // starts at 20 when align is 0.
            var left = (width - lineWidth) * (align + 0.5f);
            for (var i = start; i < end; left = Cells[i++].Right)
                Cells[i] = SKRect.Create(left, top, Advance(glyphs[i]), size * LineHeight);
            top += size * LineHeight;
        }

        Natural = new Vector2(width, top);
    }

    public List<Glyph> Glyphs { get; }

    /// <summary>Each glyph's width by its line's height.</summary>
    public SKRect[] Cells { get; }

    /// <summary>How far the text had to shrink.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Size => Natural * Scale;

    private Vector2 Natural { get; }

    /// <summary>Shrinks, and wraps if allowed or needed, until the text fits the room.</summary>
    public static TextLayout Fit(List<Glyph> glyphs, TextStyle style, Vector2 room, bool wrap, float align)
    {
        room += new Vector2(0.5f);
        var unbroken = new TextLayout(glyphs, style.Size, float.PositiveInfinity, align);
        unbroken.Scale = Math.Clamp(
            Math.Min(room.X / Math.Max(1, unbroken.Natural.X), room.Y / unbroken.Natural.Y), SmallestScale, 1);
        var readable = Math.Min(1, SmallestReadable / style.Size);
        if (unbroken.Scale >= (wrap ? 1 : readable))
            return unbroken;

        // The room is divided by the scale because lines break before scaling: a room of 300 at
        // 0.5 wraps at 600. Above the readable scale a split word is refused and the text shrinks
        // on. At size 52 that limit is 0.5.
        for (var scale = wrap ? 1 : readable; scale > unbroken.Scale; scale *= ShrinkStep)
        {
            var wrapped = new TextLayout(glyphs, style.Size, room.X / scale, align) { Scale = scale };
            if (wrapped.Size.X <= room.X && wrapped.Size.Y <= room.Y && (scale <= readable || !wrapped.SplitsAWord()))
                return wrapped;
        }

        return unbroken;
    }

    /// <summary>
    /// Undoes LineHeight to get the line's largest size, so mixed sizes share one baseline: a cell
    /// 60 high gives 50, and a baseline 48 below its top.
    /// </summary>
    internal float Baseline(int index) => Cells[index].Top + Cells[index].Height / LineHeight * Ascent;

    private static float Advance(Glyph glyph)
    {
        if (glyph.Icon != null)
            return glyph.Style.Size * (IconSize + 0.08f);
        if (char.IsControl(glyph.Character))
            return 0;

        var key = (glyph.Style.Face, glyph.Character);
        if (!Advances.TryGetValue(key, out var advance))
        {
            using var font = new SKFont(key.Face, 100) { LinearMetrics = true };
            Advances[key] = advance = font.MeasureText(key.Character.ToString()) / 100;
        }

        return (advance + (glyph.Style.Outline ? 0.02f : 0)) * glyph.Style.Size;
    }

    private bool IsBreak(int index) => Glyphs[index].Character is ' ' or '\n' or '-';

    private bool SplitsAWord() => lines.SkipLast(1).Any(line => !IsBreak(line.End - 1));

    private void BreakLines(float wrapAt)
    {
        var (start, lastBreak, width) = (0, -1, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            width += Advance(Glyphs[i]);
            // A space may hang over the edge, and a line takes at least one glyph, without which
            // the loop would not advance.
            var overflows = width > wrapAt && i > start && Glyphs[i].Character != ' ';
            if (Glyphs[i].Character == '\n' || overflows)
            {
                // With letters one wide and room for four, "ab cd" overflows at d and breaks after
                // the space, and the loop resumes at c. A break before this line's start is stale,
                // so the word is split instead.
                var end = Glyphs[i].Character == '\n' ? i + 1 : lastBreak >= start ? lastBreak + 1 : i;
                AddLine(start, end);
                (start, i, width) = (end, end - 1, 0);
            }
            else if (IsBreak(i))
            {
                lastBreak = i;
            }
        }

        // A closing line break adds no empty line.
        if (start < Glyphs.Count || lines.Count == 0)
            AddLine(start, Glyphs.Count);
    }

    private void AddLine(int start, int end)
    {
        // Trailing blanks keep their cells but not their width, which would push a centred line to
        // the left.
        var visibleEnd = end;
        while (visibleEnd > start && char.IsWhiteSpace(Glyphs[visibleEnd - 1].Character))
            visibleEnd--;
        lines.Add((start, end, Glyphs[start..visibleEnd].Sum(Advance)));
    }
}
