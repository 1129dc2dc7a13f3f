using SkiaSharp;
using VornaBox.Platform.Graphics;

namespace VornaBox.Collection.Kit;

/// <summary>The placed parts of one look, back to front. A figure too large for the model space shrinks to fit it.</summary>
internal sealed class Figure
{
    public static readonly SKRect Space = SKRect.Create(640, 640);

    private const float BustSide = 330;
    private const int Coarseness = 8;

    // A figure steps aside to balance what it holds out, but not so far that it leaves its shadow.
    private const float LongestSidestep = 32;

    private static readonly SKPoint Feet = new(320, 600);

    private readonly Layer[] layers;
    private readonly SKMatrix skull;
    private readonly SKMatrix face;
    private readonly Lazy<(SKMatrix Place, SKRect Bounds)> fit;

    public Figure(Layer[] layers, SKMatrix skull, SKMatrix face)
    {
        (this.layers, this.skull, this.face) = (layers, skull, face);
        fit = new(Fit);
    }

    /// <summary>The part of the model space that the figure covers.</summary>
    public SKRect Bounds => fit.Value.Bounds;

    /// <summary>The square of the model space that frames the face.</summary>
    public SKRect Bust
    {
        get
        {
            var side = fit.Value.Place.PreConcat(skull).MapRadius(BustSide);
            var eyes = fit.Value.Place.MapPoint(face.MapPoint(0, 0));
            return SKRect.Create(eyes.X - side * 0.53f, eyes.Y - side * 0.55f, side, side);
        }
    }

    public void Draw(SKCanvas canvas) => Draw(canvas, fit.Value.Place);

    private void Draw(SKCanvas canvas, SKMatrix ground)
    {
        foreach (var (part, place) in layers)
        {
            canvas.Save();
            canvas.Concat(ground.PreConcat(place));
            canvas.Translate(-part.Size.X / 2, -part.Size.Y / 2);
            part.Draw(canvas);
            canvas.Restore();
        }
    }

    // Any hat can meet any head, so the room that a look needs is measured and not authored.
    private (SKMatrix, SKRect) Fit()
    {
        var reach = Measure();
        var step = Math.Clamp(-reach.MidX / 2, -LongestSidestep, LongestSidestep);
        var room = Math.Min((Feet.X + step) / -reach.Left, (Feet.X - step) / reach.Right);
        var scale = Math.Min(1, Math.Min(Feet.Y / -reach.Top, room));
        var place = SKMatrix.CreateScaleTranslation(scale, scale, Feet.X + step, Feet.Y);
        return (place, place.MapRect(reach));
    }

    /// <summary>The box around the figure, from its feet, read off a coarse sketch and a little generous.</summary>
    private SKRect Measure()
    {
        const int side = 128;
        var toSketch = SKMatrix.CreateScaleTranslation(1f / Coarseness, 1f / Coarseness, side / 2, side - 8);
        using var sketch = new SKBitmap(side, side, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sketch);
        canvas.Clear();
        Draw(canvas, toSketch);

        var box = SKRect.Create(toSketch.MapPoint(0, 0), SKSize.Empty);
        var pixels = sketch.GetPixelSpan();
        for (var y = 0; y < side; y++)
        {
            var row = pixels.Slice(y * sketch.RowBytes, side);
            if (row.IndexOfAnyExcept((byte)0) is var first and >= 0)
                box = SKRect.Union(box, new SKRect(first - 0.5f, y - 0.5f, row.LastIndexOfAnyExcept((byte)0) + 1.5f, y + 1));
        }

        return toSketch.Invert().MapRect(box);
    }

    /// <summary>A part and where its pivot, the middle of its sheet, goes relative to the figure's feet.</summary>
    public sealed record Layer(Sprite Part, SKMatrix Place);
}
