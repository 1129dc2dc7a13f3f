using Dapper;
using Microsoft.Data.Sqlite;

namespace VornaBox.Server.Tests.Storage;

public sealed class UpgradeTests : ServerTest
{
    private const string Paid = """{"product":"default_bonus","code":"WELCOME"}""";
    private const string Used = """{"error":"Code already used"}""";

    /// <param name="version">The older version: the first kept no slot with a used code, and neither kept the last arrival.</param>
    /// <param name="again">What the slot that used the code up is answered when it asks again.</param>
    [Theory]
    [InlineData(1, Used)]
    [InlineData(2, Paid)]
    public async Task A_database_of_an_older_version_keeps_its_players_their_order_and_the_used_codes(int version, string again)
    {
        var (ann, bob, cid) = (await Client.CreatePlayer("Ann"), await Client.CreatePlayer("Bob"), await Client.CreatePlayer("Cid"));
        await Client.Upload(bob, "UpdateCountCups", "ncups=50");
        await Client.Upload(ann, "UpdateCountCups", "ncups=50");
        Assert.Equal(Paid, await Redeem("laptop", "first"));
        await Stop();

        // As the older server left it.
        using (var db = new SqliteConnection($"Data Source={Path.Combine(Folder, GameServer.DatabaseFile)};Pooling=false"))
        {
            db.Execute("DROP TABLE last_arrival");
            if (version == 1)
                db.Execute("ALTER TABLE redemptions DROP COLUMN slot_id");
            db.Execute($"PRAGMA user_version = {version}");
        }
        await Restart();

        Assert.Equal(ann.Id, await Client.Call("UserLogin", ann.Credentials));
        Assert.Equal(again, await Redeem("laptop", "first"));
        Assert.Equal(Used, await Redeem("laptop", "second"));

        // A newcomer to the total goes behind those who were there before the upgrade.
        await Client.Upload(cid, "UpdateCountCups", "ncups=50");
        Assert.Equal(["50;0;Bob;0", "50;0;Ann;0", "50;0;Cid;0"], await Client.TopList());
    }

    private Task<string> Redeem(string device, string slot) =>
        Client.Post("redeem.php", $"app_id=vornabox&code=WELCOME&device_id={device}&slot_id={slot}");
}
