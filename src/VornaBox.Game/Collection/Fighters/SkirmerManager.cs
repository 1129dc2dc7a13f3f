using VornaBox.Collection.Advances;
using VornaBox.Collection.Cards;
using VornaBox.Collection.Levels;
using VornaBox.Collection.Rarities;
using VornaBox.Collection.Skins;
using VornaBox.Drop.Chances;
using VornaBox.Online.Profile;
using VornaBox.State.Changes;
using VornaBox.State.Saves;

namespace VornaBox.Collection.Fighters;

/// <summary>Unlocks fighters, skins and advances, books power points and pools the advances that may drop.</summary>
public sealed class SkirmerManager : Component
{
    private static readonly List<AdvanceData> Gadgets = [];
    private static readonly List<AdvanceData> Starpowers = [];

    /// <summary>The number of unlocked fighters.</summary>
    public static int SKIRMER_COUNT => All.Count(fighter => fighter.Unlocked);

    public static int SKIRMERS_TO_UPGRADE => UpgradeHandler.Count;

    public static SkirmersUpgradeHandler UpgradeHandler { get; private set; } = new();

    public static LevelsHandler LevelsHandler => GameContent.Get<LevelsHandler>();

    /// <summary>Every fighter, by id.</summary>
    public static IReadOnlyList<Skirmer> All => GameContent.Get<Roster>().Fighters;

    /// <summary>Every skin, by id.</summary>
    public static IReadOnlyList<Skin> AllSkins => GameContent.Get<Roster>().Skins;

    private static SaveCell Js => GameManager.instance.Js;

    public static Skirmer GetSkirmer(int skirmerID)
    {
        if (skirmerID < All.Count)
            return All[skirmerID];

        Log.Info($"Skirmer Manager: Null Skirmer ID: {skirmerID}");
        return All[^1];
    }

    /// <summary>The fighter chosen on the main menu.</summary>
    public static Skirmer GetCurrentSkirmer() => GetSkirmer(Js.currentSkirmer);

    public static Dictionary<int, int> GetAllSkirmers() =>
        All.ToDictionary(fighter => fighter.SkirmerID, fighter => fighter.SkirmerID);

    /// <summary>The ids of the locked fighters, or else of the owned ones that can still take power points.</summary>
    public static List<int> GetSkirmers(bool isLocked) =>
    [
        .. All.Where(fighter => isLocked ? !fighter.Unlocked : fighter is { Unlocked: true, Points: < GameManager.MAX_POINTS })
            .Select(fighter => fighter.SkirmerID),
    ];

    public static List<SkirmerCase> GetSkirmerCases(bool isUnlocked) =>
    [
        .. All.Where(fighter => fighter.Unlocked == isUnlocked)
            .Select(fighter => new SkirmerCase(fighter.SkirmerID, GetRarityType(fighter.SkirmerID))),
    ];

    /// <summary>Counts the fighters of an authored rarity: the owned ones, or else all of them.</summary>
    public static int GetCountSkirmers(RarityType rarity, bool isUnlocked) =>
        All.Count(fighter => fighter.rarity.type == rarity && (fighter.Unlocked || !isUnlocked));

    public static Rarity GetRarity(RarityType rarityType)
    {
        if (Enum.IsDefined(rarityType))
            return GameContent.Get<RarityTable>().iRarity[(int)rarityType];

        Log.Error($"Fail to load rarity! Rarity ID : {rarityType}");
        return GetRarity(RarityType.Rare);
    }

    /// <summary>The rarity that a fighter drops as, which is never chromatic.</summary>
    public static RarityType GetRarityType(int skirmerID)
    {
        if (skirmerID < All.Count)
            return GameContent.Get<Roster>().Raritys[skirmerID];

        Log.Error($"Fail to load rarity! Skirmer ID : {skirmerID}");
        return RarityType.Rare;
    }

    /// <summary>Lowers an amount of points to what the fighter can still take.</summary>
    public static void CheckPoints(int id, ref int value) =>
        value = Math.Min(value, GameManager.MAX_POINTS - Js.skirmers[id].pointsValue);

