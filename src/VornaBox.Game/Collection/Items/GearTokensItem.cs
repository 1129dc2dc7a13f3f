using VornaBox.Collection.Gears;

namespace VornaBox.Collection.Items;

/// <summary>Tokens for one kind of gear.</summary>
public sealed record GearTokensItem(GearType type, int value)
{
    public GearTokensItem() : this(default, 0)
    {
    }
}
