using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Items;

/// <summary>Power points for one fighter.</summary>
public sealed class PointsItem
{
    public PointsItem()
    {
    }

    /// <summary>Keeps only as many points as the fighter can still take.</summary>
    public PointsItem(int id, int value)
    {
        SkirmerManager.CheckPoints(id, ref value);
        (this.id, this.value) = (id, value);
    }

    public PointsItem(Skirmer skirmer, int value) : this(skirmer.SkirmerID, value)
    {
    }

    public int id { get; init; }
    public int value { get; init; }

    public Skirmer skirmer => SkirmerManager.GetSkirmer(id);
}
