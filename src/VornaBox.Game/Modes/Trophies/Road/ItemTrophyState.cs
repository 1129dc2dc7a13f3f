namespace VornaBox.Modes.Trophies.Road;

/// <summary>How a reward of the road stands.</summary>
public enum ItemTrophyState
{
    None,

    /// <summary>Not reached.</summary>
    Default,

    /// <summary>Reached, and a tap claims it.</summary>
    Claim,

    /// <summary>Reached, but waiting behind an earlier reward.</summary>
    Collect,

    Collected,
}
