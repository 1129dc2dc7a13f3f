using System.Numerics;
using SkiaSharp;
using VornaBox.Platform.Graphics;

namespace VornaBox.Collection.Kit;

/// <summary>A whole figure, in its own colours or in a metal.</summary>
internal sealed class ModelSprite(string name, Figure figure, Metal? metal) : Sprite(name)
{
    // A large model is too much drawing for one frame on one core, so strips of it are drawn side by side.
    private const int StripHeight = 48;

    public override Vector2 Size => new(Figure.Space.Width, Figure.Space.Height);

    public float Sidestep => figure.Sidestep;

    public override void Draw(SKCanvas canvas)
    {
        var side = Math.Max(1, (int)MathF.Round(canvas.TotalMatrix.MapRadius(Size.X)));
        using var image = Bake(side, side);
        canvas.DrawImage(image, Figure.Space, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Draws straight into the pixels that are handed over, rather than into a picture copied onto them.</summary>
    public override SKImage Bake(int width, int height)
    {
        if (width != height)
            return base.Bake(width, height);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var scale = width / Size.X;
        using (var picture = Record(scale))
            Parallel.For(0, (height + StripHeight - 1) / StripHeight, strip => DrawStrip(bitmap, picture, strip * StripHeight));

        if (metal is not null)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Scale(scale);
            Metal.DrawSparkles(canvas, figure.Bust);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private SKPicture Record(float scale)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size.X * scale, Size.Y * scale));
        canvas.Scale(scale);
        figure.Draw(canvas);
        return recorder.EndRecording();
    }

    private void DrawStrip(SKBitmap bitmap, SKPicture picture, int top)
    {
        var bottom = Math.Min(top + StripHeight, bitmap.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new SKRect(0, top, bitmap.Width, bottom));
        canvas.Clear();
        canvas.DrawPicture(picture);
        metal?.Coat(bitmap, top, bottom);
    }
}
