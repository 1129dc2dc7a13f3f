using VornaBox.Shell.Panels;

namespace VornaBox.Shell.Popups;

/// <summary>The generic popup, rebuilt from a description each time. The exit action runs on every way of closing it.</summary>
public sealed class UIPopupBuilder : PanelController
{
    private const float Gap = 24;
    private const float SideRoom = 72;
    private const float RoomAroundText = 346;
    private const float PictureHeight = 200;
    private const float WidestPopup = 1700;

    private UIPopup? currentPopup;
    private Action? exit;

    /// <summary>A description and the action for its closing, if any.</summary>
    public static Signal<UIPopup, Action?> OnBuild { get; } = new();

    /// <summary>A description with extra content, an action for when that is built, and one for the closing.</summary>
    public static Signal<UIPopup, Action?, Action?> OnBuildWithPrefab { get; } = new();

    public static Signal OnExit { get; } = new();

    /// <summary>The popup was closed, or replaced by another.</summary>
    public static Signal OnDismissed { get; } = new();

    protected override void OnCreate()
    {
        Node.Named("popup");
        Listen(OnBuild, (popup, onExit) => Build(popup, onExit, null));
        Listen(OnBuildWithPrefab, (popup, built, onExit) =>
        {
            Build(popup, onExit, popup.prefabContent?.Invoke());
            built?.Invoke();
        });
        Listen(OnExit, Exit);
    }

    protected override void TapBackdrop()
    {
        if (currentPopup is { isExit: true })
            Exit();
    }

    private static Label Caption(string text, bool isLangkey, TextStyle style) =>
        isLangkey ? Text(text, style) : new Label(style, text);

    private static Node Message(UIPopup popup)
    {
        var text = Caption(popup.description, popup.isLangkey, TextStyles.Body with { Size = 42 }).Wrapped().Named("description");
        var shape = popup.picture?.Size ?? Vector2.One;
        var picture = new Image(popup.picture).Size(PictureHeight * shape.X / shape.Y, PictureHeight);
        (text.Visible, picture.Visible) = (popup.description != "", popup.picture != null);
        var message = Group(
            Group().Size(0, popup.preferSizeY - RoomAroundText),
            Row(Gap, picture, text.Size(Fill, Hug)).Size(Fill, Hug));
        message.Visible = text.Visible;
        return message.Framed(Frames.Well).Pad(28, 20).Size(Fill, Hug);
    }

    private void Build(UIPopup popup, Action? onExit, IElement? extra)
    {
        var replaces = StateOpen;
        (currentPopup, exit, Blur.Visible) = (popup, onExit, popup.hasBlur);
        // Without a cross or a tap beside it, Escape takes the one button that only closes, when there is just one.
        var exits = popup.popupButtons.Where(button => button is { onlyCloses: true, isActive: true }).ToList();
        var takesEscape = onExit == null && !popup.isExit && exits.Count == 1 ? exits[0] : null;
        var buttons = Row(Gap, [.. popup.popupButtons.Select(button => new UIPopupButton(button, button == takesEscape))]);
        var width = Math.Clamp(buttons.Measure(new Vector2(WidestPopup)).X + SideRoom, popup.preferSizeX, WidestPopup);
        var body = Column(Gap, Message(popup), extra ?? Group().Hidden(), buttons).Size(Fill, Hug);
        var title = Caption(popup.label, popup.isLangkey, TextStyles.Title).Named("title");
        var dialog = Dialog(title, onExit == null ? null : Exit, width, body);

        // Without a cross, Escape stands for the tap beside the popup, where that closes it.
        var escape = new Button("escape", TapBackdrop) { Silent = true, Escapes = onExit == null && popup.isExit }
            .Size(2).At(Anchor.TopLeft, 40, -40);
        Branch.DestroyChildren();
        Branch.Add(dialog, escape);
        FadeIn();
        if (replaces)
            OnDismissed.Raise();
    }

    private void Exit()
    {
        if (!StateOpen)
            return;

        // Closed first, so that an exit action may open the next popup.
        FadeOut();
        exit?.Invoke();
        OnDismissed.Raise();
    }
}
