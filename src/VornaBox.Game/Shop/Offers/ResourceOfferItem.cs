namespace VornaBox.Shop.Offers;

/// <summary>An amount of a currency on an offer's tile, as the pile of its size.</summary>
public sealed class ResourceOfferItem(ResourceItem pile) : OfferItem
{
    public override Sprite icon => ResourceHandler.GetSprite(pile.type, pile.value);

    protected override void OnCreate() => Arrange(
        new Image(icon).Inset(bottom: 36),
        new Label(Amount, $"{pile.value}").Colored(ResourceHandler.GetColor(pile.type)));
}
