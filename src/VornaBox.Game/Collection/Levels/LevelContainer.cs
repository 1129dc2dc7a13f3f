namespace VornaBox.Collection.Levels;

/// <summary>One power level: the points it spans and the coins it takes to leave it.</summary>
public sealed class LevelContainer
{
    /// <summary>The total points at which this level starts.</summary>
    public int CurrentPoints { get; internal set; }

    public int PointsToNextLevel { get; init; }
    public int UpgradePrice { get; init; }

    /// <summary>The total points at which the next level starts.</summary>
    public int GetCount() => CurrentPoints + PointsToNextLevel;
}
