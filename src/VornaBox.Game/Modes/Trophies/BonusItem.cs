using VornaBox.Modes.RoadRewards;

namespace VornaBox.Modes.Trophies;

/// <summary>A reward of the trophy road.</summary>
public sealed class BonusItem : RoadReward, ICheckedEntry
{
    /// <summary>Its place on the road and the index of its claim flag.</summary>
    public int ID { get; init; }

    /// <summary>The trophy total that unlocks it.</summary>
    public int trophy { get; init; }

    /// <summary>Whether it is shown on a large card.</summary>
    public bool isBig { get; init; }

    /// <summary>The small picture of a fighter reward.</summary>
    public Sprite? iconBonus => iSkirmer?.Portrait;

    public bool IsClaimed => GameManager.instance.Js.trophyBonuses[ID];

    /// <summary>Rewards are claimed in order: the one before it has been, and it has not.</summary>
    public bool IsNextInLine => !IsClaimed && (ID == 0 || GameManager.instance.Js.trophyBonuses[ID - 1]);

    public IEnumerable<string> FindProblems()
    {
        if (this is not ({ type: ItemType.Box, iBox: not null } or { type: ItemType.Skirmer, iSkirmer: not null }
            or { type: ItemType.Points or ItemType.Coins, count: > 0 }))
            yield return "a reward is a Box with iBox, a Skirmer with iSkirmer, or Points or Coins with a count";
        if (iSkirmer is not null && iSkirmer.TrophyOpen != trophy)
            yield return $"{iSkirmer.key} is promised at {iSkirmer.TrophyOpen} trophies, not {trophy}";
    }
}
