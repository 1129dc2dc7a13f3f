/*
 * Each start draws an event and a map index, shows them on the card, and announces them if this
 * slot is the current battle. A tap announces the same stored pair and opens the main menu, while
 * a showdown slot opens its panel instead.
 */
using VornaBox.Modes.Battle.Events;
using VornaBox.Shell.Navigation;

namespace VornaBox.Modes.Battle.Selection;

/// <summary>One slot of the picker. It draws its event and map anew whenever the game scene loads.</summary>
public sealed class SelectGameController(EventSlot slot) : Component
{
    private readonly EventCard card = new();
    private GameEvent currentEvent = slot.Events[0];
    private int mapID;

    protected override void OnCreate() => Node.Add(new Button($"event-{slot.ID}", Select, card));

    protected override void OnStart()
    {
        GenerateEvent();
        CheckEvent();
    }

    private void GenerateEvent()
    {
        // A showdown slot stays on Events[0]; the map index drawn from that event's locations is
        // sent to the panel along with the list.
        if (!slot.isShowdown)
            currentEvent = App.Random.Pick(slot.Events);
        mapID = App.Random.Range(0, currentEvent.Locations.Count);
        card.Show(currentEvent, mapID);
        if (slot.isShowdown)
            ShowdownPanel.OnInitialize.Raise(slot.Events, mapID);
    }

    private void CheckEvent()
    {
        if (slot.ID == GameManager.instance.Js.CurrentBattleID)
            BattleManager.OnSelectEvent.Raise(currentEvent, mapID);
    }

    private void Select()
    {
        if (slot.isShowdown)
        {
            ShowdownPanel.OnOpenPanel.Raise(Node.ScreenPosition);
            return;
        }

        MainController.Open(Menu.Main);
        BattleManager.OnSelectEvent.Raise(currentEvent, mapID);
    }
}
