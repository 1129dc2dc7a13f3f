/*
 * Lays out one SelectGameController for each slot of the event table, three to a row below the
 * title bar, with the showdown panel added over them.
 */
using VornaBox.Modes.Battle.Events;
using VornaBox.Shell.Navigation;

namespace VornaBox.Modes.Battle.Selection;

/// <summary>The choice of the event to battle in.</summary>
public sealed class EventsScreen : Component
{
    protected override void OnCreate()
    {
        var slots = GameContent.Get<EventTable>().Slots.Select(slot => new SelectGameController(slot));
        Node.Add(new Grid(EventCard.CardSize, 22, [.. slots]) { Columns = 3 }.Inset(top: TitleBar.Height), new ShowdownPanel());
    }
}
