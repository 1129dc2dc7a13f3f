using VornaBox.State.Saves;

namespace VornaBox.Modes.Achievements;

/// <summary>A goal in up to three levels.</summary>
public sealed class Achievement : ICheckedEntry
{
    /// <summary>The index of its record, which also decides what it counts.</summary>
    public int id { get; init; }

    /// <summary>It is left out of the menu.</summary>
    public bool isUnavailable { get; init; }

    public Sprite? icon { get; init; }

    /// <summary>With several levels, the term takes the level's target.</summary>
    [Term]
    public string DescriptionKey { get; init; } = "";

    public List<Achive> info { get; init; } = [];

    public AchiveSave Save => GameManager.instance.Js.achivement[id];

    public string Describe(int level) =>
        info.Count > 1 ? Loc.Format(DescriptionKey, info[level].MaxValue) : Loc.Get(DescriptionKey);

    public IEnumerable<string> FindProblems()
    {
        if (!isUnavailable && this is not { icon: not null, DescriptionKey: not "", info.Count: >= 1 and <= 3 })
            yield return "an achievement needs an icon, a description and one to three levels";
    }
}
