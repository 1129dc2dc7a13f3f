/*
 * Builds an offer's tile as one large button, with the style's picture behind a title panel, a
 * foot panel and the items. A tap raises OnPurchase, which the purchase controller answers. When
 * the countdown ends, the tile raises OnDeleteProduct, and the stall's handler then saves the
 * offer as taken and destroys the tile, so the tile does not remove itself.
 */
using VornaBox.Shop.Stalls;

namespace VornaBox.Shop.Offers;

/// <summary>The tile of one offer: its style's picture, its items, the time left and the price.</summary>
public sealed class PlannedOfferController(SpecialOffer specialOffer) : Component
{
    private const float TopHeight = 92;
    private const float BottomHeight = 128;

    // The picture's square corners hide under the two panels.
    private const float Tuck = 28;

    protected override void OnCreate()
    {
        var (style, product) = (specialOffer.style, specialOffer.product);
        var time = new Countdown(TextStyles.Small);
        var twinkle = new Particles(Fx.Twinkle());
        var price = new PriceTag(40, Palette.Yellow);
        price.Show(Price.Of(product), () => product.PriceString);
        // The picture is inset by 92 - 28 = 64 above and 128 - 28 = 100 below, so each panel
        // covers 28 of it.
        Node.Size(540, Shelf.Tall).Add(new Button($"offer-{specialOffer.uniqueID}", Click,
            new Image(style.background) { Fit = ImageFit.Stretch }.Inset(0, TopHeight - Tuck, 0, BottomHeight - Tuck),
            Group(Text(style.labelKey, TextStyles.Heading)).Framed(Frames.Raised(style.topPanel))
                .Pad(24, 0, 24, 10).Size(Fill, TopHeight).At(Anchor.Top),
            Row(8, time.Inset(bottom: 6), price.Size(Fill, 96)).Framed(Frames.Raised(style.BotColor))
                .Pad(14, 4, 14, 8).Size(Fill, BottomHeight).At(Anchor.Bottom),
            twinkle.Size(460, 380),
            Items().Inset(16, TopHeight + 8, 16, BottomHeight + 12),
            FreeMarker()));
        twinkle.Play();
        time.Start(specialOffer.endDate, () => PlannedSpecialOffersHandler.OnDeleteProduct.Raise(specialOffer));
    }

    /// <summary>The first item large, and the others in a column beside it.</summary>
    private Stack Items()
    {
        // Needs at least one item, since the first is read without a check. Of three items, the
        // first fills the row and the other two stand in the column; a single item gets no column.
        var items = specialOffer.product.items.ConvertAll(OfferItem.For);
        var row = Row(0, items[0]).Size(Fill);
        if (items.Count > 1)
            row.Add(Column(0, [.. items.Skip(1).Select(item => item.Size(180, 210))]));
        return row;
    }

    private Node FreeMarker()
    {
        var marker = Tag(Text("free", TextStyles.Badge), Palette.Green).Named("free").Rotated(8);
        // A video counts as free here; only a price in a currency hides the marker.
        marker.Visible = specialOffer.product.priceType != PriceType.resource;
        if (marker.Visible)
            Play(marker.Pulse(1.12f, 1));
        // The offset of -92 - 18 = -110 follows the title panel's height.
        return marker.At(Anchor.TopLeft, 18, -TopHeight - 18);
    }

    private void Click() => OfferPurchaseController.OnPurchase.Raise(specialOffer);
}
