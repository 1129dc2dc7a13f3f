/*
 * Reads the level table, turns each level's span into running totals, and rejects a table of the
 * wrong length or sum.
 */
namespace VornaBox.Collection.Levels;

/// <summary>The table of power levels, by level index.</summary>
public sealed class LevelsHandler : ITable<LevelsHandler>
{
    public required List<LevelContainer> levels { get; init; }

    public static LevelsHandler Load(ContentReader content)
    {
        var table = content.Read<LevelsHandler>("levels");
        // Must precede the checks, which read the totals set here.
        table.Calculate();
        content.RequireCount(table.levels, GameManager.MAX_LEVEL, "levels");
        content.Require(table.levels.LastOrDefault() is { CurrentPoints: GameManager.MAX_POINTS, PointsToNextLevel: 0 },
            $"the points must add up to {GameManager.MAX_POINTS} at the start of the last level");
        return table;
    }

    public LevelContainer GetContainer(int level) => levels[level];

    private void Calculate()
    {
        // Level 0 keeps its own start; from 0, spans of 20 and 30 start levels 1 and 2 at 20 and
        // 50.
        for (var level = 1; level < levels.Count; level++)
            levels[level].CurrentPoints = levels[level - 1].GetCount();
    }
}
