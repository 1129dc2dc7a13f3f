namespace VornaBox.Shell.Tooltips;

/// <summary>Stands the bubble beside its point, inside the screen, with the triangle between them.</summary>
public sealed class TooltipPositionHandler(Node origin, Node bubble, Node triangle) : TooltipHandler
{
    /// <summary>Kept free at the screen's edges.</summary>
    public const float Border = 10;

    public const float TriangleSize = 44;

    // The triangle's open side lies over the bubble's outline.
    private const float Overlap = 9;

    /// <summary>The unit step from the point toward the bubble.</summary>
    public static Vector2 Outward(Tooltip.Direction direction) => direction switch
    {
        Tooltip.Direction.Top => Vector2.UnitY,
        Tooltip.Direction.Bot => -Vector2.UnitY,
        Tooltip.Direction.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    public override void Process(Tooltip.CalledTooltipInformation information)
    {
        var size = new Vector2(bubble.Width.Units, bubble.Height.Units);
        var limit = (App.Stage.Size - size) / 2 - new Vector2(Border);
        var outward = Outward(information.Direction);
        var reach = size / 2 + new Vector2(TriangleSize - Overlap);

        // With no room on the side asked for, the bubble takes the other one.
        if (Vector2.Dot(information.Position + outward * reach, outward) > Vector2.Dot(limit, Vector2.Abs(outward)))
            outward = -outward;

        origin.Position = information.Position;
        bubble.Position = Vector2.Clamp(information.Position + outward * reach, -limit, limit) - information.Position;
        triangle.Position = outward * TriangleSize / 2;
        triangle.Rotation = float.RadiansToDegrees(MathF.Atan2(-outward.X, outward.Y));
    }
}