    public static void AddPoints(int id, int value)
    {
        CheckPoints(id, ref value);
        Js.skirmers[id].pointsValue += value;
        UpgradeHandler.CheckUpgrade(id);
    }

    public static void UnlockSkirmer(Skirmer skirmer, bool hasUpdate) => UnlockSkirmer(skirmer.SkirmerID, hasUpdate);

    /// <summary>Without <paramref name="hasUpdate"/>, the caller calls <see cref="UpdateSkirmers"/> at the end.</summary>
    public static void UnlockSkirmer(int skirmerID, bool hasUpdate)
    {
        var save = Js.skirmers[skirmerID];
        (save.Unlocked, save.isNew) = (true, true);
        Js.unsuccessfulCount = 1;
        UpgradeHandler.CheckUpgrade(skirmerID);
        if (hasUpdate)
            UpdateSkirmers();
    }

    /// <summary>A skin brings its fighter with it.</summary>
    public static void UnlockSkin(Skin skin, bool hasUpdate)
    {
        Js.skins[skin.ID] = true;
        if (!skin.skirmer.Unlocked)
            UnlockSkirmer(skin.skirmer, hasUpdate);
        Wardrobe.UpdateWardrobe();
    }

    /// <summary>A fighter's first advance of a type is equipped at once.</summary>
    public static void UnlockAdvance(AdvanceData advance)
    {
        (advance.isGadget ? Js.gadgets : Js.starpowers)[advance.ID] = true;
        Pool(advance.type).Remove(advance);

        var save = advance.skirmer.Save;
        ref var slot = ref advance.isGadget ? ref save.selectedGadget : ref save.selectedStarPower;
        if (slot == SaveSkirmer.None)
            slot = advance.order;
    }

    /// <summary>Tells everything that follows the set of owned fighters.</summary>
    public static void UpdateSkirmers()
    {
        ProfileManager.OnUpdateIconsSkirmer.Raise();
        SkirmerChances.OnUpdateSkirmers.Raise();
        SortCards.OnUpdateNotify.Raise();
    }

    /// <summary>Opens what the fighter's new level brings.</summary>
    public static void UpgradeSkirmer(Skirmer skirmer)
    {
        if (skirmer.Level == Skirmer.GadgetLevel)
            AddToPool(skirmer.gadgetData);
        if (skirmer.Level == Skirmer.StarpowerLevel)
            AddToPool(skirmer.starpowerData);
        if (skirmer.availableFirstGear)
            Js.hasGears = true;

        UpgradeHandler.CheckUpgrade(skirmer.SkirmerID);
        SortCards.OnUpdateNotify.Raise();
    }

    public static int getLockAvanceCount(AdvanceType type) => Pool(type).Count;

    public static bool HasAdvances(AdvanceType type) => getLockAvanceCount(type) > 0;

    /// <summary>Takes the next advance out of its pool, where it does not return before the next load.</summary>
    public static AdvanceData? GetRandomLockAdvance(AdvanceType type)
    {
        if (Pool(type) is not [var next, ..] pool)
            return null;

        pool.RemoveAt(0);
        return next;
    }

    protected override void OnCreate()
    {
        UpgradeHandler = new SkirmersUpgradeHandler();
        Listen(GameManager.OnInitialization, Initialize);
    }

    private static void Initialize()
    {
        ChangeSkirmerSystem.Initialize();
        Gadgets.Clear();
        Starpowers.Clear();
        foreach (var fighter in All)
        {
            if (fighter.availableGadget)
                AddToPool(fighter.gadgetData);
            if (fighter.availableStarpower)
                AddToPool(fighter.starpowerData);
            UpgradeHandler.CheckUpgrade(fighter.SkirmerID);
        }

        Starpowers.Shuffle();
        Gadgets.Shuffle();
    }

    private static List<AdvanceData> Pool(AdvanceType type) => type == AdvanceType.Gadget ? Gadgets : Starpowers;

    private static void AddToPool(IEnumerable<AdvanceData> advances)
    {
        foreach (var advance in advances.Where(advance => !advance.isUnlock))
            Pool(advance.type).Add(advance);
    }
}
