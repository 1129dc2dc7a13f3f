namespace VornaBox.Platform.Input;

/// <summary>The keys and shortcuts that the game knows.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
