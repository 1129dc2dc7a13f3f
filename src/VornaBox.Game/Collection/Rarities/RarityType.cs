namespace VornaBox.Collection.Rarities;

/// <summary>How hard a fighter is to come by.</summary>
public enum RarityType
{
    Starting,
    Rare,
    SuperRare,
    Epic,
    Mythic,
    Legendary,
    Chromatic,
}
