using VornaBox.Collection.Fighters;
using VornaBox.Collection.Rarities;
using VornaBox.Drop.Chances;

namespace VornaBox.Collection.Items;

/// <summary>Any still locked fighter of a rarity, chosen when the reward is given.</summary>
public sealed class RandomSkirmerItem(RarityType type)
{
    public RandomSkirmerItem() : this(RarityType.Rare)
    {
    }

    public RarityType type { get; init; } = type;

    public Rarity rarity => SkirmerManager.GetRarity(type);

    public bool isActual => SkirmerChances.HasLockedSkirmer(type);
}
