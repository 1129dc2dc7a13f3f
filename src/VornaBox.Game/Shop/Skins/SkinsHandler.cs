using VornaBox.Collection.Fighters;
using VornaBox.Collection.Skins;

namespace VornaBox.Shop.Skins;

/// <summary>Knows which skins the daily stalls may offer.</summary>
public sealed class SkinsHandler
{
    private readonly HashSet<Skin> usedSkins = [];

    /// <summary>Reserves skins that are sold elsewhere.</summary>
    public void AddRangeToUsed(IEnumerable<Skin> skins) => usedSkins.UnionWith(skins);

    /// <summary>The released, unreserved skins of the player's fighters that are not owned yet, shuffled.</summary>
    public List<Skin> GetSkins()
    {
        var skins = SkirmerManager.All.Where(fighter => fighter.Unlocked).SelectMany(fighter => fighter.skins)
            .Where(skin => skin is { isUnlock: false, isAvailable: true } && !usedSkins.Contains(skin)).ToList();
        skins.Shuffle();
        return skins;
    }
}
