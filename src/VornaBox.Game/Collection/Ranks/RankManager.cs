namespace VornaBox.Collection.Ranks;

/// <summary>Finds a fighter's rank, which never falls, and books the star points of each new one.</summary>
public static class RankManager
{
    private static PendingRewards.Payment? owed;

    static RankManager() => ProcessState.Declare(() => (starpoints, owed) = (0, null));

    /// <summary>A rise left star points to be paid.</summary>
    public static Signal OnChangeStarpoints { get; } = new();

    /// <summary>A fighter rose to the rank of this index.</summary>
    public static Signal<int> OnChangeRank { get; } = new();

    /// <summary>Earned and not yet paid. The end of a battle pays them, and so does leaving the game.</summary>
    public static int starpoints { get; private set; }

    private static List<Rank> Ranks => GameContent.Get<RankTable>().ranks;

    /// <summary>The index of the fighter's rank, raised first if the trophies have earned a higher one.</summary>
    public static int GetID(int trophy, int skirmerID)
    {
        var save = GameManager.instance.Js.skirmers[skirmerID];
        var (reached, earned) = (save.currentRank, GetIDForBot(trophy));
        if (reached >= earned)
            return reached;

        // Stored first, so that a listener which shows the rank again does not book it twice.
        save.currentRank = earned;
        Book(Ranks[(reached + 1)..(earned + 1)].Sum(rank => rank.starpoints));
        OnChangeRank.Raise(earned);
        return earned;
    }

    /// <summary>The index of the rank that a trophy count falls in, or -1 below the first.</summary>
    public static int GetIDForBot(int trophy) => Ranks.FindLastIndex(rank => rank.trophy <= trophy);

    public static Rank? GetRank(int rankID)
    {
        if (rankID < Ranks.Count)
            return Ranks[rankID];

        Log.Error("RANK IS NULL! ARRAY EXEPTION");
        return null;
    }

    public static bool CheckLast(int rankID) => rankID + 1 >= Ranks.Count;

    /// <summary>The trophies from the start of a rank to the start of the next.</summary>
    public static int GetMaxValue(int rankID)
    {
        if (!CheckLast(rankID))
            return Ranks[rankID + 1].trophy - Ranks[rankID].trophy;

        Log.Error("Get Max value is Fail!");
        return 1;
    }

    /// <summary>Hands the unpaid star points to the caller, who credits them, so that nothing stays owed for them.</summary>
    public static int GetStarpoints()
    {
        var unpaid = starpoints;
        starpoints = 0;
        owed?.Cancel();
        owed = null;
        return unpaid;
    }

    private static void Book(int earned)
    {
        if (owed is null && earned > 0)
            owed = PendingRewards.Add(() => Resource.AddValue(ResourceType.StarPoints, GetStarpoints()));

        starpoints += earned;
        if (starpoints > 0)
        {
            Log.Info($"Count starponts: {starpoints}");
            OnChangeStarpoints.Raise();
        }
    }
}
