namespace VornaBox.Harness;

/// <summary>The game did not let the player do something, or logged an error.</summary>
public sealed class HarnessException(string message) : Exception(message);
