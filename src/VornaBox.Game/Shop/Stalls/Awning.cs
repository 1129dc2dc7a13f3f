namespace VornaBox.Shop.Stalls;

/// <summary>A scalloped awning of any width. It starts and ends on a coloured stripe.</summary>
public sealed class Awning(SKColor color) : Node
{
    private const float StripeWidth = 96;

    // Neighbours share their outline.
    private const float Overlap = 6;

    private readonly Sprite[] stripes = [Art.Get("shop/awning").With(("main", color)), Art.Get("shop/awning")];

    protected override void Paint(Painter painter)
    {
        var count = (int)(Extent.X / StripeWidth) | 1;
        var step = (Extent.X - Overlap) / count;
        var size = new Vector2(step + Overlap, Extent.Y);
        for (var i = 0; i < count; i++)
            painter.Sprite(stripes[i % 2], new Vector2((i - count / 2) * step, 0), size, SKColors.White);
    }
}
