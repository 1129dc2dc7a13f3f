/*
 * Mirrors the current battle choice on the main menu: OnSelectEvent brings an event and a map
 * index, and Initialize turns them into names, a colour and an icon that pops and shakes. A tap
 * opens the event picker.
 */
using VornaBox.Modes.Battle.Events;
using VornaBox.Shell.Navigation;

namespace VornaBox.Modes.Battle.Selection;

/// <summary>The main menu's button that names the chosen event and map, and opens the picker.</summary>
public sealed class SelectedGameButton : Component
{
    private readonly Image icon = new();
    private readonly Label nameEvent = Text("label-chosse-event", TextStyles.Normal with { Uppercase = true })
        .Named("event-name");
    private readonly Label nameMapEvent = new Label(TextStyles.Small).Named("event-map");

    protected override void OnCreate()
    {
        Node.Add(Push("event", Palette.Panel, () => MainController.Open(Menu.SelectGameEvent),
            icon.Size(112).At(Anchor.Left, -14, 8),
            Column(-6, nameEvent, nameMapEvent).Aligned(Anchor.Left).Size(Fill).Inset(left: 108, right: 44),
            Picture(Icons.Right, 40).At(Anchor.Right)).Size(Fill));
        // Until the first signal arrives, the name label keeps its starting term and the map label
        // has no text.
        Listen(BattleManager.OnSelectEvent, Initialize);
    }

    /// <summary>
    /// mapID must be a valid index into the event's Locations.
    /// </summary>
    private void Initialize(GameEvent gameEvent, int mapID)
    {
        nameEvent.Term(gameEvent.NameKey);
        (nameMapEvent.Text, nameMapEvent.Color) = (gameEvent.Locations[mapID].Name, gameEvent.TextColor);
        icon.Sprite = gameEvent.Icon;
        Play(Tween.Together(icon.Pop(0.4f), icon.Shake(16, 0.7f, swings: 2)));
    }
}
