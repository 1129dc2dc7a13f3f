using System.Runtime.InteropServices;

namespace VornaBox.Platform.Graphics.Atlas;

/// <summary>
/// Small pictures copied into a few shared textures. Without a graphics card, every texture a frame draws from costs
/// more than the pixels it fills; pictures that share one draw in one batch.
/// </summary>
internal sealed class TextureAtlas(Func<int, IPageTexture> newTexture) : IDisposable
{
    public const int PageSide = 1024;
    public const int MostPages = 4;

    // Each picture is ringed by a copy of its own edge, so that filtering never reaches into a neighbour.
    private const int Gutter = 1;
    private const int WidestPicture = 512;
    private const int TallestPicture = 320;

    private readonly List<AtlasPage> pages = [];
    private uint[] padded = [];

    public static long PageBytes => 4L * PageSide * PageSide;

    public long Bytes => pages.Count * PageBytes;

    public static bool Takes(int width, int height) => width <= WidestPicture && height <= TallestPicture;

    /// <summary>The part of a page's area that holds the picture itself.</summary>
    public static SKRect Inside(SKRectI area) => SKRect.Create(
        area.Left + Gutter, area.Top + Gutter, area.Width - 2 * Gutter, area.Height - 2 * Gutter);

    /// <summary>Copies a raster picture into a page; null where no page has room.</summary>
    public (AtlasPage Page, SKRectI Area)? Add(SKImage picture)
    {
        using var pixels = Pad(picture);
        foreach (var page in pages)
        {
            if (page.TryPlace(pixels, out var corner))
                return (page, SKRectI.Create(corner, pixels.Info.Size));
        }

        if (pages.Count == MostPages)
            return null;
        pages.Add(new AtlasPage(newTexture(PageSide)));
        return pages[^1].TryPlace(pixels, out var first) ? (pages[^1], SKRectI.Create(first, pixels.Info.Size)) : null;
    }

    public void BeginFrame() => pages.ForEach(page => page.BeginFrame());

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
    }

    private SKPixmap Pad(SKImage picture)
    {
        using var source = picture.PeekPixels();
        var (width, height) = (source.Width + 2 * Gutter, source.Height + 2 * Gutter);
        if (padded.Length < width * height)
            padded = GC.AllocateUninitializedArray<uint>(Math.Max(width * height, 2 * padded.Length), pinned: true);

        var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        for (var y = 0; y < height; y++)
        {
            var row = from.Slice(Math.Clamp(y - Gutter, 0, source.Height - 1) * source.RowBytes / 4, source.Width);
            var line = padded.AsSpan(y * width, width);
            row.CopyTo(line[Gutter..]);
            line[..Gutter].Fill(row[0]);
            line[^Gutter..].Fill(row[^1]);
        }

        return new SKPixmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul),
            Marshal.UnsafeAddrOfPinnedArrayElement(padded, 0), width * 4);
    }
}
