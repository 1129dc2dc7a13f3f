/*
 * Claims bonuses across a restart, then reads the counts straight from the database of the stopped
 * server.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace VornaBox.Server.Tests.Bonuses;

public sealed class BonusClaimTests : ServerTest
{
    [Fact]
    public async Task Every_claim_of_a_listed_bonus_is_counted_for_it_alone_and_outlasts_a_restart()
    {
        // Bonus 4 is claimed three times and bonus 1 once, then once more after the restart. 99 is
        // not listed, so it gets no row.
        foreach (var id in new[] { 4, 4, 1, 4, 99 })
            await Client.Post("InternetBonuses/PickUpBonus.php", $"id={id}");
        await Restart();
        await Client.Post("InternetBonuses/PickUpBonus.php", "id=1");
        await Stop();

        using var db = new SqliteConnection($"Data Source={Path.Combine(Folder, GameServer.DatabaseFile)};Pooling=false");
        var claims = db.Query<(long, long)>("SELECT bonus_id, claims FROM bonus_claims ORDER BY bonus_id");
        Assert.Equal([(1, 2), (4, 3)], claims);
        await Restart();
    }
}
