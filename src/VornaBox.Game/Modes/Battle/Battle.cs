using VornaBox.Modes.Battle.Events;

namespace VornaBox.Modes.Battle;

/// <summary>The result of one battle. What its mode has no use for stays zero, false or empty.</summary>
public sealed class Battle(GameEvent gameEvent)
{
    public GameEvent Event { get; } = gameEvent;

    /// <summary>An index into the event's maps.</summary>
    public int MapID { get; set; }

    /// <summary>Negative when trophies are lost.</summary>
    public int Trophy { get; init; }

    public int Tokens { get; init; }
    public int Experience { get; init; }

    /// <summary>The index of the challenge level that was played.</summary>
    public int Level { get; init; }

    public bool isVictory { get; init; }
    public IReadOnlyList<BattlePlayer> Teammates { get; init; } = [];
    public IReadOnlyList<BattlePlayer> Opponents { get; init; } = [];

    /// <summary>The place of the player or the player's pair in a showdown, from 1.</summary>
    public int Position { get; init; }

    /// <summary>Everyone of a showdown in finishing order, or the team of a challenge.</summary>
    public IReadOnlyList<BattlePlayer> AllPlayers { get; init; } = [];
}
