using VornaBox.Collection.Fighters;
using VornaBox.Collection.Rarities;

namespace VornaBox.Drop.Chances;

/// <summary>The base chance of a new fighter, which falls as the collection grows.</summary>
public static class DropHandler
{
    /// <summary>Counts the owned or the locked fighters among those that boxes can give.</summary>
    public static int GetAllSkirmers(bool isUnlocked) =>
        SkirmerManager.All.Count(fighter => fighter.Unlocked == isUnlocked && fighter.rarity.type != RarityType.Starting);

    /// <summary>In percent.</summary>
    public static float GetChanceSkirmer(float closedCountSkirmers) => DropValues.Skirmer
        + (closedCountSkirmers * 0.1f / GameManager.COUNT_SKIRMERS + GameManager.instance.Js.unsuccessfulCount / 1000f) * 100;

    /// <summary>The chance that the next box starts from.</summary>
    public static float GetChanceSkirmer() => GetChanceSkirmer(GetAllSkirmers(isUnlocked: false));
}
