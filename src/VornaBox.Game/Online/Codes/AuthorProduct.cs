namespace VornaBox.Online.Codes;

/// <summary>An author rank and what its code pays.</summary>
public sealed class AuthorProduct
{
    public required AuthorRank Enum { get; init; }
    public required Sprite Rank { get; init; }

    [Term]
    public required string langKeyRank { get; init; }

    public required List<ResourceItem> resources { get; init; }
}
