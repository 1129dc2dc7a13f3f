using VornaBox.Shop;

namespace VornaBox.Shell.Backgrounds;

/// <summary>How one background looks and, for a main background, what it takes to own it.</summary>
public sealed class BackgroundData : ICheckedEntry
{
    /// <summary>The index of its owned flag in the record.</summary>
    public int ID { get; init; }

    public required string key { get; init; }

    /// <summary>Snow falls in front of it.</summary>
    public bool avblShow { get; init; }

    [Term]
    public string langKey { get; init; } = "";

    /// <summary>The player level it needs; 0 for none.</summary>
    public int level { get; init; }

    public PriceType priceType { get; init; }
    public int price { get; init; }
    public ResourceType resourceType { get; init; }

    /// <summary>Drawn as the one picture <see cref="singleBackground"/> instead of the tiled <see cref="background"/>.</summary>
    public bool isSingle { get; init; }

    public Sprite? singleBackground { get; init; }
    public Sprite? background { get; init; }
    public SKColor bgColor { get; init; } = SKColors.White;

    public bool hasRipples { get; init; }
    public bool hasOverlay { get; init; }
    public Sprite? overlayBackground { get; init; }

    /// <summary>The main floating shape.</summary>
    public Sprite? element { get; init; }

    public SKColor elColor { get; init; } = SKColors.White;
    public Vector2 elScale { get; init; } = Vector2.One;

    /// <summary>The shape that floats between the main ones, if any.</summary>
    public Sprite? spaceElement { get; init; }

    public SKColor spaceElColor { get; init; } = SKColors.White;
    public Vector2 spaceScale { get; init; } = Vector2.One;

    public IEnumerable<string> FindProblems()
    {
        if ((isSingle ? singleBackground : background) == null)
            yield return $"{(isSingle ? nameof(singleBackground) : nameof(background))} is missing";
        if (bgColor.Alpha < byte.MaxValue)
            yield return "bgColor must be opaque";
        if (hasOverlay && overlayBackground == null)
            yield return "overlayBackground is missing";
        if (priceType == PriceType.resource && price <= 0)
            yield return "the price must be above 0";
    }
}
