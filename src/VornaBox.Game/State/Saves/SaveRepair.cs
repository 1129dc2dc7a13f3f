using static VornaBox.State.GameManager;

namespace VornaBox.State.Saves;

/// <summary>Makes a stored record safe to index: short lists are padded and selections that point at nothing are reset.</summary>
public static class SaveRepair
{
    public static void CheckClass(SaveCell record)
    {
        var fresh = new SaveCell();
        LogWrongSizes(record);
        PadLists(record, fresh);
        record.skirmers.ForEach(PadLists);
        record.achivement.ForEach(achievement => Pad(ref achievement.state, new AchiveSave().state));

        if (record.battlePassSeason != SEASON_BATTLE_PASS)
            StartPassSeason(record, fresh);

        ResetDanglingSelections(record, fresh);
        record.hasFirstLoad = true;
    }

    private static void LogWrongSizes(SaveCell record)
    {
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
        list.AddRange(fresh.Skip(list.Count));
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
        record.passPremiumBonuses = fresh.passPremiumBonuses;
        record.passDefaultBonuses = fresh.passDefaultBonuses;
    }

    private static void ResetDanglingSelections(SaveCell record, SaveCell fresh)
    {
        record.PlayerName ??= fresh.PlayerName;
        record.currentBackground ??= fresh.currentBackground;
        if (record.currentSkirmer is < 0 or >= COUNT_SKIRMERS)
            record.currentSkirmer = fresh.currentSkirmer;
        if (record.ProfileIconID is < 0 or >= PROFILE_ICONS_COUNT)
            record.ProfileIconID = fresh.ProfileIconID;
    }
}
