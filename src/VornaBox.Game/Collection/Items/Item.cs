/*
 * Wraps one reward so that other code can match on Payload without knowing which property holds
 * it. The constructors that take a payload set type with it, while an object initialiser has to
 * set both. Payload reads only the property that type names, and isActual and FindProblems both
 * judge by the result.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Skins;

namespace VornaBox.Collection.Items;

/// <summary>One reward of any kind. Only the payload that <see cref="type"/> names is set.</summary>
public sealed class Item : ICheckedEntry
{
    /// <summary>
    /// Leaves type at its default and the payloads null, so the initialiser must supply a matching
    /// pair.
    /// </summary>
    public Item()
    {
    }

    public Item(BoxItem boxItem) => (type, this.boxItem) = (ItemType.box, boxItem);
    public Item(ResourceItem resource) => (type, this.resource) = (ItemType.resource, resource);
    public Item(PointsItem points) => (type, this.points) = (ItemType.points, points);
    public Item(Skirmer skirmer) => (type, this.skirmer) = (ItemType.skirmer, skirmer);
    public Item(Skin skin) => (type, this.skin) = (ItemType.skin, skin);
    public Item(AdvanceData advance) => (type, this.advance) = (ItemType.advance, advance);
    public Item(GearTokensItem gearTokens) => (type, this.gearTokens) = (ItemType.geartokens, gearTokens);
    public Item(GearItem gear) => (type, this.gear) = (ItemType.gear, gear);
    public Item(RandomSkirmerItem randomSkirmer) => (type, this.randomSkirmer) = (ItemType.randomskirmer, randomSkirmer);

    /// <summary>
    /// Selects the property that Payload returns: with type skin and only points set, Payload is
    /// null and the points are ignored.
    /// </summary>
    public ItemType type { get; init; }
    public BoxItem? boxItem { get; init; }
    public ResourceItem? resource { get; init; }
    public PointsItem? points { get; init; }
    public Skirmer? skirmer { get; init; }
    public Skin? skin { get; init; }
    public AdvanceData? advance { get; init; }
    public GearTokensItem? gearTokens { get; init; }
    public GearItem? gear { get; init; }
    public RandomSkirmerItem? randomSkirmer { get; init; }

    /// <summary>Whether offering it still makes sense: the player does not have it already.</summary>
    public bool isActual => Payload switch
    {
        Skin offered => !offered.isUnlock,
        AdvanceData offered => !offered.isUnlock,
        RandomSkirmerItem offered => offered.isActual,
        _ => true,
    };

    /// <summary>The payload that <see cref="type"/> names, to match patterns on.</summary>
    public object? Payload => type switch
    {
        ItemType.box => boxItem,
        ItemType.resource => resource,
        ItemType.points => points,
        ItemType.skirmer => skirmer,
        ItemType.skin => skin,
        ItemType.advance => advance,
        ItemType.geartokens => gearTokens,
        ItemType.gear => gear,
        ItemType.randomskirmer => randomSkirmer,
        _ => null,
    };

    public IEnumerable<string> FindProblems()
    {
        // Also catches a type value that Payload has no case for, since that gives null too.
        if (Payload is null)
            yield return $"an item of type {type} lacks its payload";
    }
}
