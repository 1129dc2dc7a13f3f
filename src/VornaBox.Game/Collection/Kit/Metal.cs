using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using VornaBox.Platform.Graphics;

namespace VornaBox.Collection.Kit;

/// <summary>Recolours a drawn figure: brightness picks a tone from a ramp, under slanting bands of sheen.</summary>
internal sealed class Metal
{
    // Anything darker is outline, which stays dark under the sheen.
    private const int Ink = 44;

    // How much brightness the sheen adds, from the top left corner to the bottom right one.
    private static readonly float[] Sheen =
        [0, 0, 0, 10, 40, 0, -14, 54, 46, -10, 6, 0, -26, 10, 56, 44, -30, -14, 0, 56, -16, -24, 30, 0, 0];

    private readonly SKColor[] ramp;

    private Metal(params SKColor[] tones) => ramp =
    [
        .. Enumerable.Range(0, 256)
            .Select(level => level / 256f * (tones.Length - 1))
            .Select(at => tones[(int)at].Mix(tones[(int)at + 1], at % 1)),
    ];

    public static Metal Silver { get; } = new(
        0xFF14183A, 0xFF14183A, 0xFF5C6892, 0xFF808DB2, 0xFF96A3C4,
        0xFFA8B5D2, 0xFFBCC8E0, 0xFFD2DCEE, 0xFFE4EDFA, 0xFFFFFFFF);

    public static Metal Gold { get; } = new(
        0xFF2A1426, 0xFF2A1426, 0xFF9A4C0E, 0xFFC06C10, 0xFFD68412,
        0xFFE89C16, 0xFFF8B81E, 0xFFFFD23A, 0xFFFFE266, 0xFFFFF8CC);

    public static void DrawSparkles(SKCanvas canvas, SKRect bust)
    {
        using var star = SKPath.ParseSvgPathData("M0-10Q1-1 10 0Q1 1 0 10Q-1 1-10 0Q-1-1 0-10Z");
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        Sparkle(0.2f, 0.24f, 3.4f);
        Sparkle(0.08f, 0.4f, 1.7f);
        Sparkle(0.72f, 1.2f, 2.4f);

        void Sparkle(float across, float down, float scale)
        {
            canvas.Save();
            canvas.Translate(bust.Left + bust.Width * across, bust.Top + bust.Height * down);
            canvas.Scale(scale);
            canvas.DrawPath(star, white);
            canvas.Restore();
        }
    }

    /// <summary>Recolours some rows of a premultiplied RGBA bitmap. A colour filter would take several times as long.</summary>
    /// <remarks>Compiled at its best from the first call: the first metal skins would otherwise bake at half speed.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Coat(SKBitmap bitmap, int top, int bottom)
    {
        var width = bitmap.Width;
        var pixels = MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan());
        var sheen = SheenAlong(width + bitmap.Height);
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < width; x++)
            {
                ref var pixel = ref pixels[y * width + x];
                if (pixel.Alpha > 0)
                    pixel = Coat(pixel, sheen[x + y]);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Pixel Coat(Pixel pixel, int sheen)
    {
        var (alpha, brightness) = (pixel.Alpha, 92 * pixel.Red + 128 * pixel.Green + 35 * pixel.Blue);

        // Most of a figure is opaque, where a division by a constant stands in for the one by alpha, and no fading is due.
        var isOpaque = alpha == 255;
        var level = isOpaque ? brightness / 255 : brightness / alpha;
        var tone = ramp[Math.Clamp(level + sheen * Math.Clamp(level - Ink, 0, 32) / 32, 0, 255)];
        return isOpaque
            ? new Pixel(tone.Red, tone.Green, tone.Blue, alpha)
            : new Pixel(Fade(tone.Red), Fade(tone.Green), Fade(tone.Blue), alpha);

        byte Fade(byte channel) => (byte)(channel * alpha / 255);
    }

    private static int[] SheenAlong(int length) =>
    [
        .. Enumerable.Range(0, length)
            .Select(step => (float)step / length * (Sheen.Length - 1))
            .Select(at => (int)float.Lerp(Sheen[(int)at], Sheen[(int)at + 1], at % 1)),
    ];

    private readonly record struct Pixel(byte Red, byte Green, byte Blue, byte Alpha);
}
