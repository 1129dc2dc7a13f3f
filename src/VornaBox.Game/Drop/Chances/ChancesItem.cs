using VornaBox.Collection.Fighters;
using VornaBox.Collection.Rarities;

namespace VornaBox.Drop.Chances;

/// <summary>Picks locked fighters: a rarity by its chance, then any fighter of it. It changes the lists it is given.</summary>
public sealed class ChancesItem(List<float> chances, List<SkirmerCase> lockedSkirmers)
{
    /// <summary>Works on the lists that the whole scene shares.</summary>
    public ChancesItem() : this(SkirmerChances.defaultChances, SkirmerChances.lockedSkirmers)
    {
    }

    public float GetChanceValue(RarityType type) => chances[(int)type];

    /// <summary>Hands the chance of every exhausted rarity to the lowest one that can still drop.</summary>
    public void LoadChances()
    {
        var exhausted = Enum.GetValues<RarityType>().Except(lockedSkirmers.Select(locked => locked.type)).ToList();
        if (exhausted.Count == 0)
            return;

        exhausted.ForEach(type => chances[(int)type] = 0);
        var deficit = 100 - chances.Sum();
        var lowest = chances.FindIndex(chance => chance > 0);
        if (deficit > 0 && lowest >= 0)
            chances[lowest] += deficit;
        Log.Info("Шансы на выпадение бойцов были выравнены!");
    }

    /// <summary>Picks a fighter and takes it off the locked list; -1 when there is none.</summary>
    public int GetSkirmer()
    {
        var id = GetRandomSkirmer((RarityType)Tools.Random([.. chances]));
        if (lockedSkirmers.RemoveAll(locked => locked.id == id) > 0)
            LoadChances();
        return id;
    }

    /// <summary>Any locked fighter of a rarity, left on the list; -1 when there is none.</summary>
    public int GetRandomSkirmer(RarityType type)
    {
        var candidates = lockedSkirmers.FindAll(locked => locked.type == type);
        if (candidates.Count > 0)
            return App.Random.Pick(candidates).id;

        Log.Error("Количество доступных скирмеров: 0!");
        return -1;
    }
}
