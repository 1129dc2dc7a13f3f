namespace VornaBox.Online.Codes;

/// <summary>What the products of the promo-code service pay.</summary>
public sealed class CodeTable : ITable<CodeTable>
{
    /// <summary>Currencies, by product id.</summary>
    public required Dictionary<string, List<ResourceItem>> resources { get; init; }

    /// <summary>Trophies for every fighter, by product id.</summary>
    public required Dictionary<string, int> trophies { get; init; }

    /// <summary>The author ranks.</summary>
    public required List<AuthorProduct> ProductsList { get; init; }

    public static CodeTable Load(ContentReader content)
    {
        var table = content.Read<CodeTable>("codes");
        content.RequireEach(table.ProductsList.Select(product => product.Enum), "the author ranks");
        return table;
    }
}
