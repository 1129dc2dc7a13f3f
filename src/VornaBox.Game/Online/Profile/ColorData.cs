namespace VornaBox.Online.Profile;

/// <summary>The look of a nickname: one colour, or several that flow through its letters.</summary>
public sealed class ColorData
{
    public SKColor color { get; init; } = SKColors.White;
    public List<SKColor> gradient { get; init; } = [];

    public bool isGradient => gradient.Count > 0;
}
