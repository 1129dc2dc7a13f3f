namespace VornaBox.Collection.Ranks;

/// <summary>One of the ranks that a fighter earns with its own trophies.</summary>
public sealed record Rank
{
    /// <summary>The number shown.</summary>
    public int rank { get; init; }

    /// <summary>The lowest trophy count of the rank.</summary>
    public int trophy { get; init; }

    /// <summary>Paid once, when a fighter first reaches the rank.</summary>
    public int starpoints { get; init; }

    public required Sprite icon { get; init; }
}
