/*
 * Loads the achievement definitions and rejects content that the save could not be matched with.
 * The list order is free, because records are found by id.
 */
namespace VornaBox.Modes.Achievements;

/// <summary>The achievements, in the order of the menu.</summary>
public sealed class AchievementTable : ITable<AchievementTable>
{
    public required List<Achievement> achievements { get; init; }

    public static AchievementTable Load(ContentReader content)
    {
        var table = content.Read<AchievementTable>("achievements");
        var ids = table.achievements.Select(achievement => achievement.id).Order();
        // Sorted ids must run from 0 without gaps or repeats: 2, 0, 1 passes for a count of three,
        // while 0, 1, 1 fails.
        content.Require(ids.SequenceEqual(Enumerable.Range(0, GameManager.ACHIEVEMENTS_COUNT)),
            $"each id below {GameManager.ACHIEVEMENTS_COUNT} must be used once");
        foreach (var achievement in table.achievements)
            content.RequireRising(achievement.info, level => level.MaxValue, $"achievement {achievement.id} info");
        return table;
    }
}
