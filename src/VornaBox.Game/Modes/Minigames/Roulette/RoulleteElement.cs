/*
 * Draws one prize of the roulette and carries it until it is paid. OnCreate picks the colour,
 * picture and count from the kind of item and passes them to Visualise; afterwards the roulette
 * lights the cell as it passes the pointer and celebrates it if it wins.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;

namespace VornaBox.Modes.Minigames.Roulette;

/// <summary>One cell of the roulette: coins, gems or a fighter's power points.</summary>
public sealed class RoulleteElement(Item prize) : Component
{
    /// <summary>
    /// Hidden until Light shows it, and added to the cell by Visualise.
    /// </summary>
    private readonly Node outline = Group().Framed(Frames.Outline(SKColors.White)).Inset(-10, -10, -10, -6).Hidden();

    /// <summary>The kinds of prize, in the order of their weights.</summary>
    public enum Drop
    {
        /// <summary>
        /// The draw casts the index of a weight to this enum, so a new or moved kind needs the same
        /// change in the weights.
        /// </summary>
        coins,
        gems,
        points,
    }

    public Item Prize => prize;

    /// <summary>
    /// A points prize keeps this default, as OnCreate returns before the line that sets the icon of
    /// a resource.
    /// </summary>
    public Sprite Icon { get; private set; } = Icons.PowerPoint;

    /// <summary>Marks it as the one under the pointer.</summary>
    public void Light(bool isOn) => outline.Visible = isOn;

    public void Celebrate() => Play(Node.Pulse(1.12f, 0.35f));

    protected override void OnCreate()
    {
        if (prize.points is { } points)
        {
            var portrait = new FighterPortrait(points.skirmer).Size(190);
            Visualise(Palette.PowerPoints, portrait, FontAssetController.GetPowerPoints() + points.value);
            return;
        }

        // Reached when the prize has no points, so it must have a resource. Anything but gems gets
        // the icon and colour of coins.
        var (type, value) = (prize.resource!.type, prize.resource.value);
        (Icon, var color) = type == ResourceType.Gems ? (Icons.Gem, Palette.Gems.Deep()) : (Icons.Coin, Palette.Tokens);
        Visualise(color, Picture(ResourceHandler.GetSprite(type, value), 230), $"{value}");
    }

    private void Visualise(SKColor color, Node picture, string count) => Node.Framed(Frames.Raised(color)).Add(
        picture.At(Anchor.Center, y: 42),
        new Label(TextStyles.Title, count).Framed(Frames.Smoke).Size(Fill, 80)
            .Inset(left: 20, right: 20).At(Anchor.Bottom, y: 28),
        outline);
}
