namespace VornaBox.Modes.Battle.Events;

/// <summary>What an event pays: trophies by band, or tokens by challenge level.</summary>
public sealed class GameEventTrophy
{
    public List<TrophyRange> Range { get; init; } = [];
    public List<EventLevel> Levels { get; init; } = [];
}
