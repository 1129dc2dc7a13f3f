using SkiaSharp;
using VornaBox.Platform.Graphics;

namespace VornaBox.Platform.Tests.Graphics;

/// <summary>One painter drawing the stage frame after frame on the same bitmap, as the window does.</summary>
internal sealed class PaintedScreen : IDisposable
{
    private readonly SKCanvas canvas;
    private readonly Painter painter;

    public PaintedScreen(SpriteCache cache)
    {
        painter = new Painter(cache);
        App.Stage.Resize(new Vector2(960, 540));
        canvas = new SKCanvas(Bitmap);
    }

    public SKBitmap Bitmap { get; } = new(960, 540);

    public SpriteCache Cache => painter.Cache;

    public void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            painter.Draw(App.Stage, canvas);
    }

    public void Dispose()
    {
        painter.Dispose();
        canvas.Dispose();
        Bitmap.Dispose();
    }
}
