namespace VornaBox.Drop.Boosters;

/// <summary>A booster. Both of its terms are formats that take the value and the seconds.</summary>
public sealed class DropBuster
{
    public BusterType type { get; init; }

    /// <summary>The extra percent, or the multiplier.</summary>
    public required float value { get; init; }

    public required int seconds { get; init; }
    public required Sprite icon { get; init; }

    [Term]
    public required string buttonLangKey { get; init; }

    [Term]
    public required string descriptionLangKey { get; init; }
}
