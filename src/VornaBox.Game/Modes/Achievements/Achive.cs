namespace VornaBox.Modes.Achievements;

/// <summary>One level of an achievement: its target and what it pays.</summary>
public sealed class Achive
{
    public int MaxValue { get; init; }

    public int GemsReward { get; init; }

    public int CoinsReward { get; init; }
}
