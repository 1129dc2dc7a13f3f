namespace VornaBox.Modes.Trophies;

/// <summary>One step of a league, entered at a trophy total.</summary>
public sealed class Arena
{
    public int ID { get; init; }
    public int trophy { get; init; }

    /// <summary>The step within its league, shown as a Roman numeral.</summary>
    public int number { get; init; }

    [Term]
    public required string name { get; init; }

    public required Sprite icon { get; init; }
}
