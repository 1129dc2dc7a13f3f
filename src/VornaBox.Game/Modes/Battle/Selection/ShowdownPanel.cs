using VornaBox.Modes.Battle.Events;
using VornaBox.Shell.Debugging;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Popups;

namespace VornaBox.Modes.Battle.Selection;

/// <summary>Asks whether the showdown is played alone or in a pair, beside a copy of the slot that was tapped.</summary>
public sealed class ShowdownPanel : Component
{
    private const float ChoicesDistance = 400;

    private readonly UIPopupPanel popupPanel = new("showdown");
    private readonly EventCard card = new();
    private readonly Stack choices = Row(24);

    /// <summary>The solo and the duo event, and the index of the map that both are played on.</summary>
    public static Signal<List<GameEvent>, int> OnInitialize { get; } = new();

    /// <summary>Where the slot is on the screen.</summary>
    public static Signal<Vector2> OnOpenPanel { get; } = new();

    protected override void OnCreate()
    {
        popupPanel.OnBackdrop = popupPanel.FadeOut;
        card.Node.Add(CloseButton(popupPanel.FadeOut).On(Anchor.TopRight, 48, -30));
        Node.Add(popupPanel.With(card.Blocking(), choices));
        Listen(OnInitialize, Initialize);
        Listen(OnOpenPanel, OpenPanel);
    }

    private static Button Choice(string name, string term, Sprite icon, Action select) =>
        Push(name, Palette.Yellow, select, Column(0, Picture(icon, 190), Text(term, TextStyles.Title))).Size(380, 310);

    private void Initialize(List<GameEvent> events, int mapID)
    {
        card.Show(events[0], mapID);
        choices.Add(
            Choice("solo", "showdown-solo", events[0].Icon, SelectSolo),
            Choice("duo", "showdown-duo", events[1].Icon, SelectDuo));
        DebugManager.Log.Raise("Panel Showdown initialized");

        void SelectSolo() => Select(events[0], mapID);
        void SelectDuo() => Select(events[1], mapID);
    }

    private void OpenPanel(Vector2 position)
    {
        card.Node.Position = position;
        choices.Position = position + new Vector2(0, position.Y > 0 ? -ChoicesDistance : ChoicesDistance);
        popupPanel.FadeIn();
    }

    private void Select(GameEvent gameEvent, int mapID)
    {
        MainController.Open(Menu.Main);
        BattleManager.OnSelectEvent.Raise(gameEvent, mapID);
        popupPanel.FadeOut();
    }
}
