namespace VornaBox.Collection.Items;

/// <summary>Which payload of an <see cref="Item"/> is set.</summary>
public enum ItemType
{
    box,
    resource,
    points,
    skirmer,
    skin,
    advance,
    geartokens,
    gear,
    pin,
    randomskirmer,
}
