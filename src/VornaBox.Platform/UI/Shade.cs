/*
 * Fills its whole extent with one flat colour; changing the colour goes through SetLook, and Paint
 * reads the current value.
 */
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.UI;

/// <summary>A flat rectangle of colour.</summary>
public sealed class Shade(SKColor color) : Node
{
    public SKColor Color
    {
        get;
        set => SetLook(ref field, value);
    } = color;

    protected internal override void Paint(Painter painter) => painter.Fill(Vector2.Zero, Extent, Color);
}
