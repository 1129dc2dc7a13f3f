using VornaBox.Collection.Fighters;
using VornaBox.State.Saves;

namespace VornaBox.Collection.Gears;

/// <summary>The scraps and tokens held. What was spent is never saved: it follows from the gears' levels.</summary>
public sealed class GearHandler : Component
{
    // What one gear costs from nothing to its top level.
    public const int ScrapsPerGear = 680;
    public const int TokensPerGear = 7;

    public const int MAX_SCRAPS = GameManager.COUNT_SKIRMERS * GameManager.GEARS_TOKENS_COUNT * ScrapsPerGear;
    public const int MAX_TOKENS = GameManager.COUNT_SKIRMERS * TokensPerGear;

    public static GearInt GearScraps { get; private set; } = new();

    /// <summary>By gear type.</summary>
    public static IReadOnlyList<GearInt> GearTokens { get; private set; } = [];

    public static Gear Gear => GameContent.Get<Gear>();

    /// <summary>Whether any kind of token can still be obtained.</summary>
    public static bool hasGearTokens => GearTokens.Any(tokens => tokens.Available);

    private static SaveCell Js => GameManager.instance.Js;

    /// <summary>Any gear type whose tokens may drop, or -1.</summary>
    public static int GetRandomTokensType() => Js.hasGears && hasGearTokens
        ? App.Random.Pick([.. Enumerable.Range(0, GearTokens.Count).Where(type => GearTokens[type].Available)])
        : -1;

    /// <summary>What a fighter has in a slot; an empty one gives no gear and level -1.</summary>
    public static void GetSkirmerGear(int ID, bool firstGear, out GearData? gear, out int level)
    {
        var save = Js.skirmers[ID];
        var slot = firstGear ? save.selectedFirstGear : save.selectedSecondGear;
        gear = Gear.GetGear(slot);
        level = gear is null ? SaveSkirmer.None : save.Gears[slot];
    }

    /// <summary>Buys a fighter's gear or raises it by a level, if the tokens and scraps suffice.</summary>
    public static bool TryUpgrade(Skirmer skirmer, GearType type)
    {
        var (level, tokens) = (skirmer.Save.Gears[(int)type], GearTokens[(int)type]);
        var step = Gear.GetLevel(level + 1);
        if (level == Gear.MaxLevel || tokens.Value < step.geartokens || GearScraps.Value < step.scrapsPrice)
            return false;

        tokens.Subtract(step.geartokens);
        GearScraps.Subtract(step.scrapsPrice);
        skirmer.Save.Gears[(int)type]++;
        return true;
    }

    protected override void OnCreate()
    {
        Listen(GameManager.OnLoaded, Load);
        Listen(GameManager.OnSave, Save);
        Listen(Resource.OnGearScraps, ChangeScraps);
        Log.Info($"[GearHandler] MAX GEAR SCRAPS: {MAX_SCRAPS}");
        Log.Info($"[GearHandler] MAX GEAR TOKENS: {MAX_TOKENS}");
    }

    private static void ChangeScraps(int change)
    {
        if (change >= 0)
            GearScraps.Add(change);
        else
            GearScraps.Subtract(-change);
    }

    private static void Load()
    {
        var fighters = Js.skirmers.Take(GameManager.COUNT_SKIRMERS).ToList();
        foreach (var fighter in fighters)
            fighter.Gears = fighter.Gears.ConvertAll(level => Math.Min(level, Gear.MaxLevel));

        GearScraps = Counter(MAX_SCRAPS, fighters.Sum(fighter => fighter.Gears.Sum(Gear.SpentScraps)), Js.gearScraps);
        GearTokens =
        [
            .. Enumerable.Range(0, GameManager.GEARS_TOKENS_COUNT).Select(type =>
                Counter(MAX_TOKENS, fighters.Sum(fighter => Gear.SpentTokens(fighter.Gears[type])), Js.gearTokens[type])),
        ];
    }

    private static void Save()
    {
        Js.gearScraps = GearScraps.Value;
        Js.gearTokens = [.. GearTokens.Select(tokens => tokens.Value)];
    }

    private static GearInt Counter(int budget, int spent, int held)
    {
        var counter = new GearInt(budget, spent);
        counter.Add(held);
        return counter;
    }
}
