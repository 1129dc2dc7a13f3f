namespace VornaBox.Shell.Popups;

/// <summary>One built button of the generic popup.</summary>
public sealed class UIPopupButton : Component
{
    private readonly PopupButton iButton;

    // Built at once rather than on creation, because the popup takes its width from its buttons.
    public UIPopupButton(PopupButton iButton, bool escapes = false)
    {
        this.iButton = iButton;
        var caption = iButton.isLangkey ? Text(iButton.text, TextStyles.Caption) : new Label(TextStyles.Caption, iButton.text);
        var button = Push(iButton.name, iButton.color, Click, caption);
        button.Escapes = escapes;
        Node.Size(Hug).Add(button.Size(Preferred(iButton.preferSizeX), Preferred(iButton.preferSizeY)));
        Node.Visible = iButton.isActive;
    }

    private static Length Preferred(float size) => size == 0 ? Hug : size;

    private void Click()
    {
        if (iButton.isExit)
            UIPopupBuilder.OnExit.Raise();
        if (iButton.onClick is { } action)
            action();
        else
            Log.Error($"No method for button! Name: {iButton.name}");
    }
}
