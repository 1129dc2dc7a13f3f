using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;

namespace VornaBox.Collection.Items;

/// <summary>The level that one fighter's gear has reached.</summary>
public sealed record GearItem(GearType type, int level, int id)
{
    public GearItem(GearType type, int level, Skirmer skirmer) : this(type, level, skirmer.SkirmerID)
    {
    }

    public Skirmer skirmer => SkirmerManager.GetSkirmer(id);
}
