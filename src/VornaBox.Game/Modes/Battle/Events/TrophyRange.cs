namespace VornaBox.Modes.Battle.Events;

/// <summary>The trophies that a battle wins or loses for a fighter within one band of trophy counts.</summary>
public sealed class TrophyRange : ICheckedEntry
{
    /// <summary>The lowest trophy count of the band.</summary>
    public int LevelTrophy { get; init; }

    /// <summary>By finishing place, first place first.</summary>
    public List<int> Place { get; init; } = [];

    public int Victory { get; init; }
    public int Defeat { get; init; }

    public IEnumerable<string> FindProblems()
    {
        if (Place.Append(Victory).Append(Defeat).Min() < -LevelTrophy)
            yield return "a band must not take a fighter below 0 trophies";
    }
}
