using Dapper;
using Microsoft.Data.Sqlite;
using VornaBox.Server.Accounts;
using VornaBox.Server.Storage;

namespace VornaBox.Server.Opponents;

/// <summary>Picks the names that the game gives its bots: real players first, invented ones to fill up.</summary>
internal sealed class OpponentPicker(Database database)
{
    private const int Count = 150;

    private static readonly string[] InventedNames =
        EmbeddedText.Read("nicknames.txt").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public IEnumerable<Opponent> Pick()
    {
        var players = database.Read(ReadPlayers);
        var invented = InventedNames.Shuffle().Select(name => new Opponent(name, Random.Shared.Next(Profile.ColorCount)));
        return players.Concat(invented).Take(Count).Shuffle();
    }

    // A run of accounts from a random id on, wrapping round, costs one index seek however many accounts there are.
    private static IEnumerable<Opponent> ReadPlayers(SqliteConnection db)
    {
        var start = Random.Shared.NextInt64(db.ExecuteScalar<long>("SELECT coalesce(max(id), 0) FROM accounts"));
        return db.Query<Opponent>(
            """
            SELECT nickname, color FROM accounts INDEXED BY named_accounts WHERE trim(nickname) <> '' AND id > @start
            UNION ALL
            SELECT nickname, color FROM accounts INDEXED BY named_accounts WHERE trim(nickname) <> '' AND id <= @start
            LIMIT @Count
            """,
            new { start, Count });
    }

    /// <summary>A nickname and the id of its colour.</summary>
    public sealed record Opponent(string Nickname, long Color);
}
