namespace VornaBox.Platform.Storage;

/// <summary>The game cannot start on the player's folder; the message is meant for the player.</summary>
public sealed class DataFolderException(string message) : Exception(message);
