using System.Net;

namespace VornaBox.Server.Tests.Storage;

/// <summary>The memory bound of SQLite is one for the whole process, so no other test may run beside these.</summary>
[CollectionDefinition(nameof(OutOfMemoryTests), DisableParallelization = true)]
public sealed class OutOfMemoryCollection;

[Collection(nameof(OutOfMemoryTests))]
public sealed class OutOfMemoryTests : ServerTest
{
    [Fact]
    public async Task Requests_that_find_SQLite_out_of_memory_are_answered_as_unavailable_and_work_once_it_has_room()
    {
        var ann = await Client.CreatePlayer();

        SQLitePCL.raw.sqlite3_hard_heap_limit64(1);
        try
        {
            await ExpectUnavailable("TrophyFolder/UserLogin.php", ann.Credentials);
            await ExpectUnavailable("TrophyFolder/UserCreate.php", "");
        }
        finally
        {
            SQLitePCL.raw.sqlite3_hard_heap_limit64(0);
        }
        Assert.Contains("out of memory", Assert.Single(TakeLog()));

        // The same requests as failed.
        Assert.Equal(ann.Id, await Client.Call("UserLogin", ann.Credentials));
        var bob = await Client.CreatePlayer("Bob");
        await Client.Upload(bob, "UpdateCountCups", "ncups=3");
        Assert.Equal(["3;0;Bob;0"], await Client.TopList());
    }

    private async Task ExpectUnavailable(string path, string form)
    {
        using var content = new StringContent(form, null, "application/x-www-form-urlencoded");
        using var refused = await Client.Http.PostAsync(path, content);
        Assert.Equal((HttpStatusCode.ServiceUnavailable, "Unavailable"), (refused.StatusCode, await refused.Content.ReadAsStringAsync()));
    }
}
