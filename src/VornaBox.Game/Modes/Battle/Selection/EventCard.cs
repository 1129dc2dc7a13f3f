/*
 * Displays one event together with one of its maps. The constructor lays out empty parts, and Show
 * fills them, so a card has nothing to say until the first call and can be switched to another
 * event or map by calling it again.
 */
using VornaBox.Modes.Battle.Events;

namespace VornaBox.Modes.Battle.Selection;

/// <summary>An event on one of its maps: the icon and names over the map's picture, with the mode and what it pays.</summary>
public sealed class EventCard : Component
{
    public static readonly Vector2 CardSize = new(580, 444);

    private readonly Image icon = new();
    private readonly Image map = new() { Fit = ImageFit.Stretch };
    private readonly Image trophy = new(Icons.Trophy);
    private readonly Label eventName = new(TextStyles.Heading);
    private readonly Label mapName = new(TextStyles.Badge);
    private readonly Label mode = new(TextStyles.Small);

    /// <summary>
    /// The rim is added after the map and so covers its edges, while the map is inset by 4 to stay
    /// within it.
    /// </summary>
    public EventCard() => Node.Size(CardSize.X, CardSize.Y).Add(
        Group(map.Inset(4, 4, 4, 4), Group().Framed(Art.Get("frames/rim"))).Size(544, 306).At(Anchor.Bottom, 0, 24),
        icon.Size(128).At(Anchor.TopLeft, 8, 8).Rotated(6),
        Column(-6, eventName, mapName).Aligned(Anchor.Left).Size(416, 104).At(Anchor.TopLeft, 148, -8),
        Tag(mode, Palette.Well).At(Anchor.BottomLeft, 30, 36),
        Row(2, trophy.Size(52), Picture(Icons.Token, 52)).Framed(Frames.Smoke).Pad(10, 4).At(Anchor.BottomRight, -30, 36));

    public void Show(GameEvent gameEvent, int mapID)
    {
        // The mapID is an index into the event's own locations and must lie within that list.
        var location = gameEvent.Locations[mapID];
        Node.Background = Frames.Raised(gameEvent.BackgroundColor);
        (icon.Sprite, trophy.Visible) = (gameEvent.Icon, gameEvent.PaysTrophies);
        (map.Sprite, mapName.Text) = (location.Portrait, location.Name);
        eventName.Term(gameEvent.NameKey);
        // Both showdown modes fall to the last arm and share the survival label, as would any type
        // not listed.
        mode.Term(gameEvent.Type switch
        {
            GameEventType.Default => "event-mode-teams",
            GameEventType.BigGame => "event-mode-giant",
            GameEventType.BotGame => "event-mode-challenge",
            _ => "event-mode-survival",
        });
    }
}
