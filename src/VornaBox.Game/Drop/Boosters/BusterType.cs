namespace VornaBox.Drop.Boosters;

/// <summary>What a booster improves: the chance of every roll, or the amounts.</summary>
public enum BusterType
{
    extraChance,
    coefficient,
}
