namespace VornaBox.Modes.Minigames;

/// <summary>The cards of the four minigames.</summary>
public sealed class MinigamesScreen : Component;
