/*
 * Loads the event slots and checks the rules that the picker and the battle dice depend on. The
 * flat event list is derived from the slots on each access, so the slots stay the single source.
 */
namespace VornaBox.Modes.Battle.Events;

/// <summary>The slots of the event picker.</summary>
public sealed class EventTable : ITable<EventTable>
{
    public required List<EventSlot> Slots { get; init; }

    public IEnumerable<GameEvent> Events => Slots.SelectMany(slot => slot.Events);

    public static EventTable Load(ContentReader content)
    {
        var table = content.Read<EventTable>("events");
        content.RequireCount(table.Slots, GameManager.EVENTS_COUNT, "slots");
        content.RequireIds(table.Slots, slot => slot.ID, "Slots");
        content.Require(table.Slots.Count(slot => slot.isShowdown) <= 1, "only one slot may be the showdown slot");
        // GetTrophyRange takes the last band that the player has reached, which would be the wrong
        // one if bands were out of order.
        foreach (var gameEvent in table.Events)
            content.RequireRising(gameEvent.State.Range, band => band.LevelTrophy, $"{gameEvent.NameKey} Range");
        return table;
    }
}
