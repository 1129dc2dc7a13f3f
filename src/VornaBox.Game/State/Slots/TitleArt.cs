/*
 * Composes the picture shown while the main scene loads. Its Fighter and Box helpers also decorate
 * the slot screen, and both pass through Standing, which adds the shadow and places the figure
 * relative to the screen's centre.
 */
using VornaBox.Collection.Fighters;

namespace VornaBox.State.Slots;

/// <summary>The title picture: the logo over a few of the cast and their boxes.</summary>
public sealed class TitleArt : Component
{
    protected override void OnCreate() => Node.Add(
        Fighter("toastr", -730, -70, 470),
        Fighter("scorch", 730, -70, 470),
        Fighter("wick", -400, -90, 560),
        Fighter("sol", 400, -90, 560),
        Box("boxes/vorna-open", 0, -70, 520),
        Box("boxes/mega", -570, -370, 260),
        Box("boxes/big", 570, -370, 250),
        Box("boxes/box", -790, -400, 190),
        Box("boxes/ad", 790, -400, 190),
        new Image(Art.Get("title/logo")).Size(1400, 320).At(Anchor.Center, y: 350));

    /// <summary>A fighter standing at a point of the screen, facing the middle.</summary>
    internal static Node Fighter(string key, float x, float y, float side)
    {
        // First throws on a key that no fighter has, so a renamed fighter must be renamed in the
        // callers too.
        var model = new Image(SkirmerManager.All.First(fighter => fighter.key == key).DefaultSkin.Model);
        // Right of the centre, as at x 730, the picture is mirrored; at 0 or left of it, it stays
        // as drawn.
        model.Scale = new Vector2(x > 0 ? -1 : 1, 1);
        return Standing(model, x, y, side);
    }

    internal static Node Box(string name, float x, float y, float side) => Standing(new Image(Art.Get(name)), x, y, side);

    /// <summary>
    /// Shadow and offset scale from one side length: a side of 500 gets a shadow of 350 by 80.
    /// </summary>
    private static Node Standing(Image picture, float x, float y, float side) =>
        Group(new Image(Fx.Shadow).Size(side * 0.7f, side * 0.16f).At(Anchor.Bottom), picture)
            .Size(side).At(Anchor.Center, x, y);
}
