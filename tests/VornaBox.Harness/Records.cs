using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Collection.Ranks;
using VornaBox.State;
using VornaBox.State.Saves;

namespace VornaBox.Harness;

/// <summary>Players at different points of the game, to hand to a <see cref="GameHarness"/>.</summary>
public static class Records
{
    /// <summary>Some hours in: half the cast at every level, a few of them new or ready for an upgrade.</summary>
    public static void MidGame(SaveCell record)
    {
        (record.Coins, record.Gems, record.StarPoints, record.Level) = (1840, 460, 3200, 14);
        (record.gearScraps, record.gearTokens, record.hasGears) = (310, [3, 1, 0, 2, 0], true);
        foreach (var fighter in SkirmerManager.All.Where(one => one.SkirmerID < 6 || one.SkirmerID % 7 is 0 or 2 or 5))
        {
            var id = fighter.SkirmerID;
            var isNew = id % 11 == 5;
            var level = isNew ? 0 : 10 - id * 3 % 10;
            var save = record.Own(fighter, level, trophies: isNew ? 0 : level * 31 + id);
            save.isNew = isNew;
            var quarters = isNew ? 0 : id % 4 + 1;
            save.pointsValue += SkirmerManager.LevelsHandler.GetContainer(level).PointsToNextLevel * quarters / 4;
            Equip(record, fighter, gearLevel: 0);
            record.skins[fighter.skins[0].ID] = id % 2 == 0;
        }
    }

    /// <summary>Every fighter at the top level, with every skin, advance and gear.</summary>
    public static void Complete(SaveCell record)
    {
        (record.Coins, record.Gems, record.StarPoints, record.Level, record.hasGears) = (248_500, 9120, 61_000, 90, true);
        foreach (var fighter in SkirmerManager.All)
        {
            var save = record.Own(fighter, GameManager.MAX_LEVEL - 1, trophies: 2100 - fighter.SkirmerID * 27);
            save.Gears = save.Gears.ConvertAll(_ => Gear.MaxLevel);
            Equip(record, fighter, Gear.MaxLevel);
            record.OwnItems(fighter);
        }
    }

    /// <summary>Unlocks a fighter at the start of a level index, with the rank of its trophies already paid.</summary>
    public static SaveSkirmer Own(this SaveCell record, Skirmer fighter, int level = 0, int trophies = 0)
    {
        var save = record.skirmers[fighter.SkirmerID];
        (save.Unlocked, save.levelNumber) = (true, level);
        save.pointsValue = SkirmerManager.LevelsHandler.GetContainer(level).CurrentPoints;
        save.ObscuredTrophy = save.ObscuredTrophyChests = trophies;
        save.currentRank = RankManager.GetIDForBot(trophies);
        return save;
    }

    /// <summary>Gives all of a fighter's skins, gadgets and star powers, equipping none.</summary>
    public static void OwnItems(this SaveCell record, Skirmer fighter)
    {
        foreach (var skin in fighter.skins)
            record.skins[skin.ID] = true;
        foreach (var advance in fighter.gadgetData.Concat(fighter.starpowerData))
            (advance.isGadget ? record.gadgets : record.starpowers)[advance.ID] = true;
    }

    /// <summary>Fills every slot that the fighter's level has opened.</summary>
    private static void Equip(SaveCell record, Skirmer fighter, int gearLevel)
    {
        var save = record.skirmers[fighter.SkirmerID];
        var (first, second) = (fighter.SkirmerID % save.Gears.Count, (fighter.SkirmerID + 2) % save.Gears.Count);
        if (save.levelNumber >= Skirmer.GadgetLevel)
            (record.gadgets[fighter.gadgetData[0].ID], save.selectedGadget) = (true, 0);
        if (save.levelNumber >= Skirmer.StarpowerLevel)
            (record.starpowers[fighter.starpowerData[0].ID], save.selectedStarPower) = (true, 0);
        if (save.levelNumber >= Skirmer.FirstGearLevel)
            (save.Gears[first], save.selectedFirstGear) = (gearLevel, first);
        if (save.levelNumber >= Skirmer.SecondGearLevel)
            (save.Gears[second], save.selectedSecondGear) = (gearLevel, second);
    }
}
