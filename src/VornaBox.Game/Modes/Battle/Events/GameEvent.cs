namespace VornaBox.Modes.Battle.Events;

/// <summary>Something to battle in: a mode with its look, its maps and its rewards.</summary>
public sealed class GameEvent : ICheckedEntry
{
    [Term]
    public required string NameKey { get; init; }

    public GameEventType Type { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>The colour of its card in the picker.</summary>
    public SKColor BackgroundColor { get; init; }

    /// <summary>The colour of its map's name.</summary>
    public SKColor TextColor { get; init; }

    public required List<Location> Locations { get; init; }
    public required GameEventTrophy State { get; init; }

    /// <summary>The modes that pay trophies are also the ones that can be played several battles at a time.</summary>
    public bool PaysTrophies => Type < GameEventType.BigGame;

    public IEnumerable<string> FindProblems()
    {
        if (Locations.Count == 0)
            yield return "an event needs a map";
        if (PaysTrophies && State.Range is not [{ LevelTrophy: 0 }, ..])
            yield return "the first trophy band must start at 0";
        if (Type == GameEventType.BotGame && State.Levels.Count == 0)
            yield return "a challenge needs a level";

        var places = Type switch { GameEventType.Showdown => 10, GameEventType.DuoShowdown => 5, _ => 0 };
        if (State.Range.Exists(band => band.Place.Count != places))
            yield return $"every trophy band must have {places} places";
    }
}
