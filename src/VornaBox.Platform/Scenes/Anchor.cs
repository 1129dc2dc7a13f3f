namespace VornaBox.Platform.Scenes;

/// <summary>Points of a rectangle as fractions of its size from the centre, y up.</summary>
public static class Anchor
{
    public static readonly Vector2 Center = new(0, 0);
    public static readonly Vector2 Left = new(-0.5f, 0);
    public static readonly Vector2 Right = new(0.5f, 0);
    public static readonly Vector2 Top = new(0, 0.5f);
    public static readonly Vector2 Bottom = new(0, -0.5f);
    public static readonly Vector2 TopLeft = Top + Left;
    public static readonly Vector2 TopRight = Top + Right;
    public static readonly Vector2 BottomLeft = Bottom + Left;
    public static readonly Vector2 BottomRight = Bottom + Right;
}
