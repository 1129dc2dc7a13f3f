/*
 * Draws one owned skin as a card that wears it when pressed. Select raises
 * WardrobeManager.OnSelect, whose handler equips the skin and raises OnUpdateState; UpdateState
 * then compares the worn place with this card's own, which marks the new card and clears the old
 * one.
 */
namespace VornaBox.Collection.Skins;

/// <summary>One owned skin in the wardrobe.</summary>
/// <param name="order">Its place among all the fighter's skins.</param>
public sealed class WardrobeSkin(Skin skin, int order) : Component
{
    public const float Width = 400;

    private readonly ModelDisplay model = new();
    private readonly Image glow = new(Fx.Glow);
    private readonly Node card = Group();
    private readonly Node selectedObj = Tag(Text("item-equipped", TextStyles.Badge), Palette.Green).Named("worn");
    private bool isWorn;

    public void Select()
    {
        App.Audio.Play("menu_click_08");
        // Pressing the worn skin only clicks, without equipping it again or replaying its voice
        // and pop.
        if (isWorn)
            return;
        WardrobeManager.OnSelect.Raise(order, skin);
        skin.PlayVoice();
        Play(model.PopFrom(0.8f, 0.35f));
    }

    protected override void OnCreate()
    {
        var nameSkin = new Label(TextStyles.Normal).Bind(skin.GetName).Framed(Frames.Smoke).Pad(12, 4);
        model.Initialize(skin);
        Node.Size(Width, 550).Add(new Button($"skin-{skin.key}", Select,
            card,
            glow.Size(Width).At(Anchor.Top, 0, -30),
            model.Size(440).At(Anchor.Top, 0, 4),
            Picture(skin.campaingIcon?.icon, 76).At(Anchor.TopLeft, 16, -16),
            nameSkin.Size(Fill, 108).Inset(12, 0, 12, 12).At(Anchor.Bottom),
            selectedObj.On(Anchor.Top, 0, 2)));
        Listen(WardrobeManager.OnUpdateState, UpdateState);
    }

    private void UpdateState(int wornOrder)
    {
        var rarity = skin.skirmer.rarity;
        // The order counts locked skins too, so it can differ from the card's position: with
        // places 0 and 2 owned, the second card answers to 2.
        isWorn = selectedObj.Visible = model.Breathes = wornOrder == order;
        card.Background = Frames.Card(isWorn ? rarity.panelColorRarity : Palette.Card);
        glow.Color = isWorn ? SKColors.White : rarity.portraitColor.WithAlpha(150);
    }
}
