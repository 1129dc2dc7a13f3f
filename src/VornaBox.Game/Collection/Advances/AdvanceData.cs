using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Advances;

/// <summary>A gadget or a star power.</summary>
public sealed class AdvanceData
{
    /// <summary>The index of its owned flag among all advances of its type.</summary>
    public required int ID { get; init; }

    /// <summary>Its place in the fighter's own list, which is what an equipped slot stores.</summary>
    public required int order { get; init; }

    public required string key { get; init; }
    public required AdvanceType type { get; init; }
    public required Sprite icon { get; init; }
    public required Skirmer skirmer { get; init; }

    public int skirmerID => skirmer.SkirmerID;
    public string nameKey => $"advance-{key}";
    public string descriptionKey => $"advance-{key}-description";
    public bool isGadget => type == AdvanceType.Gadget;
    public bool isUnlock => (isGadget ? GameManager.instance.Js.gadgets : GameManager.instance.Js.starpowers)[ID];

    public string Name => Loc.Get(nameKey);
    public string Description => Loc.Get(descriptionKey);
    public string FullDescription => $"<style=ItemName>{Name}</style>\n{Description}";
    public string CanBeFound => "\n" + Loc.Get(isGadget ? "items-gadget-can-found" : "items-starpower-can-found");

    public override string ToString() => key;
}
