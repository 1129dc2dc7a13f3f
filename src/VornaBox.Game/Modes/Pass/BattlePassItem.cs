using VornaBox.Collection.Skins;
using VornaBox.Modes.RoadRewards;

namespace VornaBox.Modes.Pass;

/// <summary>A reward on one of the pass's two tracks.</summary>
public sealed class BattlePassItem : RoadReward, ICheckedEntry
{
    /// <summary>The tier that unlocks it.</summary>
    public int Stage { get; init; } = -1;

    /// <summary>The figure that a fighter or skin reward is shown as.</summary>
    public Skin? Model => iSkin ?? iSkirmer?.DefaultSkin;

    /// <summary>The term that names that figure.</summary>
    public string ModelKey => iSkin?.nameKey ?? iSkirmer?.nameKey ?? "";

    public IEnumerable<string> FindProblems()
    {
        if (this is not ({ type: ItemType.Box, iBox: not null } or { type: ItemType.Skirmer, iSkirmer: not null }
            or { type: ItemType.Skin, iSkin: not null }
            or { type: ItemType.Points or ItemType.Coins or ItemType.Gems, count: > 0 }))
            yield return "a reward is a Box, Skirmer or Skin that names one, or Points, Coins or Gems with a count";
    }
}
