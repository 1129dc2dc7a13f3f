using System.Diagnostics;
using System.Net;

namespace VornaBox.Server.Tests.Storage;

public sealed class ReadOnlyStartTests : ServerTest
{
    [Fact]
    public async Task A_database_that_cannot_be_written_at_the_start_takes_writes_once_it_can()
    {
        var ann = await Client.CreatePlayer("Ann");
        var files = await StopAsAKillLeavesTheFiles();
        foreach (var path in files.Append(Folder))
            MakeReadOnly(path, true);
        try
        {
            await Restart();
            Assert.Equal(ann.Id, await Client.Call("UserLogin", ann.Credentials));
            await ExpectRefused();
        }
        finally
        {
            foreach (var path in files.Append(Folder))
                MakeReadOnly(path, false);
        }

        // Refused again half a second later, though the files can be written now: the writer is opened again a second
        // after the first refusal.
        Time.Advance(TimeSpan.FromSeconds(0.5));
        await ExpectRefused();
        // Told at the first refusal, and not again within the minute.
        var warning = Assert.Single(TakeLog()).Trim();
        Assert.StartsWith("Answering that the server is unavailable: ", warning);
        Assert.EndsWith("Requests refused since the last warning: 1", warning);

        // The same writes as failed, and others.
        Time.Advance(TimeSpan.FromSeconds(0.5));
        var bob = await Client.CreatePlayer("Bob");
        await Client.Upload(ann, "UpdateCountCups", "ncups=7");
        await Client.Upload(bob, "UpdateCountCups", "ncups=5");
        Assert.Equal(["7;0;Ann;0", "5;0;Bob;0"], await Client.TopList());

        await Restart();
        Assert.Equal(["7;0;Ann;0", "5;0;Bob;0"], await Client.TopList());
    }

    [Fact]
    public async Task A_database_that_cannot_even_be_opened_again_is_tried_each_second_until_it_can()
    {
        var ann = await Client.CreatePlayer("Ann");
        var files = await StopAsAKillLeavesTheFiles();
        var aside = Directory.CreateTempSubdirectory("vornabox-aside-").FullName;
        try
        {
            foreach (var path in files.Append(Folder))
                MakeReadOnly(path, true);
            await Restart();
            await ExpectRefused();

            // Taken away, in a folder where no new one can be made: the second try to open it for writing fails too.
            MakeReadOnly(Folder, false);
            foreach (var file in files)
            {
                MakeReadOnly(file, false);
                File.Move(file, Path.Combine(aside, Path.GetFileName(file)));
            }
            MakeReadOnly(Folder, true);
            Time.Advance(TimeSpan.FromSeconds(1));
            await ExpectRefused();
            await ExpectRefused("TrophyFolder/UserLogin.php", ann.Credentials);
        }
        finally
        {
            MakeReadOnly(Folder, false);
            foreach (var file in files.Where(file => !File.Exists(file)))
                File.Move(Path.Combine(aside, Path.GetFileName(file)), file);
            Directory.Delete(aside);
        }
        Assert.Single(TakeLog());

        // Back in place, and tried again a second after the last try.
        await ExpectRefused();
        Time.Advance(TimeSpan.FromSeconds(1));
        await Client.Upload(ann, "UpdateCountCups", "ncups=7");
        await Client.Upload(await Client.CreatePlayer("Bob"), "UpdateCountCups", "ncups=5");
        Assert.Equal(["7;0;Ann;0", "5;0;Bob;0"], await Client.TopList());
    }

    private async Task ExpectRefused(string path = "TrophyFolder/UserCreate.php", string form = "")
    {
        using var content = new StringContent(form, null, "application/x-www-form-urlencoded");
        using var refused = await Client.Http.PostAsync(path, content);
        Assert.Equal((HttpStatusCode.ServiceUnavailable, "Unavailable"), (refused.StatusCode, await refused.Content.ReadAsStringAsync()));
    }

    // The administrator may write a file whatever its mode says, but not one marked immutable.
    private static void MakeReadOnly(string path, bool readOnly)
    {
        string[] command = Environment.UserName == "root"
            ? ["chattr", readOnly ? "+i" : "-i", path]
            : ["chmod", readOnly ? "a-w" : "u+w", path];
        using var change = Process.Start(command[0], command[1..]);
        change.WaitForExit();
        Assert.Equal(0, change.ExitCode);
    }

    /// <summary>Stops the server and puts back the database as a kill leaves it, with the log and its index beside it.</summary>
    private async Task<string[]> StopAsAKillLeavesTheFiles()
    {
        string[] files = [.. new[] { "", "-wal", "-shm" }.Select(side => Path.Combine(Folder, GameServer.DatabaseFile + side))];
        var image = files.Select(File.ReadAllBytes).ToArray();
        await Stop();
        foreach (var (file, bytes) in files.Zip(image))
            await File.WriteAllBytesAsync(file, bytes);
        return files;
    }
}
