namespace VornaBox.Collection.Rarities;

/// <summary>A rarity's drop chance, its colours and the look of its reveal.</summary>
public sealed class Rarity
{
    public RarityType type { get; init; }
    public required Sprite icon { get; init; }

    /// <summary>The percent of new fighters that have this rarity.</summary>
    public float chance { get; init; }

    public SKColor portraitColor { get; init; }
    public SKColor panelColorRarity { get; init; }

    [Sound]
    public required string audioClip { get; init; }

    /// <summary>The seconds that a new fighter stays a silhouette.</summary>
    public required float buildUp { get; init; }

    public bool hasParticle { get; init; }
    public string nameBackground { get; init; } = "";
    public SKColor dropBackground { get; init; }
    public SKColor dropRotateEffecrt { get; init; }
    public SKColor dropBlur { get; init; }
    public SKColor dropLabel { get; init; }
    public SKColor dropRarityDescription { get; init; }
    public Vector2 blurSize { get; init; } = Vector2.One;

    [Term]
    public string NameKey => $"{type}";

    public bool isChromatic => type == RarityType.Chromatic;

    public string hexColor => portraitColor.ToHex();

    /// <summary>The translated name in the rarity's colour.</summary>
    public string Name => $"<color={hexColor}>{Loc.Get(NameKey)}</color>";
}
