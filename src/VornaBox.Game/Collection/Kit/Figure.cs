using SkiaSharp;
using VornaBox.Platform.Graphics;

namespace VornaBox.Collection.Kit;

/// <summary>The placed parts of one look, back to front. A figure too large for the model space shrinks to fit it.</summary>
internal sealed class Figure
{
    public static readonly SKRect Space = SKRect.Create(640, 640);

    private const float BustSide = 330;

    // A figure steps aside to balance what it holds out, but never far from the middle.
    private const float LongestSidestep = 40;

    private const int SketchSide = 256;
    private const float SketchScale = 0.25f;

    // The rim of a glow is too faint to need room.
    private const byte FaintestAlpha = 12;

    private static readonly SKPoint Feet = new(320, 600);

    private readonly Layer[] layers;
    private readonly SKMatrix skull;
    private readonly SKPoint eyes;
    private readonly Lazy<SKMatrix> ground;

    public Figure(Layer[] layers, SKMatrix skull, SKPoint eyes)
    {
        (this.layers, this.skull, this.eyes) = (layers, skull, eyes);
        ground = new(Fit);
    }

    /// <summary>The square of the model space that frames the face.</summary>
    public SKRect Bust
    {
        get
        {
            var head = ground.Value.PreConcat(skull);
            var side = head.MapRadius(BustSide);
            var middle = head.MapPoint(eyes.X / 2, eyes.Y / 2);
            return SKRect.Create(middle.X - side / 2, middle.Y - side * 0.55f, side, side);
        }
    }

    /// <summary>How far aside the feet stand, as a fraction of the side. Measuring is slow, so it is 0 until drawn.</summary>
    public float Sidestep => ground.IsValueCreated ? (ground.Value.TransX - Feet.X) / Space.Width : 0;

    public void Draw(SKCanvas canvas) => Draw(canvas, layers, ground.Value);

    /// <summary>Leaves out what the hands carry, of which a close crop would show only scraps.</summary>
    public void DrawEmptyHanded(SKCanvas canvas) => Draw(canvas, layers.Where(layer => !layer.IsCarried), ground.Value);

    private static void Draw(SKCanvas canvas, IEnumerable<Layer> layers, SKMatrix ground)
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
    private SKMatrix Fit()
    {
        var reach = Measure();
        var step = Math.Clamp(-reach.MidX * 0.8f, -LongestSidestep, LongestSidestep);
        var across = Math.Min((Feet.X + step) / -reach.Left, (Feet.X - step) / reach.Right);
        var upright = Math.Min(Feet.Y / -reach.Top, (Space.Bottom - Feet.Y) / reach.Bottom);
        var scale = Math.Min(1, Math.Min(across, upright));
        return SKMatrix.CreateScaleTranslation(scale, scale, Feet.X + step, Feet.Y);
    }

    /// <summary>The box around the figure and its feet, read off a coarse sketch, with a small margin.</summary>
    private SKRect Measure()
    {
        var toSketch = SKMatrix.CreateScaleTranslation(SketchScale, SketchScale, SketchSide / 2, SketchSide - 32);
        using var sketch = new SKBitmap(SketchSide, SketchSide, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sketch);
        canvas.Clear();
        Draw(canvas, layers, toSketch);

        var box = SKRect.Create(toSketch.MapPoint(0, 0), SKSize.Empty);
        var pixels = sketch.GetPixelSpan();
        for (var y = 0; y < SketchSide; y++)
        {
            var row = pixels.Slice(y * sketch.RowBytes, SketchSide);
            var first = row.IndexOfAnyInRange(FaintestAlpha, byte.MaxValue);
            var last = row.LastIndexOfAnyInRange(FaintestAlpha, byte.MaxValue);
            if (first >= 0)
                box = SKRect.Union(box, new SKRect(first, y, last + 1, y + 1));
        }

        return toSketch.Invert().MapRect(SKRect.Inflate(box, 1.5f, 1.5f));
    }

    /// <summary>A part and where its pivot, the middle of its sheet, goes relative to the figure's feet.</summary>
    public sealed record Layer(Sprite Part, SKMatrix Place)
    {
        public bool IsCarried { get; init; }
    }
}
