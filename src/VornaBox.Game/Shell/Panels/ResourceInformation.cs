namespace VornaBox.Shell.Panels;

/// <summary>Which currencies the resource bar shows.</summary>
public sealed record ResourceInformation(bool Gems = true, bool Coins = true, bool Starpoints = true);
