using VornaBox.State.Saves;

namespace VornaBox.Collection.Gears;

/// <summary>The table of gears and of their levels.</summary>
public sealed class Gear : ITable<Gear>
{
    public const int MaxLevel = 2;

    public required List<GearData> gears { get; init; }

    /// <summary>A gear that is not owned, then one row for each level.</summary>
    public required List<GearLevel> levels { get; init; }

    public static Gear Load(ContentReader content)
    {
        var table = content.Read<Gear>("gears");
        content.RequireEach(table.gears.Select(gear => gear.type), "the gears");
        content.RequireCount(table.levels, MaxLevel + 2, "level rows");
        content.Require(
            (table.SpentScraps(MaxLevel), table.SpentTokens(MaxLevel)) is (GearHandler.ScrapsPerGear, GearHandler.TokensPerGear),
            $"a gear's steps must cost {GearHandler.ScrapsPerGear} scraps and {GearHandler.TokensPerGear} tokens in all");
        return table;
    }

    public GearData GetGear(GearType type) => gears[(int)type];

    /// <summary>The gear in a stored slot, or none when the slot is empty.</summary>
    public GearData? GetGear(int type) => type == SaveSkirmer.None ? null : gears[type];

    /// <summary>The row of a gear level is that level + 1.</summary>
    public GearLevel GetLevel(int row)
    {
        if (row >= levels.Count)
            Log.Info($"Fail level: {row}");
        return levels[Math.Min(row, levels.Count - 1)];
    }

    /// <summary>The scraps that it takes in all to bring a gear to a level.</summary>
    public int SpentScraps(int level) => levels.Take(level + 1).Sum(row => row.scrapsPrice);

    /// <summary>The tokens that it takes in all to bring a gear to a level.</summary>
    public int SpentTokens(int level) => levels.Take(level + 1).Sum(row => row.geartokens);
}
