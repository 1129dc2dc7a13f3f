namespace VornaBox.Shop.Packs;

/// <summary>The resource packs, in the order of their shelf.</summary>
public sealed class PackTable : ITable<PackTable>
{
    public required List<ResourcePack> packs { get; init; }

    public static PackTable Load(ContentReader content)
    {
        var table = content.Read<PackTable>("shop-packs");
        var sound = table.packs.FindAll(pack => !pack.FindProblems().Any());
        foreach (var currency in Enum.GetValues<ResourceType>())
            content.Require(!Profits(sound, currency, currency, 1), $"no chain of packs may give back the {currency} put in");
        return table;
    }

    /// <summary>Whether what one unit of <paramref name="start"/> has become can be traded back into a unit or more.</summary>
    private static bool Profits(List<ResourcePack> packs, ResourceType start, ResourceType held, double amount)
    {
        var onward = packs.FindAll(pack => pack.product.resourceType != held);
        return packs.Except(onward).Any(pack =>
        {
            var bought = amount * pack.Content.value / pack.product.priceValue;
            return pack.Content.type == start ? bought >= 1 : Profits(onward, start, pack.Content.type, bought);
        });
    }
}
