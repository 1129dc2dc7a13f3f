/*
 * Checks what the game keeps in its data folder from one run to the next: the lock against a
 * second game, the preferences and the secrets. A restart is imitated by building a new object on
 * the same folder, so whatever it returns must have come from disk. Each test works in a temporary
 * folder that Dispose deletes.
 */
using Microsoft.Extensions.Logging.Abstractions;
using VornaBox.Platform.Storage;

namespace VornaBox.Platform.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vornabox").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_second_game_is_refused_until_the_first_has_closed()
    {
        // Both locks are taken in one process, so the refusal must also hold there and not just
        // between processes.
        using (new FolderLock(folder))
            Assert.Contains("already running", Assert.Throws<StartException>(() => new FolderLock(folder)).Message);

        // Succeeds only if the using above released the folder.
        new FolderLock(folder).Dispose();
    }

    [Fact]
    public void A_folder_is_made_to_hold_the_saves_and_one_that_cannot_be_is_told()
    {
        var inner = Path.Combine(folder, "new", "saves");
        using (new FolderLock(inner))
            Assert.True(File.Exists(Path.Combine(inner, "game.lock")));

        // A plain file stands where a parent folder is needed, so the folder cannot be created.
        File.WriteAllText(Path.Combine(folder, "a file"), "");
        var error = Assert.Throws<StartException>(() => new FolderLock(Path.Combine(folder, "a file", "saves")));
        Assert.Equal("start-folder", error.Term);
        Assert.Contains("cannot hold the saves", error.Message);
    }

    [Fact]
    public void Preferences_outlive_a_restart_and_fall_back_when_mistyped_or_damaged()
    {
        var first = new Preferences(folder, NullLogger.Instance);
        first.SetInt("count", 3);
        first.SetString("name", "Ада");

        var second = new Preferences(folder, NullLogger.Instance);
        Assert.Equal((3, "Ада"), (second.GetInt("count"), second.GetString("name")));
        // Each key is read as the other kind: the text under name gives the caller's 7, and the
        // number under count gives an empty text.
        Assert.Equal((7, ""), (second.GetInt("name", 7), second.GetString("count")));

        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{ broken");
        Assert.False(new Preferences(folder, NullLogger.Instance).HasKey("count"));
    }

    [Fact]
    public void A_secret_outlives_a_restart_but_is_not_readable_in_any_file()
    {
        new ProtectedStorage(folder, NullLogger.Instance).Store("slot/1", "open sesame");

        var secrets = new ProtectedStorage(folder, NullLogger.Instance);
        Assert.Equal("open sesame", secrets.Read("slot/1"));
        // The search takes in subfolders too, so key files are checked along with the secret
        // itself.
        Assert.All(
            Directory.GetFiles(folder, "*", SearchOption.AllDirectories),
            file => Assert.DoesNotContain("sesame", File.ReadAllText(file)));

        secrets.Delete("slot/1");
        Assert.Equal("", new ProtectedStorage(folder, NullLogger.Instance).Read("slot/1"));
    }
}
