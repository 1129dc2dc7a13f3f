/*
 * Restarts the server with two bonuses of its own, listed out of order, and checks how they are
 * listed and claimed.
 */
namespace VornaBox.Server.Tests.Bonuses;

public sealed class BonusTests : ServerTest
{
    [Fact]
    public async Task Bonuses_are_listed_by_rising_id_and_only_they_can_be_claimed()
    {
        await Restart("""
            { "seasonDays": 14, "codes": [], "bonuses": [
              { "id": 9, "uniqueId": "b", "permanent": false, "icon": 6, "currency": "starPoints", "count": 300,
                "langKey": "term-b", "link": "http://b.example/" },
              { "id": 4, "uniqueId": "a", "permanent": true, "icon": 5, "currency": "gems", "count": 30,
                "langKey": "term-a", "link": "https://a.example/", "description": "Note" }
            ] }
            """);

        // GetBonuses answers with the first bonus above the given id, so a client passes the last
        // id on until it gets "N". Gems become 0 and star points 2; a missing description leaves
        // its field empty.
        Assert.Equal("4;1;1;1;5;0;30;term-a;https://a.example/;Note;a", await Call("GetBonuses", 0));
        Assert.Equal("9;0;1;1;6;2;300;term-b;http://b.example/;;b", await Call("GetBonuses", 4));
        Assert.Equal("N", await Call("GetBonuses", 9));

        Assert.Equal("Y", await Call("PickUpBonus", 4));
        Assert.Equal("Y", await Call("PickUpBonus", 4));
        Assert.Equal("N", await Call("PickUpBonus", 5));
    }

    private Task<string> Call(string script, int id) => Client.Post($"InternetBonuses/{script}.php", $"id={id}");
}
