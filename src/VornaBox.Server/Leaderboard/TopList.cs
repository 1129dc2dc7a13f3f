using Dapper;
using VornaBox.Server.Storage;

namespace VornaBox.Server.Leaderboard;

/// <summary>The trophy totals of one trophy system.</summary>
internal sealed class TopList(Database database, TrophySystem system)
{
    /// <summary>
    /// A changed total goes behind its equals; the same total, sent again every minute, keeps its turn. Arrivals are
    /// numbered by a count that only rises: a number given again would go to one that a walk has already passed.
    /// </summary>
    public Task SetTotalAsync(long id, long total) => database.WriteAsync(
        """
        INSERT INTO trophies (account_id, system, total, arrival)
        VALUES (@id, @system, @total, (SELECT number + 1 FROM last_arrival))
        ON CONFLICT DO UPDATE SET total = excluded.total, arrival = excluded.arrival WHERE total <> excluded.total;
        UPDATE last_arrival SET number = number + 1 WHERE changes() > 0;
        """,
        ("id", id), ("system", system), ("total", total));

    /// <summary>An account's total: 0 before its first upload, null when there is no such account.</summary>
    public long? TotalOf(long id) => database.Read(db => db.ExecuteScalar<long?>(
        "SELECT coalesce(total, 0) FROM accounts LEFT JOIN trophies ON account_id = id AND system = @system WHERE id = @id",
        new { id, system }));

    /// <summary>
    /// The place after one already seen: an equal total that arrived later, else the highest total below. Without an
    /// arrival the cursor is a plain total, as older games send it.
    /// </summary>
    public Place? Next(long cursor, long? arrival) =>
        (arrival is { } seen ? SameTotalAfter(cursor, seen) : null) ?? NextBelow(cursor);

    // Each of the two is one step along the top_list index; written as one query with OR, the walk would scan it.
    private Place? SameTotalAfter(long total, long arrival) => database.Read(db => db.QueryFirstOrDefault<Place>(
        """
        SELECT total, id, avatar, nickname, color, arrival
        FROM trophies JOIN accounts ON id = account_id
        WHERE system = @system AND total = @total AND arrival > @arrival
        ORDER BY arrival
        LIMIT 1
        """,
        new { system, total, arrival }));

    private Place? NextBelow(long cursor) => database.Read(db => db.QueryFirstOrDefault<Place>(
        """
        SELECT total, id, avatar, nickname, color, arrival
        FROM trophies JOIN accounts ON id = account_id
        WHERE system = @system AND total < @cursor
        ORDER BY total DESC, arrival
        LIMIT 1
        """,
        new { system, cursor }));

    /// <summary>One row of the list.</summary>
    public sealed record Place(long Total, long Id, long Avatar, string Nickname, long Color, long Arrival);
}
