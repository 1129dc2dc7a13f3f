namespace VornaBox.DevTools;

/// <summary>The command line asks for something that no command offers.</summary>
public sealed class UsageException(string message) : Exception(message);
