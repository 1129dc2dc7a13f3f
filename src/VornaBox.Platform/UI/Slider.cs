/*
 * Draws a sprite over the left part of its extent, as wide as Fraction demands. Value and MaxValue
 * are stored as given; only Fraction limits their ratio to 0 to 1.
 */
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.UI;

/// <summary>A bar that fills from the left as its value nears its maximum.</summary>
public class Slider(Sprite fill) : Node
{
    public Sprite Fill
    {
        get;
        set => SetLook(ref field, value);
    } = fill;

    public float Value
    {
        get;
        set => SetLook(ref field, value);
    }

    public float MaxValue
    {
        get;
        set => SetLook(ref field, value);
    } = 1;

    /// <summary>
    /// A maximum of zero or less counts as full, which also avoids the division.
    /// </summary>
    public float Fraction => MaxValue > 0 ? Math.Clamp(Value / MaxValue, 0, 1) : 1;

    protected internal override void Paint(Painter painter)
    {
        if (Fraction == 0)
            return;
        // Starts at the width of the sprite's two end slices, so they are not squeezed. With ends
        // of 40 in an extent of 200, a half gives 120, centred at -40 to keep the left edge at
        // -100.
        var width = float.Lerp(Fill.Slices.Total.X, Extent.X, Fraction);
        painter.Sprite(Fill, new Vector2((width - Extent.X) / 2, 0), Extent with { X = width }, SKColors.White);
    }
}
