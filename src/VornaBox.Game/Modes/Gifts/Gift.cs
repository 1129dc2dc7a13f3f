/*
 * Pairs a kind of prize with an amount, and takes both currency and name from one switch so that
 * they cannot disagree.
 */
namespace VornaBox.Modes.Gifts;

/// <summary>What one present holds.</summary>
public sealed record Gift(Gift.GiftEnum giftType, int count)
{
    /// <summary>The kinds of prize.</summary>
    public enum GiftEnum
    {
        gems = 1,
        coins,
        starpoints,
    }

    public ResourceType Currency => Kind.Currency;

    public string NameKey => Kind.NameKey;

    /// <summary>
    /// Anything but gems and coins counts as star points.
    /// </summary>
    private (ResourceType Currency, string NameKey) Kind => giftType switch
    {
        GiftEnum.gems => (ResourceType.Gems, "gems"),
        GiftEnum.coins => (ResourceType.Coins, "coins"),
        _ => (ResourceType.StarPoints, "starpoints"),
    };
}
