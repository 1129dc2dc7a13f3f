using VornaBox.Collection.Rarities;

namespace VornaBox.Collection.Fighters;

/// <summary>A fighter's id with the rarity that it drops as.</summary>
public readonly record struct SkirmerCase(int id, RarityType type);
