/*
 * Turns the opening of a box into changes of the player's state. OpenBox counts the box, lets
 * DropCore draw the contents, books them through SaveDrop and returns the container, so whoever
 * reveals it shows rewards that the player already holds. Trophies and pass tokens take a separate
 * path through BookValues, under conditions of their own.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Cards;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Collection.Items;
using VornaBox.Collection.Skins;
using VornaBox.Drop.Boxes;
using VornaBox.Modes.Pass;
using VornaBox.Modes.Trophies;
using VornaBox.Shell.Connectivity;
using VornaBox.State.Level;

namespace VornaBox.Drop;

/// <summary>Writes rewards into the player's state. It shows nothing.</summary>
public static class DropBooking
{
    /// <summary>Counts a box, decides what it gives and books that.</summary>
    public static DropContainer OpenBox(Box box, bool hasValues)
    {
        Count(box.type);
        var drop = DropCore.Calculation(box);
        SaveDrop(drop);
        // Unless all three conditions hold, the returned container keeps its trophies and tokens
        // at 0 and neither is added to the player.
        if (hasValues && InternetController.IsInternetEnable && !GameManager.instance.Js.BATTLES_BERSION_TROPHY)
            BookValues(drop, box);
        return drop;
    }

    public static void SaveDrop(DropContainer drop)
    {
        ExperienceManager.OnAddExperience.Raise(drop.experience);
        List<Item> items = [.. drop.dropItems, .. drop.bonusItems];
        items.ForEach(Book);

        // Book unlocks fighters and skins with hasUpdate: false, so a single refresh after the
        // loop covers them all: three new fighters still mean one UpdateSkirmers. A drop with both
        // a fighter and points takes only this first branch.
        if (items.Exists(item => item.type is ItemType.skirmer or ItemType.skin))
            SkirmerManager.UpdateSkirmers();
        else if (items.Exists(item => item.type == ItemType.points))
            SortCards.OnUpdateNotify.Raise();
    }

    /// <summary>A box is opened rather than booked, and a gear level is booked by whoever bought it.</summary>
    private static void Book(Item item)
    {
        // A payload without a case is passed over, which is how the BoxItem that DropCore puts at
        // the head of the list goes through without effect.
        switch (item.Payload)
        {
            case ResourceItem resource:
                Resource.AddValue(resource.type, resource.value);
                break;
            case PointsItem points:
                SkirmerManager.AddPoints(points.id, points.value);
                break;
            case Skirmer fighter:
                SkirmerManager.UnlockSkirmer(fighter, hasUpdate: false);
                break;
            case Skin skin:
                SkirmerManager.UnlockSkin(skin, hasUpdate: false);
                break;
            case AdvanceData advance:
                SkirmerManager.UnlockAdvance(advance);
                break;
            case GearTokensItem tokens:
                // The numeric value of the gear type is the index into the token piles, so the two
                // orders must agree.
                GearHandler.GearTokens[(int)tokens.type].Add(tokens.value);
                break;
        }
    }

    private static void BookValues(DropContainer drop, Box box)
    {
        drop.SetValues(box.trophy, box.token);
        // Trophies go to the fighter currently selected, not to one won in the box.
        if (box.trophy > 0)
            TrophyController.AddTrophySkirmer(GameManager.instance.Js.currentSkirmer, box.trophy);
        if (box.token > 0)
            BattlePassController.Tokens += box.token;
    }

    private static void Count(BoxType type)
    {
        var record = GameManager.instance.Js;
        record.ObscuredAllBox++;
        // Only the increments matter here, and the result is discarded. A type with no counter of
        // its own reaches the last arm and counts in the total alone.
        _ = type switch
        {
            BoxType.Box => ++record.ObscuredBox,
            BoxType.BigBox => ++record.ObscuredBigBox,
            BoxType.MegaBox => ++record.ObscuredMegaBox,
            BoxType.AdBox => ++record.ObscuredAdBox,
            BoxType.VornaBox => ++record.ObscuredVornaBox,
            _ => 0,
        };
    }
}
