namespace VornaBox.Shell.Tooltips;

/// <summary>The scene's one bubble. A request runs through its handlers; a second request, or any tap, closes it.</summary>
public sealed class TooltipHandlerManager : Component
{
    private const float AppearanceTime = 0.25f;
    private const float FadeOutTime = 0.12f;

    private readonly Node origin = new Node().Size(0).Hidden();
    private TooltipHandler[] handlers = [];
    private Tween? animation;

    protected override void OnCreate()
    {
        var content = new Label(TextStyles.Body with { Size = 34, Color = Palette.Ink }).Wrapped();
        var bubble = Group(content).Named("tooltip").Framed(Frames.Card(SKColors.White)).Pad(26, 10);
        var triangle = Picture(Frames.Pointer(SKColors.White), TooltipPositionHandler.TriangleSize);
        Node.Add(origin).Add(bubble, triangle);
        handlers =
        [
            new TooltipDisplayHandler(content),
            new TooltipSizeHandler(content, bubble),
            new TooltipPositionHandler(origin, bubble, triangle),
        ];

        Listen(Tooltip.TooltipCall, TakeCall);
        Listen(Tooltip.TooltipHide, Hide);
        Listen(App.Stage.Input.OnInterrupt, Hide);
    }

    private void TakeCall(Tooltip.CalledTooltipInformation information)
    {
        if (origin.Visible)
        {
            Hide();
            return;
        }

        foreach (var handler in handlers)
            handler.Process(information);
        (origin.Visible, origin.Alpha) = (true, 0);
        animation = Play(Tween.Together(origin.FadeTo(1, AppearanceTime / 2), origin.Pop(AppearanceTime)));
    }

    private void Hide()
    {
        if (!origin.Visible)
            return;
        animation?.Kill();
        animation = Play(origin.FadeTo(0, FadeOutTime).Then(() => origin.Visible = false));
    }
}
