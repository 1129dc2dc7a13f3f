namespace VornaBox.Shell.Popups;

/// <summary>The description of a generic popup. Its owner edits it in place and then has it built.</summary>
public sealed class UIPopup(params PopupButton[] popupButtons)
{
    public IReadOnlyList<PopupButton> popupButtons { get; } = popupButtons;

    public string label { get; set; } = "";

    /// <summary>An empty one hides the body text.</summary>
    public string description { get; set; } = "";

    /// <summary>The label and the description are terms rather than final text.</summary>
    public bool isLangkey { get; init; } = true;

    /// <summary>A tap beside the popup closes it, and so does Escape.</summary>
    public bool isExit { get; init; } = true;

    public bool hasBlur { get; init; } = true;

    /// <summary>Shown beside the description.</summary>
    public Sprite? picture { get; set; }

    /// <summary>Builds extra content for <see cref="UIPopupBuilder.OnBuildWithPrefab"/>.</summary>
    public Func<IElement>? prefabContent { get; init; }

    /// <summary>The least size of the popup; it grows to hold its text and buttons.</summary>
    public float preferSizeX { get; init; } = 995;

    public float preferSizeY { get; init; } = 580;

    public void AddActionToButton(Action onClick, string nameButton) => Find(nameButton)?.onClick = onClick;

    public void SetButtonState(bool isActive, string nameButton) => Find(nameButton)?.isActive = isActive;

    public void SetButtonName(string text, string nameButton) => Find(nameButton)?.text = text;

    public void SetButtonColor(SKColor color, string nameButton) => Find(nameButton)?.color = color;

    private PopupButton? Find(string name) => popupButtons.FirstOrDefault(button => button.name == name);
}
