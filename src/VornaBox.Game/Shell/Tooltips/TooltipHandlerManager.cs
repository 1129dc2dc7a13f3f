/*
 * Turns each TooltipCall into a visible bubble: the handlers fill, size and place the shared
 * nodes, then the animation shows them. TooltipHide reaches the animation directly, without
 * passing through here.
 */
namespace VornaBox.Shell.Tooltips;

/// <summary>The scene's one bubble. A request runs through its handlers; a second request, or any tap, closes it.</summary>
public sealed class TooltipHandlerManager : Component
{
    private readonly TooltipAnimation animation = new();
    private TooltipHandler[] handlers = [];

    protected override void OnCreate()
    {
        var content = new Label(TextStyles.Body with { Size = 34, Color = Palette.Ink }).Wrapped();
        var bubble = Group(content).Named("tooltip").Framed(Frames.Card(SKColors.White)).Pad(26, 10);
        var triangle = Picture(Frames.Pointer(SKColors.White), TooltipPositionHandler.TriangleSize);
        Node.Add(animation).Node.Add(bubble, triangle);
        // The order matters: the size is measured from the text just set, and the position is
        // worked out from the size just given.
        handlers =
        [
            new TooltipDisplayHandler(content),
            new TooltipSizeHandler(content, bubble),
            new TooltipPositionHandler(animation.Node, bubble, triangle),
        ];

        Listen(Tooltip.TooltipCall, TakeCall);
        Listen(App.Stage.Input.OnInterrupt, animation.Hide);
    }

    private void TakeCall(Tooltip.CalledTooltipInformation information)
    {
        // A bubble that is still fading out counts as visible too, so a request in that moment is
        // dropped, not queued.
        if (animation.Node.Visible)
        {
            animation.Hide();
            return;
        }

        foreach (var handler in handlers)
            handler.Process(information);
        animation.Show();
    }
}
