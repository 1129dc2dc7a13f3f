/*
 * Holds an atlas page in a bitmap whose memory Image shares rather than copies, so what Write puts
 * there shows up without making a new image.
 */
namespace VornaBox.Platform.Graphics.Atlas;

/// <summary>A page in plain memory, for drawing without a graphics card.</summary>
internal sealed class RasterPage : IPageTexture
{
    private readonly SKBitmap bitmap;

    public RasterPage(int side)
    {
        bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        Image = SKImage.FromPixels(bitmap.PeekPixels());
    }

    public SKImage Image { get; }

    public void Write(SKPixmap pixels, SKPointI corner)
    {
        // Strides can differ, so rows go singly; at corner (8, 16) on a 1024 page, the first
        // starts at byte 16 * 4096 + 32.
        using var target = bitmap.PeekPixels();
        var from = pixels.GetPixelSpan();
        var to = target.GetPixelSpan();
        for (var row = 0; row < pixels.Height; row++)
        {
            from.Slice(row * pixels.RowBytes, pixels.Width * 4)
                .CopyTo(to[((corner.Y + row) * target.RowBytes + corner.X * 4)..]);
        }
    }

    public void Dispose()
    {
        // The image reads the bitmap's memory, so it goes first.
        Image.Dispose();
        bitmap.Dispose();
    }
}
