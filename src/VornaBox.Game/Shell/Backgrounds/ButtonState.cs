namespace VornaBox.Shell.Backgrounds;

/// <summary>What a tap on a background's button does.</summary>
public enum ButtonState
{
    Available,
    NotBought,

    /// <summary>The player's level is too low.</summary>
    Unavailable,
}
