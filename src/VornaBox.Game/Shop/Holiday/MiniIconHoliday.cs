/*
 * Builds a button that raises the popup's OnSelect with its own ID, and sets its three marks
 * whenever that signal comes, whether a portrait, an arrow or Open raised it.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Skins;

namespace VornaBox.Shop.Holiday;

/// <summary>One portrait of the holiday popup's strip, marked as selected, locked or owned.</summary>
public sealed class MiniIconHoliday(Skin skin, int ID) : Component
{
    private readonly Node subsrate = Group().Framed(Frames.Outline(Palette.Yellow)).Named("selected");
    private readonly Image lockObj = Picture(Icons.Lock, 48).Named("locked");
    private readonly Image purchasedObj = Picture(Icons.Tick, 56).Named("owned");

    protected override void OnCreate()
    {
        var icon = new FighterPortrait(skin.skirmer);
        icon.Picture.Sprite = skin.miniIcon;
        Node.Size(120).Add(new Button($"icon-{ID}", () => PurchaseHolidaySkins.OnSelect.Raise(ID),
            icon, subsrate.Inset(-8, -8, -8, -8),
            lockObj.At(Anchor.BottomRight, 6, -6), purchasedObj.At(Anchor.BottomRight, 8, -8)));
        Listen(PurchaseHolidaySkins.OnSelect, Select);
    }

    /// <summary>
    /// Runs in each portrait for each selection, so the old frame goes off as the new one comes on.
    /// The lock and the tick are read afresh from the skin, also in portraits that were not picked.
    /// </summary>
    private void Select(int selected) =>
        (subsrate.Visible, lockObj.Visible, purchasedObj.Visible) = (selected == ID, !skin.skirmer.Unlocked, skin.isUnlock);
}
