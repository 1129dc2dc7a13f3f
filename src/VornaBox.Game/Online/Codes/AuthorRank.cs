namespace VornaBox.Online.Codes;

/// <summary>The ranks of author codes. Each name is also a product id of the promo-code service.</summary>
public enum AuthorRank
{
    Wooden,
    Bronze,
    Gold,
    Diamond,
    Amethyst,
    Stars,
    BetaTester,
}
