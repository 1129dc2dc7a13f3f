using VornaBox.Collection.Skins;
using VornaBox.Shop.Stalls;

namespace VornaBox.Shop.Holiday;

/// <summary>A skin in the holiday's window, over its price, and with a lock while its fighter is not the player's.</summary>
public sealed class HolidayModel(Skin skin, Action open) : Component
{
    private readonly Image lockedObj = Picture(Icons.Lock, 56).Named("locked");
    private readonly PriceTag price = new(textSize: 32);

    protected override void OnCreate()
    {
        var model = ModelDisplay.Of(skin);
        Node.Add(new Button($"model-{skin.key}", open,
            model.Inset(-10, -10, -10, 44),
            price.Size(200, 74).At(Anchor.Bottom),
            lockedObj.At(Anchor.BottomLeft, 16, 18)));
        Listen(ShopHandler.OnPanelActive, _ => UpdateState());
    }

    private void UpdateState()
    {
        lockedObj.Visible = !skin.skirmer.Unlocked;
        price.ShowSkin(skin);
    }
}
