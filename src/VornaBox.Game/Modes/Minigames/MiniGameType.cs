namespace VornaBox.Modes.Minigames;

/// <summary>The four minigames.</summary>
public enum MiniGameType
{
    Clicker,
    Roullete,
    GemGrab,
    Memory,
}
