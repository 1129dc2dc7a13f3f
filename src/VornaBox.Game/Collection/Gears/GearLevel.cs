namespace VornaBox.Collection.Gears;

/// <summary>How a gear looks at one level, and the price of the step to the next.</summary>
public sealed class GearLevel
{
    public required Sprite caseLevel { get; init; }
    public SKColor circle { get; init; }
    public SKColor icon { get; init; }
    public int geartokens { get; init; }
    public int scrapsPrice { get; init; }
}
