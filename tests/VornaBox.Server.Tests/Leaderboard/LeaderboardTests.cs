namespace VornaBox.Server.Tests.Leaderboard;

public sealed class LeaderboardTests : ServerTest
{
    [Fact]
    public async Task Both_version_files_name_the_protocol_that_the_game_speaks()
    {
        Assert.EndsWith(":3", await Client.Get("TrophyFolder/LeaderboardsVersion.txt"));
        Assert.EndsWith(":3", await Client.Get("TrophyFolder/MobilePlatform/LeaderboardsVersionAndroid.txt"));
    }

    [Fact]
    public async Task Each_trophy_system_has_its_own_totals_and_list()
    {
        var ann = await Client.CreatePlayer("Ann");
        var bob = await Client.CreatePlayer("Bob");
        await Client.Upload(ann, "UpdateCountCups", "ncups=900");
        await Client.Upload(ann, "UpdateCountCupsAndroid", "ncups=9");
        await Client.Upload(bob, "UpdateCountCupsAndroid", "ncups=40");

        Assert.Equal(["900;0;Ann;0"], await Client.TopList());
        Assert.Equal(["40;0;Bob;0", "9;0;Ann;0"], await Client.TopList("GetUsersLeaderAndroid"));
        Assert.Equal("900", await Client.Call("GetMyTrophy", $"id={ann.Id}"));
        Assert.Equal("9", await Client.Call("GetMyTrophyAndroid", $"id={ann.Id}"));
        Assert.Equal("0", await Client.Call("GetMyTrophy", $"id={bob.Id}"));
        Assert.Equal("N", await Client.Call("GetMyTrophy", "id=999"));
    }

    [Fact]
    public async Task Of_equal_totals_the_list_shows_who_got_there_first()
    {
        var ann = await Client.CreatePlayer("Ann");
        var bob = await Client.CreatePlayer("Bob");
        await Client.Upload(ann, "UpdateCountCups", "ncups=10");
        await Client.Upload(bob, "UpdateCountCups", "ncups=50");
        await Client.Upload(ann, "UpdateCountCups", "ncups=50");
        Assert.Equal(["50;0;Bob;0"], await Client.TopList());

        await Client.Upload(bob, "UpdateCountCups", "ncups=50");
        Assert.Equal(["50;0;Bob;0"], await Client.TopList());

        await Client.Upload(bob, "UpdateCountCups", "ncups=0");
        Assert.Equal(["50;0;Ann;0", "0;0;Bob;0"], await Client.TopList());

        await Client.Upload(bob, "UpdateCountCups", "ncups=50");
        Assert.Equal(["50;0;Ann;0"], await Client.TopList());
    }
}
