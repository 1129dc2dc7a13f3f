/*
 * Reads the classic order from the "card-order" content and rejects a table without exactly
 * COUNT_SKIRMERS fighters or with a key used twice, so sorting by it neither drops nor repeats a
 * fighter.
 */
using VornaBox.Collection.Fighters;

namespace VornaBox.Collection.Cards;

/// <summary>The hand-made order that the fighter grid starts in.</summary>
public sealed class CardOrder : ITable<CardOrder>
{
    public required List<Skirmer> classicSort { get; init; }

    public static CardOrder Load(ContentReader content)
    {
        var table = content.Read<CardOrder>("card-order");
        content.RequireCount(table.classicSort, GameManager.COUNT_SKIRMERS, "fighters");
        content.RequireUnique(table.classicSort.Select(fighter => fighter.key));
        return table;
    }
}
