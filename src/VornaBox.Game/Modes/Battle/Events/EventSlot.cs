namespace VornaBox.Modes.Battle.Events;

/// <summary>One card of the event picker, and the events that it may show.</summary>
public sealed class EventSlot : ICheckedEntry
{
    public int ID { get; init; }

    /// <summary>It offers a solo and a duo event on one map, instead of drawing one of its events.</summary>
    public bool isShowdown { get; init; }

    public required List<GameEvent> Events { get; init; }

    public IEnumerable<string> FindProblems()
    {
        if (Events.Count == 0)
            yield return "a slot needs an event";
        if (isShowdown && !(Events is [{ Type: GameEventType.Showdown } solo, { Type: GameEventType.DuoShowdown } duo]
            && duo.Locations.Count >= solo.Locations.Count))
            yield return "the showdown slot holds a Showdown event and then a DuoShowdown event with at least as many maps";
    }
}
