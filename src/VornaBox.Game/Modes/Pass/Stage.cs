namespace VornaBox.Modes.Pass;

/// <summary>One tier of the season pass.</summary>
public sealed class Stage
{
    public int ID { get; init; }

    /// <summary>The tokens that finish this tier.</summary>
    public int CountToken { get; init; }
}
