/*
 * Checks when Preferences writes its file, what it does with a file it cannot use, and that a
 * failed write is logged without losing the value. Contents are checked by reading the file or by
 * opening a second Preferences on the same folder. CountingDisk stands between the storage classes
 * and the real disk, and records which files were replaced while still replacing them.
 */
using VornaBox.Platform.Storage;

namespace VornaBox.Platform.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vornabox").FullName;
    private readonly LogLines log = new();
    private readonly CountingDisk disk = new();

    /// <summary>
    /// Hides System.IO.File inside this class, which is why the tests write that name in full.
    /// </summary>
    private string File => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// JSON null is readable and merely empty, so it gives no warning; broken text and an array do.
    /// After each of them a new value must still be saved.
    /// </summary>
    [Theory]
    [InlineData("null", "")]
    [InlineData("{ broken", "start afresh")]
    [InlineData("[1, 2]", "start afresh")]
    public void A_file_that_holds_no_preferences_starts_afresh(string text, string warning)
    {
        System.IO.File.WriteAllText(File, text);

        var preferences = new Preferences(folder, log);
        preferences.SetInt("count", 2);

        Assert.Equal(2, new Preferences(folder, log).GetInt("count"));
        if (warning == "")
            Assert.Empty(log.Warnings);
        else
            Assert.Contains(log.Warnings, line => line.Contains(warning));
    }

    [Fact]
    public void Only_a_change_is_written_and_a_deleted_key_stays_deleted()
    {
        var preferences = new Preferences(folder, log, disk);
        preferences.SetInt("count", 2);
        preferences.SetInt("count", 2);
        preferences.DeleteKey("absent");
        // Three calls but one write: the repeated value and the absent key change nothing.
        Assert.Single(disk.Replaced);
        Assert.Contains("{\n  \"count\": 2", System.IO.File.ReadAllText(File).ReplaceLineEndings("\n"));

        preferences.DeleteKey("count");
        Assert.Equal(2, disk.Replaced.Count);
        Assert.False(new Preferences(folder, log).HasKey("count"));
    }

    [Fact]
    public void A_preference_that_cannot_be_written_is_told_and_kept_for_the_run()
    {
        var preferences = new Preferences(folder, log);
        // A folder with the draft's name makes the write fail on any system, without touching
        // permissions.
        Directory.CreateDirectory(File + ".tmp");

        preferences.SetString("name", "Ада");

        Assert.Equal("Ада", preferences.GetString("name"));
        Assert.Contains(log.Warnings, line => line.Contains("could not be saved"));
    }

    /// <summary>
    /// Each of the three classes is given the same disk, so the list shows one replacement apiece,
    /// in the order of the calls. A write that went round the disk would be missing from it.
    /// </summary>
    [Fact]
    public void Every_write_of_the_store_the_preferences_and_a_secret_ends_at_the_hosts_disk()
    {
        new SaveStore(folder, "password", TimeProvider.System, log, disk).Save("coins", 1);
        new Preferences(folder, log, disk).SetInt("count", 1);
        new ProtectedStorage(folder, log, disk).Store("slot", "open sesame");

        Assert.Equal(["save.vbx", "preferences.json", "slot.secret"], disk.Replaced);
    }

    private sealed class CountingDisk : Disk
    {
        public List<string> Replaced { get; } = [];

        public override void Replace(string draft, string path, string? backup)
        {
            // Recorded before the real replacement, so an attempt that then throws is counted too.
            Replaced.Add(Path.GetFileName(path));
            base.Replace(draft, path, backup);
        }
    }
}
