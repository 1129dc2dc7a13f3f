namespace VornaBox.Drop.Reveal;

/// <summary>The picture of a currency from some amount on.</summary>
public sealed class ResourceCaseSprite
{
    public required Sprite icon { get; init; }
    public int threshold { get; init; }

    /// <summary>Whether rays turn behind it.</summary>
    public bool hasEffect { get; init; } = true;
}
