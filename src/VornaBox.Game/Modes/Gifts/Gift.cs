namespace VornaBox.Modes.Gifts;

/// <summary>What one present holds.</summary>
public sealed record Gift(ResourceType giftType, int count)
{
    public string NameKey => giftType switch
    {
        ResourceType.Gems => "gems",
        ResourceType.Coins => "coins",
        _ => "starpoints",
    };
}
