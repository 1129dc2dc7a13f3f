using VornaBox.Collection.Fighters;
using VornaBox.Collection.Rarities;

namespace VornaBox.Modes.Trophies;

/// <summary>The arenas and rewards of the trophy road, in trophy order.</summary>
public sealed class TrophyTable : ITable<TrophyTable>
{
    // Early versions gave something else as this reward; the repair of their records relies on these numbers.
    public const int ChampionBonus = 84;
    public const int ChampionSkirmer = 44;
    public const int ChampionTrophy = 10000;

    public required List<Arena> Arenas { get; init; }
    public required List<BonusItem> Bonuses { get; init; }

    public static TrophyTable Load(ContentReader content)
    {
        var table = content.Read<TrophyTable>("trophy-road");
        var bonuses = table.Bonuses;
        content.RequireCount(bonuses, GameManager.TROPHY_BONUSES, "rewards");
        content.RequireIds(bonuses, bonus => bonus.ID, "Bonuses");
        content.RequireRising(bonuses, bonus => bonus.trophy, "Bonuses");
        content.RequireRising(table.Arenas, arena => arena.trophy, "Arenas");
        content.Require(
            bonuses.ElementAtOrDefault(ChampionBonus) is { trophy: ChampionTrophy, iSkirmer.SkirmerID: ChampionSkirmer },
            $"reward {ChampionBonus} must be fighter {ChampionSkirmer} at {ChampionTrophy} trophies");
        content.Require(
            bonuses.TakeWhile(bonus => bonus.type != RoadRewards.ItemType.Points).Any(bonus => bonus.iSkirmer is not null),
            "a fighter must come before the first power points, which need two fighters to choose from");

        foreach (var arena in table.Arenas)
            content.Require(bonuses.Exists(bonus => bonus.trophy == arena.trophy), $"arena {arena.ID} must start at a reward");

        // Apart from the first, which is owned from the start, starting fighters have no other source.
        var starting = content.Get<Roster>().Fighters.Skip(1).Where(fighter => fighter.rarity.type == RarityType.Starting);
        foreach (var fighter in starting)
            content.Require(bonuses.Exists(bonus => bonus.iSkirmer == fighter), $"{fighter.key} must be a reward");
        return table;
    }
}
