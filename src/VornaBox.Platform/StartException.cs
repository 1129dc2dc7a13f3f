namespace VornaBox.Platform;

/// <summary>The game cannot start, for a reason that the message explains to the player in one line.</summary>
public sealed class StartException(string message) : Exception(message);
