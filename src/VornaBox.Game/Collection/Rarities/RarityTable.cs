namespace VornaBox.Collection.Rarities;

/// <summary>The seven rarities, and the look that skins are revealed with.</summary>
public sealed class RarityTable : ITable<RarityTable>
{
    public required List<Rarity> iRarity { get; init; }
    public required Rarity skinRarity { get; init; }

    public static RarityTable Load(ContentReader content)
    {
        var table = content.Read<RarityTable>("rarities");
        content.RequireEach(table.iRarity.Select(rarity => rarity.type), "the rarities");
        content.Require(Math.Abs(table.iRarity.Sum(rarity => rarity.chance) - 100) < 0.001, "the chances must add up to 100");
        foreach (var rarity in table.iRarity)
        {
            // A rarity without a chance could never be picked, and its fighters never found.
            if (rarity.type is not (RarityType.Starting or RarityType.Chromatic))
                content.Require(rarity.chance > 0, $"{rarity.type}: the chance must be above 0");
            else
                content.Require(rarity.chance == 0, $"{rarity.type}: the chance must be 0");
        }

        return table;
    }
}
