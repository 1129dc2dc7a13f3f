using VornaBox.Collection.Skins;
using VornaBox.Shop.Purchase;
using VornaBox.Shop.Stalls;

namespace VornaBox.Shop.Skins;

/// <summary>The card of a daily skin. A bought one keeps its place until the next stock.</summary>
public sealed class DailySkin : Component
{
    private readonly Skin skin;
    private readonly PriceTag price = new();
    private readonly ShopCard card;

    /// <param name="skin">What it sells.</param>
    /// <param name="nameKeyType">The term under the name.</param>
    /// <param name="isTall">The model stands over its caption instead of beside it.</param>
    public DailySkin(Skin skin, string nameKeyType, bool isTall)
    {
        this.skin = skin;
        var model = ModelDisplay.Of(skin);
        var caption = Column(0,
            new Label(isTall ? TextStyles.Normal : TextStyles.Small).Bind(skin.GetNameOneString).Wrapped().Named("name"),
            Text(nameKeyType, TextStyles.Small).Colored(Palette.SoftText),
            new DailyTimerUI(TextStyles.Small));
        var picture = isTall
            ? Group(model.Inset(-30, 0, -30, 130), caption.Size(Fill, Hug).At(Anchor.Bottom, 0, 6))
            : Group(model.Size(290).At(Anchor.BottomLeft, -34, -12), caption.Size(226, Hug).At(Anchor.Right));
        card = Node.Add(new ShopCard($"skin-{skin.key}", Purchase, ColorOf(skin), picture, price));
    }

    /// <summary>Every card tests again whether its skin is owned.</summary>
    public static Signal OnUpdateState { get; } = new();

    /// <summary>What a skin stands in front of.</summary>
    public static SKColor ColorOf(Skin skin) => skin.typeSkin switch
    {
        SkinType.Gold => Palette.Trophies.Shade(),
        SkinType.Silver => Palette.GearScraps.Shade(),
        _ => skin.skirmer.rarity.panelColorRarity,
    };

    protected override void OnCreate()
    {
        CheckState();
        Listen(OnUpdateState, CheckState);
        Listen(ShopHandler.OnPanelActive, _ => CheckState());
    }

    private void Purchase() => ConfirmPurchaseSkin.OnOpen.Raise(skin);

    private void CheckState()
    {
        price.ShowSkin(skin);
        if (skin.isUnlock)
            card.Close(isOwned: true);
    }
}
