/*
 * Holds the shared type styles, which callers adapt with "with" expressions that leave these
 * originals unchanged.
 */
namespace VornaBox.Theme;

/// <summary>The sizes and weights of type.</summary>
public static class TextStyles
{
    public static readonly TextStyle Huge = new(96) { Uppercase = true };
    public static readonly TextStyle Title = new(58) { Uppercase = true };
    public static readonly TextStyle Heading = new(44) { Uppercase = true };
    public static readonly TextStyle Caption = new(40) { Uppercase = true };
    public static readonly TextStyle Normal = new(36);
    public static readonly TextStyle Badge = new(32);
    public static readonly TextStyle Small = new(28);

    /// <summary>Long text, on a panel.</summary>
    public static readonly TextStyle Body = new(38) { Heavy = false, Outline = false, Shadow = false };

    /// <summary>
    /// Takes its light weight, with no outline or shadow, from Body. Static fields are set in the
    /// order written, so Body must stay above this line.
    /// </summary>
    public static readonly TextStyle Note = Body with { Size = 30, Color = Palette.SoftText };
}
