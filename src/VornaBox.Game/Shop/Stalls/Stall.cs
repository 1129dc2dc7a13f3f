using static VornaBox.Platform.Scenes.Anchor;

namespace VornaBox.Shop.Stalls;

/// <summary>One section of the shop: its goods on a counter, under a striped awning and a sign.</summary>
public sealed class Stall : Node
{
    public const float Gap = 56;

    private static readonly SKColor Wood = new(0xFFD98A3D);

    /// <param name="name">How tests find it.</param>
    /// <param name="term">What the sign says.</param>
    /// <param name="color">The colour of the awning and the sign.</param>
    /// <param name="goods">As high as a shelf; the stall takes its width.</param>
    /// <param name="clock">Shown on the sign.</param>
    public Stall(string name, string term, SKColor color, IElement goods, ClockLabel? clock = null)
    {
        var sign = Row(24, Text(term, TextStyles.Heading)).Framed(Frames.Raised(color.Deep())).Pad(36, 0, 36, 10);
        if (clock is not null)
            sign.Add(clock);
        this.Named($"stall-{name}").Size(Hug, 900).Add(
            Wall().Inset(top: 60, bottom: 40),
            new Awning(color).Size(Fill, 140).Inset(left: -16, right: -16).At(Top, 0, -14),
            Group().Framed(Frames.Raised(Wood)).Size(Fill, 72).Inset(left: -16, right: -16).At(Bottom, 0, -10),
            goods.Inset(left: 24, right: 24, bottom: 50).At(Bottom),
            sign.Size(Hug, 96).At(Top));
    }

    // Flat colour is far cheaper to draw than a frame of this size, and the awning and the counter hide its corners.
    private static Node Wall() => Group(
        new Shade(Palette.Well), new Shade(Palette.Ink).Size(6, Fill).At(Left), new Shade(Palette.Ink).Size(6, Fill).At(Right));
}
