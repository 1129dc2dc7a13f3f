using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;
using VornaBox.Collection.Skins;
using VornaBox.Drop;
using VornaBox.Drop.Boxes;
using VornaBox.Shell.Notices;

namespace VornaBox.Modes.RoadRewards;

/// <summary>What the rewards of the trophy road and of the season pass have in common.</summary>
public abstract class RoadReward
{
    public ItemType type { get; init; }

    /// <summary>The amount of power points, coins or gems.</summary>
    public int count { get; init; }

    public Box? iBox { get; init; }

    public Skirmer? iSkirmer { get; init; }

    public Skin? iSkin { get; init; }

    /// <summary>Books and reveals it. What the player has no use for is paid in gems instead.</summary>
    /// <param name="hasValues">A box gives its trophies and pass tokens.</param>
    /// <param name="fewestFighters">How many fighters must be able to take power points for any to be given.</param>
    /// <param name="screen">Reactivates the road when the points find no fighter, as the return from a reveal would.</param>
    public void Give(bool hasValues, int fewestFighters, Signal<bool> screen)
    {
        switch (this)
        {
            case { type: ItemType.Box, iBox: { } box }:
                BoxSystem.OnOpenBox.Raise(box, new BoxSystemSettings(hasValues, dontClose: true));
                break;
            case { type: ItemType.Points }:
                GivePoints(fewestFighters, screen);
                break;
            case { type: ItemType.Coins }:
                BoxSystem.OnGetResource.Raise(new ResourceItem(ResourceType.Coins, count), true);
                break;
            case { type: ItemType.Gems }:
                BoxSystem.OnGetResource.Raise(new ResourceItem(ResourceType.Gems, count), true);
                break;
            case { type: ItemType.Skirmer, iSkirmer: { Unlocked: true } owned }:
                NotificationFull.OnSkirmerGot.Raise(NotificationFull.GemsForSkirmer, owned.nameKey);
                break;
            case { type: ItemType.Skirmer, iSkirmer: { } fighter }:
                BoxSystem.OnGetSkirmer.Raise(fighter, true);
                break;
            case { type: ItemType.Skin, iSkin: { } skin }:
                BoxSystem.OnGetSkin.Raise(skin, true);
                break;
        }
    }

    private void GivePoints(int fewestFighters, Signal<bool> screen)
    {
        var eligible = SkirmerManager.GetSkirmers(isLocked: false);
        if (eligible.Count >= fewestFighters)
        {
            BoxSystem.OnGetPoints.Raise(new PointsItem(App.Random.Pick(eligible), count), true);
            return;
        }

        NotificationFull.OnFullPts.Raise(count);
        screen.Raise(true);
    }
}
