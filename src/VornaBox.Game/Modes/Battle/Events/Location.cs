namespace VornaBox.Modes.Battle.Events;

/// <summary>A map. Its name is the same in every language.</summary>
public sealed class Location
{
    public required string Name { get; init; }
    public required Sprite Portrait { get; init; }
}
