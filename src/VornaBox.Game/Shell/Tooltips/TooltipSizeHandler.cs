namespace VornaBox.Shell.Tooltips;

/// <summary>Sizes the bubble as asked, but always so that it holds its whole text and fits the screen.</summary>
public sealed class TooltipSizeHandler(Label content, Node bubble) : TooltipHandler
{
    private const float SingleLineLimit = 100;
    private const float SingleLineHeight = 80;
    private const float StartWidth = 250;
    private const float WideningStep = 50;
    private const float SquareTolerance = 100;

    private static readonly Vector2 Offset = new(60, 60);

    private static Vector2 Largest => App.Stage.Size - new Vector2(2 * TooltipPositionHandler.Border);

    public override void Process(Tooltip.CalledTooltipInformation information)
    {
        var size = (information.Width, information.Height) switch
        {
            (0, not 0 and var height) => FixedVertical(height),
            (not 0 and var width, 0) => FixedHorizontal(width),
            var (width, height) => VerticalAndHorizontal(width, height),
        };
        size = Vector2.Min(size, Largest);
        bubble.Size(size.X, size.Y);
    }

    private Vector2 FixedHorizontal(float width) => TextAt(width) + Offset;

    /// <summary>Both sides as asked; with neither asked for, close to a square.</summary>
    private Vector2 VerticalAndHorizontal(float width, float height) => width == 0
        ? Widened(text => text.Y <= text.X + SquareTolerance)
        : new Vector2(width, Math.Max(height, TextAt(width - Offset.X).Y + Offset.Y / 2));

    private Vector2 FixedVertical(float height)
    {
        var oneLine = TextAt(float.PositiveInfinity);
        if (height <= SingleLineLimit && oneLine.Y <= SingleLineHeight && oneLine.X + Offset.X <= Largest.X)
            return new Vector2(oneLine.X + Offset.X, SingleLineHeight);

        var size = Widened(text => text.Y + Offset.Y <= height);
        return size with { Y = Math.Max(size.Y, height) };
    }

    /// <summary>The narrowest bubble, with no word broken, whose text has the wanted shape.</summary>
    private Vector2 Widened(Func<Vector2, bool> fits)
    {
        var width = Math.Max(StartWidth, TextAt(float.PositiveInfinity).X / 4);
        while (!fits(TextAt(width)) && width + Offset.X < Largest.X)
            width += WideningStep;
        return TextAt(width) + Offset;
    }

    private Vector2 TextAt(float width)
    {
        var glyphs = RichText.Parse(content.Text, content.Style);
        var layout = TextLayout.Fit(glyphs, content.Style, new(width, float.PositiveInfinity), true, 0);

        // It shrank to keep a long word whole; the bubble grows instead.
        return layout.Size / layout.Scale;
    }
}
