namespace VornaBox.Drop;

/// <summary>How a box is opened.</summary>
/// <param name="hasValues">The box gives its trophies and pass tokens.</param>
/// <param name="dontClose">The menu that is open now comes back after the reveal.</param>
public readonly record struct BoxSystemSettings(bool hasValues, bool dontClose);
