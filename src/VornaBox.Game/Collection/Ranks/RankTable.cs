/*
 * Reads the ranks and requires them to start at 0 trophies and rise, so that RankManager can take
 * the last one a count reaches.
 */
namespace VornaBox.Collection.Ranks;

/// <summary>All ranks, lowest first.</summary>
public sealed class RankTable : ITable<RankTable>
{
    public required List<Rank> ranks { get; init; }

    public static RankTable Load(ContentReader content)
    {
        var table = content.Read<RankTable>("ranks");
        content.Require(table.ranks is [{ trophy: 0 }, ..], "the first rank must start at 0 trophies");
        content.RequireRising(table.ranks, rank => rank.trophy, "ranks");
        return table;
    }
}
