/*
 * Draws an advance as two stacked images, a frame picked by type and lock state with a smaller
 * glyph over it. Both Show methods only swap sprites, so one icon can be used again for another
 * advance.
 */
namespace VornaBox.Collection.Advances;

/// <summary>An advance's glyph on the frame of its type.</summary>
public sealed class AdvanceIcon : Emblem
{
    private readonly Image frame = new();
    private readonly Image glyph = new();

    public AdvanceIcon(AdvanceData? advance = null)
    {
        Layer(frame, Vector2.One);
        Layer(glyph, new Vector2(0.58f));
        if (advance is not null)
            Show(advance);
    }

    public static SKColor Color(AdvanceType type) => type == AdvanceType.Gadget ? Palette.Green : Palette.Yellow;

    public void Show(AdvanceData advance, bool isLocked = false)
    {
        // Goes first because ShowEmpty clears the glyph; the other way round, only a bare frame
        // would be left.
        ShowEmpty(advance.type, isLocked);
        (glyph.Sprite, glyph.Grey) = (advance.icon, isLocked);
    }

    /// <summary>The frame with nothing in it.</summary>
    public void ShowEmpty(AdvanceType type, bool isLocked = true)
    {
        glyph.Sprite = null;
        // Just Gadget is named; another type takes the star power frame.
        frame.Sprite = Art.Get((type, isLocked) switch
        {
            (AdvanceType.Gadget, false) => "advances/gadget",
            (AdvanceType.Gadget, true) => "advances/gadget-locked",
            (_, false) => "advances/starpower",
            (_, true) => "advances/starpower-locked",
        });
    }
}
