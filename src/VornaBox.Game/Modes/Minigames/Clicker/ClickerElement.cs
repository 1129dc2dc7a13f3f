/*
 * Draws one reward bubble for the clicker. The game fills it with one of the Initialization
 * overloads and then calls Drop to let it swell. A tap hands the bubble itself to the callback,
 * which can read its icon and colour and remove it.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Drop.Reveal;

namespace VornaBox.Modes.Minigames.Clicker;

/// <summary>A bubble with a reward inside. It takes a tap at its full size, even while it is still swelling.</summary>
public sealed class ClickerElement(Sprite icon, SKColor color, Action<ClickerElement> tap) : Component
{
    private readonly AnimationItem item = new() { Seconds = 0.16f, Idle = item => item.Pulse(1.06f, 0.7f) };
    private readonly Label count = new(TextStyles.Title);
    private readonly Node content = new();

    public Sprite Icon => icon;

    public SKColor Color => color;

    /// <summary>
    /// Call just one overload, once: each adds a picture to content without clearing it.
    /// </summary>
    public void Initialization(int amount)
    {
        content.Add(new Image(icon));
        count.Text = $"{amount}";
    }

    public void Initialization(int pts, Skirmer fighter)
    {
        content.Add(new FighterPortrait(fighter));
        count.Text = FontAssetController.GetPowerPoints() + pts;
    }

    public void Drop() => item.Open();

    protected override void OnCreate()
    {
        item.Add(
            new SoftImage(Fx.Glow) { Color = color }.Size(440),
            new Image(Fx.Dot).Tinted(Palette.Well).Inset(14, 14, 14, 14),
            new Image(Art.Get("minigames/bubble").With(("main", color))),
            content.Size(140).At(Anchor.Center, y: 8),
            count.At(Anchor.Bottom, y: 8));
        // The node and its button keep their size of 270 while only the item inside them scales,
        // so the tap area does not grow with the picture.
        Node.Size(270).Add(new Button("bubble", () => tap(this), item) { Instant = true });
    }
}
