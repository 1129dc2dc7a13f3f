/*
 * Casts a figure in metal by drawing it into a layer whose colour filter runs when the layer is
 * restored. The shine is drawn inside that layer, so it only raises brightness and comes out as a
 * lighter tone of the metal. The sparkles follow after the restore and therefore stay white.
 */
using System.Numerics;
using SkiaSharp;
using VornaBox.Platform.Graphics;

namespace VornaBox.Collection.Kit;

/// <summary>A figure cast in metal: its brightness picks tones from a ramp, under streaks of shine and a few sparkles.</summary>
internal sealed class MetalSprite(string name, Figure figure, SKColorFilter metal) : Sprite(name)
{
    public static readonly SKColorFilter Silver =
        Ramp(0xFF14183A, 0xFF14183A, 0xFF525E8C, 0xFF7482AC, 0xFF8E9DC2, 0xFFB4C2DE, 0xFFA9B8D8, 0xFFD3DEF0, 0xFFE6EEFA, 0xFFFFFFFF);

    public static readonly SKColorFilter Gold =
        Ramp(0xFF2A1426, 0xFF2A1426, 0xFF94480E, 0xFFC06C10, 0xFFDE8E14, 0xFFF7B41E, 0xFFF2A81A, 0xFFFFD23A, 0xFFFFE470, 0xFFFFFBDC);

    public override Vector2 Size => new(Figure.Space.Width, Figure.Space.Height);

    public override void Draw(SKCanvas canvas)
    {
        var bounds = figure.Bounds;
        using var cast = new SKPaint { ColorFilter = metal };
        canvas.SaveLayer(bounds, cast);
        figure.Draw(canvas);
        DrawShine(canvas, figure.Bust);
        canvas.Restore();

        DrawSparkle(canvas, figure.Bust, 0.2f, 0.26f, 34);
        DrawSparkle(canvas, figure.Bust, 0.1f, 0.42f, 17);
        DrawSparkle(canvas, bounds, 0.68f, 0.76f, 26);
    }

    private static void DrawShine(SKCanvas canvas, SKRect bust)
    {
        // SrcATop keeps the bands on pixels the figure already covers, leaving the surroundings
        // transparent.
        using var shine = new SKPaint { Color = SKColors.White.WithAlpha(44), BlendMode = SKBlendMode.SrcATop, IsAntialias = true };
        canvas.Save();
        canvas.Translate(bust.MidX, bust.MidY);
        canvas.RotateDegrees(-35);
        // Each pair is a band's top and height in model units, measured from the middle of the
        // bust before the slant.
        foreach (var (top, height) in (ReadOnlySpan<(float, float)>)[(-90, 40), (-38, 12), (170, 34), (214, 10)])
            canvas.DrawRect(-500, top, 1000, height, shine);
        canvas.Restore();
    }

    private static void DrawSparkle(SKCanvas canvas, SKRect area, float across, float down, float radius)
    {
        // The star reaches 10 units from its centre, hence the division by 10 above the drawing: a
        // radius of 34 scales it 3.4 times.
        using var star = SKPath.ParseSvgPathData("M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z");
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Save();
        canvas.Translate(area.Left + area.Width * across, area.Top + area.Height * down);
        canvas.Scale(radius / 10);
        canvas.DrawPath(star, white);
        canvas.Restore();
    }

    /// <summary>A filter that maps brightness onto evenly spaced tones, darkest first.</summary>
    private static SKColorFilter Ramp(params SKColor[] tones)
    {
        var levels = Enumerable.Range(0, 256).ToArray();
        // Dividing by 256 keeps the upper neighbour in range: with ten tones, level 255 gives 8.96
        // and mixes tones 8 and 9, while level 128 gives 4.5, halfway between tones 4 and 5.
        var ramp = levels.Select(level => Tone(level / 256f * (tones.Length - 1))).ToArray();
        // The weights add up to 1, so white keeps full brightness.
        float[] brightness = [0.36f, 0.5f, 0.14f, 0, 0];
        using var grey = SKColorFilter.CreateColorMatrix([.. brightness, .. brightness, .. brightness, 0, 0, 0, 1, 0]);
        using var table = SKColorFilter.CreateTable(
            [.. levels.Select(level => (byte)level)],
            [.. ramp.Select(tone => tone.Red)], [.. ramp.Select(tone => tone.Green)], [.. ramp.Select(tone => tone.Blue)]);
        // The inner filter, grey, runs first; the table then reads that brightness from each
        // channel. Alpha passes through both unchanged, which preserves soft edges.
        return SKColorFilter.CreateCompose(table, grey);

        SKColor Tone(float at) => tones[(int)at].Mix(tones[(int)at + 1], at % 1);
    }
}
