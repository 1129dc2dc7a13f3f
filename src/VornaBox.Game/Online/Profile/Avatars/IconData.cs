/*
 * Describes an icon, its condition and its picture. Ownership is not held here but in the current
 * save, under the icon's ID, so changing an ID would give the icon another one's ownership.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Shop;

namespace VornaBox.Online.Profile.Avatars;

/// <summary>A profile icon and what unlocks it.</summary>
public sealed class IconData : ICheckedEntry
{
    public required int ID { get; init; }
    public required IconType Type { get; init; }

    /// <summary>A fighter's icon needs none: it shows the portrait.</summary>
    public Sprite Sprite
    {
        // The picture is made on first use and kept, so all who show this icon share one Sprite.
        // An icon with neither sprite nor fighter gets UnknownIcon, which FindProblems looks for.
        get => field ??= skirmer is null ? ProfileManager.UnknownIcon : new FighterAvatar(skirmer);
        init;
    }

    public PriceType priceType { get; init; }
    public int trophy { get; init; }
    public Skirmer? skirmer { get; init; }
    public int level { get; init; }

    /// <summary>What the offer to unlock it for a video says.</summary>
    [Term]
    public string descriptionKey { get; init; } = "";

    /// <summary>
    /// The ID is used as an index, so the save must have an entry for it.
    /// </summary>
    public bool IsOwned => GameManager.instance.Js.profileIcons[ID];

    public void Unlock() => GameManager.instance.Js.profileIcons[ID] = true;

    public IEnumerable<string> FindProblems()
    {
        if (Sprite == ProfileManager.UnknownIcon || (Type == IconType.skirmer && skirmer is null))
            yield return "an icon needs a sprite or, if a fighter unlocks it, that fighter";
        // Click in IconController offers locked standard icons only for a video and has no path
        // that takes a currency.
        if (priceType == PriceType.resource)
            yield return "icons cannot be bought with a currency";
        if (priceType == PriceType.videoad && descriptionKey == "")
            yield return "an icon for a video needs a description";
    }
}
