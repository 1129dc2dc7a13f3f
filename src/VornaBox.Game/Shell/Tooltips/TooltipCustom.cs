namespace VornaBox.Shell.Tooltips;

/// <summary>Something that explains itself in a bubble when tapped.</summary>
public sealed class TooltipCustom(string name, Tooltip.Direction direction, IElement face) : Component
{
    private string content = "";
    private bool isKey;

    /// <summary>The size asked of the bubble; 0 leaves that side to the text.</summary>
    public Vector2 BubbleSize { get; init; }

    public void Initialize(string content, bool isKey) => (this.content, this.isKey) = (content, isKey);

    public void Click()
    {
        Log.Info("CLICK");
        var edge = Node.ScreenPosition + TooltipPositionHandler.Outward(direction) * Node.Bounds / 2;
        Tooltip.Show(isKey ? Loc.Get(content) : content, edge, direction, BubbleSize.Y, BubbleSize.X);
    }

    // On the press, like the tap that closes a bubble: a release would come after the fade and reopen it.
    protected override void OnCreate() => Node.Add(new Button(name, Click, face) { Instant = true });
}
