using VornaBox.Collection.Skins;

namespace VornaBox.Shop.Skins;

/// <summary>Picks a day's skins. The candidates come shuffled, so the first of a kind is as good as any.</summary>
public static class SkinDraw
{
    private const int MaxStarskin = 2;
    private const int MaxStandartSkin = 6;

    /// <summary>The level index from which a fighter's silver and gold skins are sold.</summary>
    private const int MetalLevel = 8;

    public static List<Skin> StarSkins(List<Skin> candidates) => [.. candidates.Where(CostsStarPoints).Take(MaxStarskin)];

    /// <summary>One free or video skin, one gold and one silver, and skins for gems or coins in the places left.</summary>
    public static List<Skin> DefaultSkins(List<Skin> candidates)
    {
        Skin?[] special =
        [
            candidates.Find(skin => skin is { typeSkin: SkinType.Default, priceType: not PriceType.resource }),
            candidates.Find(skin => skin is { typeSkin: SkinType.Gold, skirmer.Level: >= MetalLevel, Silver.isUnlock: true }),
            candidates.Find(skin => skin is { typeSkin: SkinType.Silver, skirmer.Level: >= MetalLevel }),
        ];
        var forCurrency = candidates.Where(skin =>
            skin is { typeSkin: SkinType.Default, priceType: PriceType.resource } && !CostsStarPoints(skin));
        return [.. special.OfType<Skin>().Concat(forCurrency).Take(MaxStandartSkin)];
    }

    private static bool CostsStarPoints(Skin skin) => skin is { priceType: PriceType.resource, Type: ResourceType.StarPoints };
}
