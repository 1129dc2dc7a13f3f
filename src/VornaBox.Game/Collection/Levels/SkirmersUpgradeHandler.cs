using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Levels;

/// <summary>The fighters that have the points for their next level.</summary>
public sealed class SkirmersUpgradeHandler
{
    private readonly HashSet<int> skirmers = [];

    public int Count => skirmers.Count;

    public void CheckUpgrade(int ID)
    {
        if (SkirmerManager.GetSkirmer(ID).ReadyToUpgrade)
            skirmers.Add(ID);
        else
            skirmers.Remove(ID);
    }
}
