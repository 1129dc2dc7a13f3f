/*
 * Shows what something costs, or why it can't be bought. Show keeps the price and sets frame,
 * video icon and words together; ShowSkin and ShowClosed both go through it. The kept price is
 * tested again whenever a resource changes, which recolours the text.
 */
using VornaBox.Collection.Skins;

namespace VornaBox.Shop.Stalls;

/// <summary>A price on the colour of its kind. It turns red while the player is short of it.</summary>
public sealed class PriceTag : Component
{
    private readonly Image video = Picture(Icons.Video, 46).Hidden();
    private readonly Label text;
    private readonly SKColor? forCurrency;
    private Price price;

    public PriceTag(float textSize = 38, SKColor? forCurrency = null)
    {
        this.forCurrency = forCurrency;
        text = new Label(TextStyles.Caption with { Size = textSize }).Named("price");
        Node.Pad(14, 4, 14, 18).Add(Row(8, video, text));
    }

    /// <summary>
    /// The caller's currency colour counts only for prices that are neither free nor paid by video.
    /// </summary>
    public static Sprite Frame(PriceType type, SKColor? forCurrency = null) => Frames.Button(type switch
    {
        PriceType.free => Palette.Green.Shade(),
        PriceType.videoad => Palette.Violet,
        _ => forCurrency ?? Palette.Panel,
    });

    public void Show(Price shown, Func<string> words)
    {
        (price, Node.Background, video.Visible) = (shown, Frame(shown.Type, forCurrency), shown.Type == PriceType.videoad);
        // The colour is set at once, since the listener acts only on a later change of resources.
        text.Bind(words);
        ColorPrice();
    }

    public void ShowSkin(Skin skin)
    {
        if (skin.isUnlock)
            ShowClosed("skin-purchased");
        else
            Show(Price.Of(skin), () => skin.PriceText);
    }

    /// <summary>Says why there is nothing to pay any more.</summary>
    public void ShowClosed(string term)
    {
        // The default price replaces the old one, and the grey must follow because Show sets its
        // own frame.
        Show(default, () => Loc.Get(term));
        Node.Background = Frames.Button(Palette.Grey);
    }

    protected override void OnCreate() => Listen(Resource.OnValueChanged, ColorPrice);

    private void ColorPrice() => text.Color = price.IsAffordable ? Palette.Unlock : Palette.Lock;
}
