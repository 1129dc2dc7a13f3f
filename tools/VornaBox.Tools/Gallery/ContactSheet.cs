/*
 * Lays sprites out in rows of equal cells, each with its file name beneath, and writes the result
 * as a PNG. Save first works out the grid from the number of sprites, then scales, centres and
 * captions them one by one. Width is an upper limit, as a short list gives a narrower picture.
 */
using SkiaSharp;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Text;

namespace VornaBox.DevTools.Gallery;

/// <summary>A captioned grid of sprites in one PNG.</summary>
public sealed record ContactSheet(int Cell = 200, int Width = 1800)
{
    private const int CaptionHeight = 22;
    private const int Gap = 6;

    public SKColor Background { get; init; } = new(0x2B, 0x4F, 0xC0);

    /// <summary>Draws every sprite in plain black.</summary>
    public bool Silhouettes { get; init; }

    public void Save(string path, IEnumerable<Sprite> sprites)
    {
        var all = sprites.ToList();
        // With the defaults at most 1800 / 200 = 9 columns fit; 5 sprites give 5 columns and none
        // gives 1. Width must be at least Cell, or Clamp throws.
        var columns = Math.Clamp(all.Count, 1, Width / Cell);
        // Rounds up: 20 sprites in 9 columns give (20 + 8) / 9 = 3 rows.
        var rows = Math.Max(1, (all.Count + columns - 1) / columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * Cell, rows * (Cell + CaptionHeight)));
        using var font = new SKFont(Fonts.Light, 14);
        using var ink = new SKPaint { Color = Silhouettes ? SKColors.Black : SKColors.White, IsAntialias = true };
        // SrcIn keeps each pixel's alpha and replaces its colour, which leaves the sprite's shape
        // in black.
        using var black = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn) };
        surface.Canvas.Clear(Background);

        foreach (var (index, sprite) in all.Index())
        {
            float left = index % columns * Cell, top = index / columns * (Cell + CaptionHeight);
            // The longer side becomes Cell - Gap, so 400x100 is drawn as 194x48 in a cell of 200.
            var size = sprite.Size * ((Cell - Gap) / Math.Max(sprite.Size.X, sprite.Size.Y));
            using var image = sprite.Bake(Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
            surface.Canvas.DrawImage(image, left + (Cell - image.Width) / 2, top + (Cell - image.Height) / 2,
                SKSamplingOptions.Default, Silhouettes ? black : null);
            surface.Canvas.DrawText(
                Path.GetFileName(sprite.Name), left + Cell / 2f, top + Cell + 14, SKTextAlign.Center, font, ink);
        }

        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
