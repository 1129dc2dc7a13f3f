using System.Text;

namespace VornaBox.Platform.Text;

/// <summary>How a run of text looks. By default it is heavy and white, with a dark outline and a hard shadow.</summary>
public sealed record TextStyle(float Size)
{
    public SKColor Color { get; init; } = SKColors.White;

    /// <summary>The colour of outline and shadow.</summary>
    public SKColor Ink { get; init; } = new(0x14, 0x18, 0x3A);

    public bool Heavy { get; init; } = true;

    public bool Outline { get; init; } = true;

    public bool Shadow { get; init; } = true;

    public bool Uppercase { get; init; }

    public bool Crossed { get; init; }

    internal SKTypeface Face => Heavy ? Fonts.Heavy : Fonts.Light;

    /// <summary>Whether the typeface has the letter. No letter beyond the basic plane is drawn.</summary>
    public bool Draws(Rune letter)
    {
        using var font = new SKFont(Face);
        return letter.IsBmp && !Rune.IsControl(letter) && font.ContainsGlyph(letter.Value);
    }
}
