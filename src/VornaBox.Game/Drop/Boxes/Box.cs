namespace VornaBox.Drop.Boxes;

/// <summary>A kind of box: its look, its price and what it can hold. Chances are percents.</summary>
public sealed record Box : ICheckedEntry
{
    public BoxType type { get; init; }

    [Term]
    public required string nameKey { get; init; }

    /// <summary>The caption in the chances panel: a format that takes <see cref="extraSkirmer"/>.</summary>
    [Term]
    public required string chanceKey { get; init; }

    public required Sprite model { get; init; }

    /// <summary>The model with its lid off.</summary>
    public required Sprite opened { get; init; }

    public required Vector2 size { get; init; }

    /// <summary>The colour of the light that bursts out of it.</summary>
    public required SKColor glow { get; init; }

    /// <summary>A won fighter or advance roll replaces the usual content instead of adding to it.</summary>
    public bool isMini { get; init; }

    /// <summary>In gems; 0 is free.</summary>
    public int price { get; init; }

    public int experience { get; init; }

    /// <summary>Added to the first fighter roll.</summary>
    public float extraSkirmer { get; init; }

    /// <summary>Added to every later fighter roll.</summary>
    public float extraManySkirmer { get; init; }

    public Vector2 coins { get; init; }
    public Vector2 points { get; init; }

    /// <summary>The most fighters that share the power points.</summary>
    public int skirmerCount { get; init; }

    public Vector2 gems { get; init; }
    public int gemsChance { get; init; }
    public Vector2 gearScraps { get; init; }
    public int gearScrapsChance { get; init; }
    public Vector2 gearTokens { get; init; }
    public int gearTokensChance { get; init; }

    // Given until the player opens battles, which then take over as their source.
    public int trophy { get; init; }
    public int token { get; init; }

    public Sprite icon => model;
    public Sprite miniIcon => model;
    public string Name => Loc.Get(nameKey);

    public IEnumerable<string> FindProblems()
    {
        if (new[] { coins, points, gems, gearScraps, gearTokens }.Any(range => range.X < 1 || range.Y <= range.X))
            yield return "every range must start at 1 or more and rise";
        if (new[] { gemsChance, gearScrapsChance, gearTokensChance }.Any(chance => chance is < 0 or > 100))
            yield return "every chance must be from 0 to 100";
        if (gemsChance + gearTokensChance > BoxTable.MostListedChances)
            yield return $"the gem and token chances may add up to {BoxTable.MostListedChances} at most";
        if (price < 0)
            yield return "the price cannot be negative";
    }
}
