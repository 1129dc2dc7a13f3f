/*
 * Brings a stored SaveCell into a shape that code indexing by id can use, changing it in place.
 * CheckClass runs its passes in a fixed order: sizes are logged, lists are padded from a new
 * SaveCell, an outdated pass season is restarted, and only then are selections checked, because
 * those checks walk the padded lists. The limits come from GameManager's constants and from its
 * engine and controller tables, so those tables must be filled before the call.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Online.Profile;
using VornaBox.Shell.Backgrounds;
using static VornaBox.State.GameManager;

namespace VornaBox.State.Saves;

/// <summary>Makes a stored record safe to index: pads short lists and resets selections that point at nothing.</summary>
public static class SaveRepair
{
    public static void CheckClass(SaveCell record)
    {
        var fresh = new SaveCell();
        // Must run before the padding, which brings short lists up to the expected count and would
        // leave nothing to report.
        LogWrongSizes(record);
        PadLists(record, fresh);
        // The outer lists have just been padded and their null entries replaced, so each fighter
        // and achievement can be opened from here on.
        record.skirmers.ForEach(PadLists);
        record.achivement.ForEach(achievement => Pad(ref achievement.state, new AchiveSave().state));

        if (record.battlePassSeason != SEASON_BATTLE_PASS)
            StartPassSeason(record, fresh);

        ResetDanglingSelections(record, fresh);
        record.hasFirstLoad = true;
    }

    private static void LogWrongSizes(SaveCell record)
    {
        // A null list does not match this pattern, so it is padded without a log line. A list that
        // is too long does match, but then the loop below runs zero times.
        if (record.skirmers is { Count: not COUNT_SKIRMERS and var fighters })
        {
            Log.Info($"Количество бойцов в сохранении: {fighters} Нормальное количество бойцов: {COUNT_SKIRMERS}");
            for (var id = fighters; id < COUNT_SKIRMERS; id++)
                Log.Info($"ID: {id} BOOL IS NULL: {false}");
        }

        if (record.skins is { Count: not SKINS_COUNT and var skins })
            Log.Info($"Количество скинов в сохранении: {skins} Нормальное количество скинов: {SKINS_COUNT}");
        if (record.backgrounds is { Count: not BACKGROUNDS_COUNT and var backgrounds })
            Log.Info($"Количество фонов в сохранении: {backgrounds} Нормальное количество фонов: {BACKGROUNDS_COUNT}");
    }

    private static void PadLists(SaveCell record, SaveCell fresh)
    {
        Pad(ref record.skirmers, fresh.skirmers);
        Pad(ref record.skins, fresh.skins);
        Pad(ref record.backgrounds, fresh.backgrounds);
        Pad(ref record.passDefaultBonuses, fresh.passDefaultBonuses);
        Pad(ref record.passPremiumBonuses, fresh.passPremiumBonuses);
        Pad(ref record.trophyBonuses, fresh.trophyBonuses);
        Pad(ref record.gadgets, fresh.gadgets);
        Pad(ref record.starpowers, fresh.starpowers);
        Pad(ref record.achivement, fresh.achivement);
        Pad(ref record.gearTokens, fresh.gearTokens);
        Pad(ref record.defaultSkins, fresh.defaultSkins);
        Pad(ref record.starSkins, fresh.starSkins);
        // Unlike Pad, this also cuts a longer array down to the expected count; a null array
        // becomes a new one, all false.
        Array.Resize(ref record.profileIcons, PROFILE_ICONS_COUNT);
    }

    private static void PadLists(SaveSkirmer fighter)
    {
        var fresh = new SaveSkirmer();
        Pad(ref fighter.level, fresh.level);
        Pad(ref fighter.StarPowers, fresh.StarPowers);
        Pad(ref fighter.Gadgets, fresh.Gadgets);
        Pad(ref fighter.Gears, fresh.Gears);
    }

    // Whatever is missing, the list itself or an entry, is taken from a new game. A longer list is left as it is.
    private static void Pad<T>(ref List<T> list, List<T> fresh)
    {
        list ??= [];
        // With 3 stored entries and 5 fresh ones, Skip(3) appends fresh entries 3 and 4, so
        // indexes stay aligned with ids; with 7 stored it appends nothing.
        list.AddRange(fresh.Skip(list.Count));
        // Fills null entries inside the list. Past the end of the fresh list there is no
        // counterpart, so a newly constructed T is used instead.
        for (var i = 0; i < list.Count; i++)
            list[i] ??= i < fresh.Count ? fresh[i] : Activator.CreateInstance<T>();
    }

    private static void StartPassSeason(SaveCell record, SaveCell fresh)
    {
        Log.Info($"Уровень боевого пропуска в сохранении: {record.battlePassSeason}"
            + $" Текущий уровень боевого пропуска: {SEASON_BATTLE_PASS}");
        record.battlePassSeason = SEASON_BATTLE_PASS;
        record.battlePassStage = 0;
        record.battlePassToken = 0;
        record.battlePassPremiumUnlocked = false;
        record.PremiumColors = false;
        // Replacing both lists whole drops every flag set in the old season, to match the stage
        // and tokens going back to zero.
        record.passPremiumBonuses = fresh.passPremiumBonuses;
        record.passDefaultBonuses = fresh.passDefaultBonuses;
    }

    private static void ResetDanglingSelections(SaveCell record, SaveCell fresh)
    {
        record.PlayerName ??= fresh.PlayerName;
        record.codesSlotId ??= fresh.codesSlotId;
        record.redeemedCodes ??= fresh.redeemedCodes;
        record.currentBackground = BackgroundManager.Table.FindMain(record.currentBackground)?.key ?? fresh.currentBackground;
        record.currentSkirmer = Within(record.currentSkirmer, COUNT_SKIRMERS, fresh.currentSkirmer);
        record.ProfileIconID = Within(record.ProfileIconID, PROFILE_ICONS_COUNT, fresh.ProfileIconID);
        record.NickColorID = Within(record.NickColorID, 2 * ProfileData.PlainColors, fresh.NickColorID);
        // Progress goes to the nearest valid end instead of a default: with 30 stages, a stored 40
        // becomes 29. Clamp throws when its upper bound is below zero, so at least one stage must
        // exist.
        record.battlePassStage = Math.Clamp(record.battlePassStage, 0, engine.battlePass.Stages.Count - 1);
        record.CurrentBattleID = Within(record.CurrentBattleID, EVENTS_COUNT, fresh.CurrentBattleID);
        record.defaultSkins.RemoveAll(id => id is < 0 or >= SKINS_COUNT);
        record.starSkins.RemoveAll(id => id is < 0 or >= SKINS_COUNT);
        // Zip pairs saves and fighters by position, so both must be in id order; saves beyond the
        // last defined fighter are skipped.
        foreach (var (save, fighter) in record.skirmers.Zip(engine.iSkirmer))
            ResetDanglingSelections(save, fighter);
    }

    private static void ResetDanglingSelections(SaveSkirmer save, Skirmer fighter)
    {
        save.levelNumber = Math.Clamp(save.levelNumber, 0, MAX_LEVEL - 1);
        save.currentRank = Math.Clamp(save.currentRank, 0, controller.ranks.Count - 1);
        // Has to precede the two Owned calls below, which read these levels.
        save.Gears = save.Gears.ConvertAll(level => Math.Clamp(level, SaveSkirmer.None, Gear.MaxLevel));
        save.currentSkin = Within(save.currentSkin, fighter.GetSkins().Count, 0);
        save.selectedGadget = Within(save.selectedGadget, fighter.gadgetData.Count, SaveSkirmer.None);
        save.selectedStarPower = Within(save.selectedStarPower, fighter.starpowerData.Count, SaveSkirmer.None);
        save.selectedFirstGear = Owned(save.selectedFirstGear);
        save.selectedSecondGear = Owned(save.selectedSecondGear);

        // The range test comes first so that the lookup cannot overrun: padding made Gears at
        // least that long. Gear 2 stays selected if its level is 0 or more; at -1 the slot becomes
        // None.
        int Owned(int gear) => gear is >= 0 and < GEARS_TOKENS_COUNT && save.Gears[gear] >= 0 ? gear : SaveSkirmer.None;
    }

    private static int Within(int index, int count, int fallback) => index >= 0 && index < count ? index : fallback;
}
