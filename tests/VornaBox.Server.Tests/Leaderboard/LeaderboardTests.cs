/*
 * Drives the score lists through the server's HTTP scripts and checks totals, order among equal
 * totals and paging. Each test creates its players, uploads totals, then reads them back singly or
 * by a walk that passes the last row's total, with or without its arrival, as the cursor until the
 * reply is N. The order in which uploads are awaited decides who comes first at a total, so they
 * must stay sequential.
 */
namespace VornaBox.Server.Tests.Leaderboard;

public sealed class LeaderboardTests : ServerTest
{
    [Fact]
    public async Task Both_version_files_name_the_protocol_that_the_game_speaks()
    {
        // Only the ending is checked; whatever stands before the colon is free to change.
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
        // An account without an upload in this system reads as 0, while an id that no account has
        // reads as N.
        Assert.Equal("0", await Client.Call("GetMyTrophy", $"id={bob.Id}"));
        Assert.Equal("N", await Client.Call("GetMyTrophy", "id=999"));
    }

    [Fact]
    public async Task A_walk_by_totals_alone_gets_the_first_of_equal_totals_and_then_the_next_total()
    {
        var ann = await Client.CreatePlayer("Ann");
        var bob = await Client.CreatePlayer("Bob");
        await Client.Upload(ann, "UpdateCountCups", "ncups=10");
        await Client.Upload(bob, "UpdateCountCups", "ncups=50");
        await Client.Upload(ann, "UpdateCountCups", "ncups=50");
        // The walk gets Bob's 50 and goes on with c=50, which asks for totals below 50, so Ann's
        // equal total is skipped and the walk ends.
        Assert.Equal(["50;0;Bob;0"], await Client.TopList(totalsOnly: true));

        // Sending the total he already has must not count as a new arrival, or Bob would fall
        // behind Ann and she would be listed.
        await Client.Upload(bob, "UpdateCountCups", "ncups=50");
        Assert.Equal(["50;0;Bob;0"], await Client.TopList(totalsOnly: true));

        await Client.Upload(bob, "UpdateCountCups", "ncups=0");
        // With Bob gone from 50, Ann is the first there; a total of 0 is still a row.
        Assert.Equal(["50;0;Ann;0", "0;0;Bob;0"], await Client.TopList(totalsOnly: true));

        await Client.Upload(bob, "UpdateCountCups", "ncups=50");
        Assert.Equal(["50;0;Ann;0"], await Client.TopList(totalsOnly: true));
    }

    [Fact]
    public async Task A_walk_that_names_the_last_arrival_lists_every_one_of_equal_totals_in_the_order_they_came()
    {
        var (ann, bob, cid, dan) =
            (await Client.CreatePlayer("Ann"), await Client.CreatePlayer("Bob"), await Client.CreatePlayer("Cid"),
                await Client.CreatePlayer("Dan"));
        await Client.Upload(bob, "UpdateCountCups", "ncups=50");
        await Client.Upload(dan, "UpdateCountCups", "ncups=70");
        await Client.Upload(ann, "UpdateCountCups", "ncups=50");
        await Client.Upload(cid, "UpdateCountCups", "ncups=50");
        await Client.Upload(dan, "UpdateCountCups", "ncups=70");
        Assert.Equal(["70;0;Dan;0", "50;0;Bob;0", "50;0;Ann;0", "50;0;Cid;0"], await Client.TopList());

        // One who leaves the total and comes back goes behind the others.
        await Client.Upload(bob, "UpdateCountCups", "ncups=49");
        await Client.Upload(bob, "UpdateCountCups", "ncups=50");
        Assert.Equal(["70;0;Dan;0", "50;0;Ann;0", "50;0;Cid;0", "50;0;Bob;0"], await Client.TopList());

        // A malformed arrival reads as none: the cursor is then a plain total.
        Assert.Contains(";Ann;", await Client.Call("GetUsersLeader", "c=70&a=first"));
    }

    [Fact]
    public async Task A_newcomer_to_a_total_goes_behind_the_place_that_a_walk_has_seen_there_even_if_that_one_left()
    {
        var (ann, bob, cid) = (await Client.CreatePlayer("Ann"), await Client.CreatePlayer("Bob"), await Client.CreatePlayer("Cid"));
        await Client.Upload(ann, "UpdateCountCups", "ncups=50");
        await Client.Upload(bob, "UpdateCountCups", "ncups=50");
        // A cursor without an arrival starts below its total, so c=51 finds Ann at 50. The six
        // fields end with the arrival, at index 5, and the second is the player's id.
        var first = (await Client.Call("GetUsersLeader", "c=51")).Split(';');
        var seen = (await Client.Call("GetUsersLeader", $"c=50&a={first[5]}")).Split(';');
        Assert.Equal(["50", bob.Id], seen[..2]);

        // The last to arrive leaves, and the next one comes after a restart.
        await Client.Upload(bob, "UpdateCountCups", "ncups=40");
        await Restart();
        await Client.Upload(cid, "UpdateCountCups", "ncups=50");

        // The cursor still holds Bob's arrival, though he is now at 40. Were Cid's arrival derived
        // only from the rows left at 50, it could equal Bob's, and this walk would pass Cid by.
        Assert.Equal(["50", cid.Id], (await Client.Call("GetUsersLeader", $"c=50&a={seen[5]}")).Split(';')[..2]);
    }
}
