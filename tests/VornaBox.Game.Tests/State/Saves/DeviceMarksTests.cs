/*
 * Checks which keys count as device marks, how values from older preference files carry over, and
 * which stored passwords a start removes. Except in the first test, which only needs a running
 * game, each case starts a game through GameHarness, quits it, edits the files in its folder and
 * launches it again to see what the start made of them. The edits belong between Quit and Launch,
 * so that the running game cannot write over them.
 */
using Microsoft.Extensions.Logging.Abstractions;
using VornaBox.Platform;
using VornaBox.Platform.Storage;
using VornaBox.Shell.Backgrounds;
using VornaBox.State.Saves;
using VornaBox.State.Slots;

namespace VornaBox.Tests.State.Saves;

public sealed class DeviceMarksTests
{
    // Every family of marks, and values that only look like one.
    [Theory]
    [InlineData("BONUS:sdl", true)]
    [InlineData("BONUS:", true)]
    [InlineData("DeviceId", true)]
    [InlineData("Version", true)]
    [InlineData("seasonal", true)]
    [InlineData("bonus:sdl", false)]
    [InlineData("news-2026-12", false)]
    [InlineData("Versions", false)]
    [InlineData("", false)]
    public void Only_what_pays_nothing_may_go_into_the_preferences(string key, bool isMark)
    {
        using var game = new GameHarness();
        // Attribute arguments must be constants, so the row says "seasonal" and the real key is
        // taken from the background table here.
        key = key == "seasonal" ? BackgroundManager.Table.seasonal : key;

        // DeviceId and Version must match whole, while BONUS: is a case-sensitive prefix: "BONUS:"
        // alone is a mark, "Versions" and "bonus:sdl" are not.
        Assert.Equal(isMark, DeviceMarks.IsMark(key));
        if (isMark)
        {
            Assert.Throws<ArgumentException>(() => DevicePreferences.NewsRead(key));
        }
        else
        {
            DevicePreferences.NewsRead(key).SetInt(1);
            Assert.True(DevicePreferences.NewsRead(key).IsSet);
        }
    }

    // The names under which the previous version wrote them.
    [Fact]
    public void The_preferences_read_what_the_previous_version_wrote_under_its_names()
    {
        using var game = new GameHarness();
        game.Quit();
        File.WriteAllText(Path.Combine(game.Folder, "preferences.json"), """
            { "DebugConsole": 1, "RatingNever": 2, "RatingLastDay": 3, "SnowFirst": 4, "Reward": 5, "Interstitial": 6,
              "Memory Puzzle Level": 2, "WarningPolicy": 0, "id": "8", "login": "nine", "Language": "ru" }
            """);

        game.Launch();
        // The default of -1 tells a missing key from a stored 0: PolicyWarning has to read 0, and
        // would read -1 if its name no longer matched the file.
        Assert.Equal([1, 2, 3, 4, 5, 6, 2, 0], new[]
        {
            DevicePreferences.DebugConsole, DevicePreferences.RatingNever, DevicePreferences.RatingLastDay,
            DevicePreferences.SnowFirst, DevicePreferences.RewardedVideos, DevicePreferences.Interstitials,
            DevicePreferences.MemoryLevel, DevicePreferences.PolicyWarning,
        }.Select(entry => entry.GetInt(-1)));
        Assert.Equal(["8", "nine", "ru"],
            new[] { DevicePreferences.AccountId, DevicePreferences.AccountLogin, DevicePreferences.Language }.Select(entry => entry.GetString()));
    }

    [Fact]
    public void A_mark_that_the_store_holds_wins_over_an_older_copy_in_the_preferences_and_both_kinds_of_value_carry_over()
    {
        using var game = new GameHarness();
        // This id comes from the first start, and it must win over the older one put into the
        // preferences below.
        var id = DeviceMarks.DeviceId;
        game.Quit();
        var preferences = new Preferences(game.Folder, NullLogger.Instance);
        preferences.SetString("DeviceId", "an-older-id");
        preferences.SetString("Version", "0.1.0");
        preferences.SetInt("BONUS:yaml", 1);
        preferences.SetString("BONUS:old", "claimed");
        game.WriteStore(("Version", App.Version));

        game.Launch();
        Assert.Equal((id, App.Version), (DeviceMarks.DeviceId, DeviceMarks.Text("Version")));
        Assert.Equal("claimed", DeviceMarks.Text("BONUS:old"));
        game.Quit();
        // Reading the closed store shows that the mark reached it from the preferences and kept
        // its type: 1 is still a number, as "claimed" is still text.
        Assert.Equal(1, game.ClosedStore().Load("BONUS:yaml", 0));
    }

    [Theory]
    [InlineData("a whole store", false)]
    [InlineData("a damaged store", true)]
    public void A_start_removes_the_passwords_that_no_slot_names_unless_the_store_lost_what_named_them(
        string store, bool isStrayKept)
    {
        using var game = new GameHarness();
        var account = SavesController.GetPlayer();
        game.Quit();
        var secrets = new ProtectedStorage(game.Folder, NullLogger.Instance);
        // No slot names this password, so a start over a whole store deletes it. "pass" does not
        // belong to a numbered slot and must survive in both cases.
        secrets.Store("slot-3-account-9", "stray");
        secrets.Store("pass", "the account of a start without slots");
        if (store == "a damaged store")
        {
            // The good store becomes the backup before the file is spoiled; in the other order the
            // backup would be damaged too. Slot 0 keeps its password either way, but the stray one
            // stays as well, since the lost file might have named it.
            File.Copy(Path.Combine(game.Folder, "save.vbx"), Path.Combine(game.Folder, "save.vbx.bak"), overwrite: true);
            File.WriteAllText(Path.Combine(game.Folder, "save.vbx"), "damaged");
        }

        game.Launch();
        game.Quit();
        // A new ProtectedStorage reads what the game left on the disk; a removed secret reads as
        // an empty string.
        secrets = new ProtectedStorage(game.Folder, NullLogger.Instance);
        Assert.Equal((isStrayKept ? "stray" : "", "the account of a start without slots"),
            (secrets.Read("slot-3-account-9"), secrets.Read("pass")));
        Assert.Equal(account.pass, secrets.Read($"slot-0-account-{account.id}"));
    }
}
