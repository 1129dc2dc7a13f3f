namespace VornaBox.Platform.Graphics;

/// <summary>The tones that art derives from one colour, so that everything is shaded alike.</summary>
public static class SlotColors
{
    // Shadows lean to violet and lights to cream: mixing with black and white looks muddy.
    private static readonly SKColor ShadowTint = new(0xBC, 0xB8, 0xE0);
    private static readonly SKColor Sunlight = new(0xFF, 0xFD, 0xF0);

    public static SKColor Shade(this SKColor color)
    {
        color.ToHsv(out var hue, out var saturation, out var value);
        var turn = hue is > 70 and < 260 ? 9 : -11;
        var richer = SKColor.FromHsv((hue + turn + 360) % 360, Math.Min(100, saturation * 1.12f), value * 0.84f, color.Alpha);
        return color.Multiply(ShadowTint).Mix(richer, 0.35f + saturation * 0.006f);
    }

    public static SKColor Deep(this SKColor color) => color.Shade().Shade();

    public static SKColor Light(this SKColor color) => color.Mix(Sunlight.WithAlpha(color.Alpha), 0.42f);

    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue),
            Channel(from.Alpha, to.Alpha));

        byte Channel(byte a, byte b) => (byte)Math.Clamp(a + (b - a) * amount + 0.5f, 0, 255);
    }

    public static SKColor Multiply(this SKColor a, SKColor b) => new(
        (byte)(a.Red * b.Red / 255),
        (byte)(a.Green * b.Green / 255),
        (byte)(a.Blue * b.Blue / 255),
        (byte)(a.Alpha * b.Alpha / 255));

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA"; null for anything else.</summary>
    public static SKColor? Parse(string text)
    {
        var digits = text.TrimStart('#');
        if (digits.Length == 8)
            digits = digits[6..] + digits[..6];
        return digits.Length is 3 or 6 or 8 && SKColor.TryParse(digits, out var color) ? color : null;
    }

    /// <summary>"#RRGGBBAA", as colour tags take it.</summary>
    public static string ToHex(this SKColor color) => $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}{color.Alpha:X2}";
}
