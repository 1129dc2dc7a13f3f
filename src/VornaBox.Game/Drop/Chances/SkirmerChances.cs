using VornaBox.Collection.Fighters;
using VornaBox.Collection.Rarities;

namespace VornaBox.Drop.Chances;

/// <summary>The locked fighters and the chance of each rarity, shared by every pick of the scene.</summary>
public sealed class SkirmerChances : Component
{
    /// <summary>The set of owned fighters changed.</summary>
    public static Signal OnUpdateSkirmers { get; } = new();

    public static List<SkirmerCase> lockedSkirmers { get; private set; } = [];

    /// <summary>In percent, by rarity.</summary>
    public static List<float> defaultChances { get; private set; } = [];

    public static bool HasLockedSkirmer(RarityType type) => lockedSkirmers.Exists(locked => locked.type == type);

    protected override void OnCreate() => Listen(OnUpdateSkirmers, Rebuild);

    protected override void OnStart()
    {
        Rebuild();
        defaultChances = GameContent.Get<RarityTable>().iRarity.ConvertAll(rarity => rarity.chance);
    }

    private static void Rebuild() => lockedSkirmers = SkirmerManager.GetSkirmerCases(isUnlocked: false);
}
