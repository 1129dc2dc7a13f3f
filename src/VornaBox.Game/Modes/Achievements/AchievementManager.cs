/*
 * Fills the achievements screen with cards and recomputes the progress they show. A static update
 * writes a value into each saved achievement and then raises a signal that the card controllers
 * listen to. Being static, it can be called from any place that changes a counter, without a
 * reference to the screen.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Rarities;
using VornaBox.Shell.Navigation;
using VornaBox.State.Saves;

namespace VornaBox.Modes.Achievements;

/// <summary>The achievements screen, and the progress that its cards show.</summary>
public sealed class AchievementManager : Component
{
    private readonly Grid parentAchieve = new(new Vector2(600, 330), 24) { CentersLastRow = true };

    public static Signal OnUpdateState { get; } = new();

    /// <summary>Works out every achievement's progress anew.</summary>
    public static void UpdateState()
    {
        var record = GameManager.instance.Js;
        // The position in the saved list is the achievement's id. An id that has no source in
        // Progress yields null and keeps its stored value.
        foreach (var (id, save) in record.achivement.Index())
            save.value = Progress(id, record) ?? save.value;
        // Raised after the loop, so that listeners see the new values of all achievements.
        OnUpdateState.Raise();
    }

    protected override void OnCreate() =>
        Node.Add(new ScrollView(Axis.Vertical, parentAchieve.Pad(16, 30)).Inset(top: TitleBar.Height));

    protected override void OnStart()
    {
        // An unavailable achievement gets no card, yet its progress is still computed, since
        // UpdateState walks the save and not this list.
        foreach (var achievement in GameManager.engine.iAchievements.Where(achievement => !achievement.isUnavailable))
            parentAchieve.Add(new AchievementController(achievement));
    }

    /// <summary>
    /// Ties ids to their counters. The ids come from the content table and index the save, so
    /// renumbering there changes what an achievement counts.
    /// </summary>
    private static int? Progress(int id, SaveCell record) => id switch
    {
        0 => Owned(RarityType.Starting),
        1 => Owned(RarityType.Rare),
        2 => Owned(RarityType.SuperRare),
        3 => Owned(RarityType.Epic),
        4 => Owned(RarityType.Mythic),
        5 => Owned(RarityType.Legendary),
        6 => SkirmerManager.SKIRMER_COUNT,
        7 => record.ObscuredBox,
        8 => record.ObscuredBigBox,
        9 => record.ObscuredMegaBox,
        10 => record.ObscuredAdBox,
        11 => record.ObscuredAllBox,
        12 => record.ObscuredCollectGems,
        13 => record.ObscuredCollectCoins,
        15 => record.ObscuredCollectStarPoints,
        16 => record.ObscuredCollectRedGift,
        17 => record.ObscuredCollectBlueGift,
        18 => Owned(RarityType.Chromatic),
        _ => null,
    };

    private static int Owned(RarityType rarity) => SkirmerManager.GetCountSkirmers(rarity, isUnlocked: true);
}
