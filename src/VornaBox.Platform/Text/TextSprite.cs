/*
 * Turns a finished TextLayout into text blobs once, then replays them at each draw. The
 * constructor groups neighbouring glyphs of equal style into runs, whose letters are placed in the
 * layout's unscaled units. Draw paints all ink before any fill, so that one run's outline cannot
 * cover its neighbour's letters, and adds strikes and icons last. Both drawing methods leave the
 * canvas moved and scaled, so the caller must restore it.
 */
using VornaBox.Platform.Graphics;

namespace VornaBox.Platform.Text;

/// <summary>Laid-out text as a picture, so that outlines are stroked once and not every frame.</summary>
internal sealed class TextSprite : Sprite
{
    private readonly TextLayout layout;
    private readonly List<Run> runs = [];
    private readonly float border;

    public TextSprite(TextLayout layout) : base("text")
    {
        this.layout = layout;
        // Room for stroke and shadow, which reach past the cells: at size 50 the ink goes 4 + 3.75
        // below the letter and the border is 10. The layout must hold a glyph, as Max throws on
        // none.
        border = layout.Glyphs.Max(glyph => glyph.Style.Size) * 0.2f;
        for (int start = 0, end; start < layout.Glyphs.Count; start = end)
        {
            for (end = start + 1; end < layout.Glyphs.Count && layout.Glyphs[end].Style == layout.Glyphs[start].Style;)
                end++;
            AddRun(start, end);
        }
    }

    public override Vector2 Size => layout.Size + new Vector2(border * 2 * layout.Scale);

    public override void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        canvas.Scale(layout.Scale);
        canvas.Translate(border, border);
        foreach (var run in runs)
            DrawInk(canvas, run, paint);

        paint.Style = SKPaintStyle.Fill;
        foreach (var run in runs)
        {
            paint.Color = run.Style.Color;
            canvas.DrawText(run.Letters, 0, 0, paint);
        }

        for (var i = 0; i < layout.Glyphs.Count; i++)
            DrawExtras(canvas, i, paint);
    }

    /// <summary>Paints the letters again, around the origin, with a shader that has moved sideways by so many units.</summary>
    public void DrawLetters(SKCanvas canvas, SKPaint paint, float shift)
    {
        // The canvas moves by the shift and the letters move back by as much, so only the shader
        // travels. At scale 0.5 a shift of 10 is undone by -20 units.
        canvas.Translate(-layout.Size.X / 2 + shift, -layout.Size.Y / 2);
        canvas.Scale(layout.Scale);
        foreach (var run in runs)
            canvas.DrawText(run.Letters, -shift / layout.Scale, 0, paint);
    }

    private static void DrawInk(SKCanvas canvas, Run run, SKPaint paint)
    {
        // The ink takes the letter's alpha, so both fade together.
        paint.Color = run.Style.Ink.WithAlpha(run.Style.Color.Alpha);
        paint.Style = run.Style.Outline ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = 2 + run.Style.Size * 0.12f;
        if (run.Style.Shadow)
            canvas.DrawText(run.Letters, 0, run.Style.Size * 0.075f, paint);
        if (run.Style.Outline)
            canvas.DrawText(run.Letters, 0, 0, paint);
    }

    private void AddRun(int start, int end)
    {
        // Each character needs exactly one glyph and one place. Icons are drawn elsewhere, control
        // characters have no picture, and half a surrogate pair is no letter.
        var letters = Enumerable.Range(start, end - start)
            .Where(i => layout.Glyphs[i] is { Icon: null, Character: var letter }
                && !char.IsControl(letter) && !char.IsSurrogate(letter))
            .ToArray();
        var style = layout.Glyphs[start].Style;
        using var font = new SKFont(style.Face, style.Size)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            BaselineSnap = false,
        };
        var text = string.Concat(letters.Select(i => layout.Glyphs[i].Character));
        var places = letters.Select(i => new SKPoint(layout.Cells[i].Left, layout.Baseline(i))).ToArray();
        // A run of icons alone has no letters and may give no blob.
        if (SKTextBlob.CreatePositioned(text, font, places) is { } blob)
            runs.Add(new Run(style, blob));
    }

    private void DrawExtras(SKCanvas canvas, int index, SKPaint paint)
    {
        var (glyph, cell) = (layout.Glyphs[index], layout.Cells[index]);
        var middle = layout.Baseline(index) - glyph.Style.Size * 0.35f;
        if (glyph.Style.Crossed)
        {
            paint.Color = new SKColor(0xF5, 0x41, 0x3D);
            canvas.DrawRect(cell.Left - 2, middle - glyph.Style.Size * 0.06f, cell.Width + 4, glyph.Style.Size * 0.12f, paint);
        }

        if (glyph.Icon is not { } icon)
            return;
        // The icon's longer side becomes 1.15 times the text size: at size 40, an icon of 92 by 46
        // is halved.
        var scale = glyph.Style.Size * TextLayout.IconSize / Math.Max(icon.Size.X, icon.Size.Y);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(cell.MidX - icon.Size.X * scale / 2, middle - icon.Size.Y * scale / 2);
        canvas.Scale(scale);
        icon.Draw(canvas);
    }

    private sealed record Run(TextStyle Style, SKTextBlob Letters);
}
