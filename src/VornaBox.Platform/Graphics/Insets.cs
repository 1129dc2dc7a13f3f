namespace VornaBox.Platform.Graphics;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float x, float y) : this(x, y, x, y)
    {
    }

    /// <summary>The width and height that the insets take away.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>How far the centre of what is left lies from the centre of the whole, y up.</summary>
    public Vector2 Shift => new((Left - Right) / 2, (Bottom - Top) / 2);
}
