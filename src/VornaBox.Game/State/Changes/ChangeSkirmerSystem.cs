/*
 * Carries a fighter's old flags over to the record's shared lists and a level number. It runs once
 * per record, and merges, so nothing already owned or reached is lost.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;

namespace VornaBox.State.Changes;

/// <summary>Upgrades a record that kept advances and levels as flags of each fighter. The old flags stay as they are.</summary>
public static class ChangeSkirmerSystem
{
    public static void Initialize()
    {
        var record = GameManager.instance.Js;
        Log.Info($"[CHANGE SKIRMER SYSTEM] {record.change_item_and_level_system}");
        if (record.change_item_and_level_system)
            return;

        foreach (var fighter in SkirmerManager.All)
        {
            var save = fighter.Save;
            MoveFlags(save.StarPowers, fighter.starpowerData, record.starpowers);
            MoveFlags(save.Gadgets, fighter.gadgetData, record.gadgets);

            // Counts only the unbroken run from the start: true, true, false, true gives 2. At
            // most MAX_LEVEL - 1 flags, so 10, are read.
            var levelsGained = save.level.Take(GameManager.MAX_LEVEL - 1).TakeWhile(isGained => isGained).Count();
            save.levelNumber = Math.Max(save.levelNumber, levelsGained);
        }

        record.change_item_and_level_system = true;
    }

    private static void MoveFlags(List<bool> oldFlags, IReadOnlyList<AdvanceData> advances, List<bool> owned)
    {
        // Pairs flags with advances by position and stops at the shorter list.
        foreach (var (wasOwned, advance) in oldFlags.Zip(advances))
            owned[advance.ID] |= wasOwned;
    }
}
