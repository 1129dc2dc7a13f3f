/*
 * Pairs a currency with an amount as an item's payload; equality compares both fields.
 */
namespace VornaBox.State.Wallet;

/// <summary>An amount of one currency.</summary>
public sealed record ResourceItem
{
    public ResourceType type;
    public int value;

    public ResourceItem()
    {
    }

    public ResourceItem(ResourceType type, int value) => (this.type, this.value) = (type, value);
}
