using System.Runtime.InteropServices;
using VornaBox.Platform.Graphics.Atlas;

namespace VornaBox.Platform.Graphics;

/// <summary>A sprite's pixels at one size, in a texture of its own or in a page of the atlas.</summary>
public sealed class BakedSprite : IDisposable
{
    private AtlasPage? page;
    private SKRectI area;

    public BakedSprite(Sprite sprite, int width, int height)
    {
        (Sprite, Image, Width, Height) = (sprite, sprite.Bake(width, height), width, height);
        Source = SKRect.Create(width, height);
        if (sprite.Slices == default)
            return;

        var (edges, scale) = (sprite.Slices, width / sprite.Size.X);
        Middle = new SKRectI((int)(edges.Left * scale), (int)(edges.Top * scale),
            width - (int)(edges.Right * scale), height - (int)(edges.Bottom * scale));
        MiddleColor = FindMiddleColor();
    }

    public Sprite Sprite { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What to draw from: the picture's own texture, or an atlas page.</summary>
    public SKImage Image { get; private set; }

    /// <summary>Where in <see cref="Image"/> the picture lies.</summary>
    public SKRect Source { get; private set; }

    public long Bytes => 4L * Width * Height;

    internal bool IsInAtlas => page != null;

    /// <summary>The part of a frame that stretches both ways, from the picture's top left corner.</summary>
    internal SKRectI Middle { get; }

    /// <summary>Set when that part is all one colour, which is far cheaper to fill than to stretch.</summary>
    internal SKColor? MiddleColor { get; }

    internal long LastUsed { get; set; }

    public void Dispose()
    {
        if (page != null)
            page.Free(area);
        else
            Image.Dispose();
    }

    internal void Keep(ITextureStore store)
    {
        var kept = store.Keep(Image);
        if (kept == Image)
            return;
        Image.Dispose();
        Image = kept;
    }

    internal void MoveTo(AtlasPage into, SKRectI at)
    {
        Image.Dispose();
        (page, area, Image, Source) = (into, at, into.Image, TextureAtlas.Inside(at));
    }

    private SKColor? FindMiddleColor()
    {
        using var pixmap = Image.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var first = pixels[Middle.Top * Width + Middle.Left];
        for (var y = Middle.Top; y < Middle.Bottom; y++)
        {
            if (pixels.Slice(y * Width + Middle.Left, Math.Max(0, Middle.Width)).ContainsAnyExcept(first))
                return null;
        }

        return pixmap.GetPixelColor(Middle.Left, Middle.Top);
    }
}
