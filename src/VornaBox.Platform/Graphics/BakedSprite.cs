using System.Runtime.InteropServices;

namespace VornaBox.Platform.Graphics;

/// <summary>A sprite's pixels at one size.</summary>
public sealed class BakedSprite : IDisposable
{
    public BakedSprite(Sprite sprite, int width, int height)
    {
        (Sprite, Image) = (sprite, sprite.Bake(width, height));
        if (sprite.Slices == default)
            return;

        var (edges, scale) = (sprite.Slices, width / sprite.Size.X);
        Middle = new SKRectI((int)(edges.Left * scale), (int)(edges.Top * scale),
            width - (int)(edges.Right * scale), height - (int)(edges.Bottom * scale));
        MiddleColor = FindMiddleColor();
    }

    public Sprite Sprite { get; }

    public SKImage Image { get; private set; }

    public long Bytes => 4L * Image.Width * Image.Height;

    /// <summary>The part of a frame that stretches both ways.</summary>
    internal SKRectI Middle { get; }

    /// <summary>Set when that part is all one colour, which is far cheaper to fill than to stretch.</summary>
    internal SKColor? MiddleColor { get; }

    internal long LastUsed { get; set; }

    public void Dispose() => Image.Dispose();

    internal void Upload(GRContext gpu)
    {
        if (Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return;
        Image.Dispose();
        Image = texture;
    }

    private SKColor? FindMiddleColor()
    {
        using var pixmap = Image.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var first = pixels[Middle.Top * Image.Width + Middle.Left];
        for (var y = Middle.Top; y < Middle.Bottom; y++)
        {
            if (pixels.Slice(y * Image.Width + Middle.Left, Math.Max(0, Middle.Width)).ContainsAnyExcept(first))
                return null;
        }

        return pixmap.GetPixelColor(Middle.Left, Middle.Top);
    }
}
