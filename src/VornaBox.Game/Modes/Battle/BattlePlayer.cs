using VornaBox.Collection.Fighters;

namespace VornaBox.Modes.Battle;

/// <summary>One participant of a battle.</summary>
public sealed record BattlePlayer
{
    public required Skirmer Skirmer { get; init; }

    /// <summary>The participant's trophies with that fighter.</summary>
    public int Trophy { get; set; }

    /// <summary>The power level as it is shown, from 1.</summary>
    public int LevelSkirmer { get; init; }

    public required string NickName { get; set; }
    public int NickColor { get; set; }

    /// <summary>The human player, as opposed to a bot.</summary>
    public bool isPlayer { get; init; }

    public bool isStarPlayer { get; set; }
}
