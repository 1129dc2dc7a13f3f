namespace VornaBox.Shell.Tooltips;

/// <summary>The info bubble that points at a spot of the screen.</summary>
public static class Tooltip
{
    /// <summary>The side of the point on which the bubble stands.</summary>
    public enum Direction
    {
        Top,
        Bot,
        Left,
        Right,
    }

    public static Signal<CalledTooltipInformation> TooltipCall { get; } = new();

    public static Signal TooltipHide { get; } = new();

    /// <summary>A height or width of 0 leaves that side to the text.</summary>
    public static void Show(string content, Vector2 position, Direction direction, float height = 0, float width = 0) =>
        TooltipCall.Raise(new CalledTooltipInformation(content, position, direction, height, width));

    public static void Hide() => TooltipHide.Raise();

    /// <summary>One request: the final text and a point of the stage.</summary>
    public readonly record struct CalledTooltipInformation(
        string Content, Vector2 Position, Direction Direction, float Height, float Width);
}
