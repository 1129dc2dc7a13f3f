namespace VornaBox.Shell.Popups;

/// <summary>One button of a popup description.</summary>
/// <param name="name">The key by which callers find it.</param>
/// <param name="text">The caption: a term, unless <see cref="isLangkey"/> is off.</param>
public sealed class PopupButton(string name, string text, SKColor color)
{
    private static readonly Action Nothing = () => { };

    public string name { get; } = name;

    public string text { get; set; } = text;

    public SKColor color { get; set; } = color;

    public bool isActive { get; set; } = true;

    public bool isLangkey { get; init; } = true;

    /// <summary>Pressing it closes the popup before its own action runs.</summary>
    public bool isExit { get; init; }

    /// <summary>0 takes the width of the caption.</summary>
    public float preferSizeX { get; init; } = 450;

    public float preferSizeY { get; init; } = 125;

    public Action? onClick { get; set; }

    /// <summary>Pressing it answers nothing, so Escape may stand for it.</summary>
    public bool onlyCloses => isExit && onClick == Nothing;

    /// <summary>A button that only closes the popup.</summary>
    public static PopupButton Exit(string name, string term, SKColor color) =>
        new(name, term, color) { isExit = true, onClick = Nothing };

    /// <summary>The usual way out of a question.</summary>
    public static PopupButton Cancel() => Exit("cancel", "bttn-cancel", Palette.Blue);
}
