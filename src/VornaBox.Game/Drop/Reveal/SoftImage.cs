namespace VornaBox.Drop.Reveal;

/// <summary>A glow, ring or fan of rays. It is stretched from one small picture, so any size is cheap.</summary>
public sealed class SoftImage(Sprite sprite) : Node
{
    private const float BakedSide = 480;

    public SKColor Color
    {
        get;
        set => SetLook(ref field, value);
    } = SKColors.White;

    protected override void Paint(Painter painter) =>
        painter.Stamp(sprite, new Vector2(BakedSide), Vector2.Zero, Extent.X / BakedSide, 0, Color);
}
