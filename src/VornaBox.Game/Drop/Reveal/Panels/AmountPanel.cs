using VornaBox.Collection.Items;

namespace VornaBox.Drop.Reveal.Panels;

/// <summary>A panel for so many of something: its picture between its name and the amount, in a spray of small copies.</summary>
public abstract class AmountPanel(ItemType myType) : ItemPanel(myType)
{
    private readonly Label label = new(TextStyles.Huge);
    private readonly Label count = new(new TextStyle(160));
    private readonly Particles spray = new(Fx.Burst());

    protected Image Icon { get; } = new();

    protected RevealLight Light { get; } = new();

    protected override Node Build() => Group(
        Light,
        spray,
        Column(0, label.Size(1500, 130), Icon.Size(540), count.Named("amount").Size(1000, 200)));

    public override IEnumerable<(Sprite Picture, Vector2 Size)> Foresee(Item item)
    {
        var picture = PictureOf(item);
        return [(picture, Icon.SizeOf(picture))];
    }

    /// <summary>What the icon shows for an item.</summary>
    protected abstract Sprite PictureOf(Item item);

    protected void Fill(string name, int amount, SKColor color, Sprite piece)
    {
        (label.Text, count.Text, count.Color) = (name, $"x {amount}", color);
        spray.Effect = new ParticleEffect(piece)
        {
            Burst = Math.Clamp(4 + 2 * (int)Math.Sqrt(amount), 6, 48),
            Direction = (25, 155),
            Speed = (900, 2000),
            Gravity = 2900,
            Drag = 0.6f,
            Spin = (-420, 420),
            Size = (64, 120),
            Life = (1.1f, 1.6f),
        };
    }

    protected override Tween Opening()
    {
        spray.Play();
        return Tween.Together(Light.Flare(), Arrival(), label.SlideIn(new Vector2(0, 90)), count.Slam(0.14f));
    }

    /// <summary>How the picture comes in.</summary>
    protected abstract Tween Arrival();
}
