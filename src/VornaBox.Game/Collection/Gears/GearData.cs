using VornaBox.State.Saves;

namespace VornaBox.Collection.Gears;

/// <summary>One kind of gear and its effect at each level.</summary>
public sealed class GearData : ICheckedEntry
{
    public GearType type { get; init; }
    public required Sprite gearIcon { get; init; }
    public required Sprite tokenIcon { get; init; }
    public required List<int> levels { get; init; }
    public bool hasPercent { get; init; }

    [Term]
    public string nameKey => $"gear-{type}".ToLowerInvariant();

    /// <summary>The term of a format that takes the effect value.</summary>
    [Term]
    public string description => $"{nameKey}-description";

    public string Name => Loc.Get(nameKey);

    public string percent => hasPercent ? "%" : "";

    public int GetLevelValue(int level) => levels[level];

    public string Description(int level) => Loc.Format(description, levels[level]);

    /// <summary>The name and level over the effect. A gear that is not owned shows what its first level would do.</summary>
    public string FullDescription(int level)
    {
        var levelLine = level == SaveSkirmer.None ? "" : Loc.Format("gear-level", level + 1);
        return $"<style=ItemName>{$"{Name} {levelLine}".ToUpperInvariant()}</style>\n{Description(Math.Max(level, 0))}";
    }

    public IEnumerable<string> FindProblems()
    {
        if (levels.Count != Gear.MaxLevel + 1)
            yield return $"a gear has {Gear.MaxLevel + 1} levels";
    }
}
