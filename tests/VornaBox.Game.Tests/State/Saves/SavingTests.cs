/*
 * Checks when progress reaches the disk, what survives a crash, and what the player is told when
 * the store cannot be read or written. The tests drive a whole game through GameHarness: Wait
 * moves the game on, Quit ends it in the normal way, Crash ends it without a last save, and Launch
 * reads back what was stored. Store troubles are staged with real files in the game's folder:
 * save.vbx, its .bak backup and the .tmp draft.
 */
using VornaBox.Platform.Localization;
using VornaBox.Platform.Storage;
using VornaBox.Platform.UI;
using VornaBox.State;
using VornaBox.State.Saves;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.State.Saves;

public sealed class SavingTests
{
    [Theory]
    [InlineData(298, 600)]
    [InlineData(301, 1)]
    [InlineData(603, 1)]
    [InlineData(606, 2)]
    public void A_crash_falls_back_to_the_last_autosave(int seconds, int coins)
    {
        // At 298 seconds nothing has been saved, so the new game's 600 coins return. The save at
        // 300 holds 1 coin, which is also what a crash at 603 gives back, and the save at 605
        // holds 2.
        using var game = new GameHarness();
        Resource.Coins = 1;
        game.Wait(Math.Min(seconds, 301));
        Assert.Equal(seconds > 300, game.Shows("floppy"));
        Resource.Coins = 2;
        // For 298 this is a negative wait of -3 seconds; for 301 it is zero, so the disk from the
        // first save is still showing.
        game.Wait(seconds - 301);

        // The disk shows for five seconds after each save, at 300 and at 605.
        Assert.Equal(seconds is > 300 and < 305 or > 605 and < 610, game.Shows("floppy"));

        game.Crash();
        game.Launch();

        Assert.Equal(coins, Resource.Coins);
    }

    [Theory]
    [InlineData("main menu")]
    [InlineData("settings")]
    [InlineData("reveal")]
    [InlineData("pass")]
    [InlineData("battle results")]
    public void The_autosave_disk_covers_no_text(string screen)
    {
        using var game = new GameHarness(record => record.OpenBattles(0));
        switch (screen)
        {
            case "settings":
                game.Go("more", "settings");
                break;
            case "reveal":
                game.Go("box-Box/open", "reveal");
                break;
            case "pass":
                game.Tap("pass");
                break;
            case "battle results":
                game.PlayBattles();
                break;
        }

        // During a reveal the save waits a little for the reveal to end.
        game.WaitUntil(() => game.Shows("floppy"), seconds: 331);
        var disk = game.Find("floppy");
        // The overlapping texts are collected instead of counted, so a failure names them. Blank
        // labels do not matter.
        Assert.Empty(game.Shown().OfType<Label>().Where(label => label.Text.Trim() != "" && GameHarness.Overlap(label, disk))
            .Select(label => label.Text));
    }

    [Theory]
    [InlineData("settled twice")]
    [InlineData("quit")]
    [InlineData("minimised and killed")]
    [InlineData("autosaved and killed")]
    [InlineData("left the slot")]
    public void A_pending_reward_is_paid_exactly_once(string ending)
    {
        using var game = new GameHarness();
        // Settling this reward adds a second one, and only that one pays. An ending that settled
        // just what was pending at first would lose the gems, while one that ran a reward again
        // would pay too much: 300 at the start plus 50 must give 350, not 300 or 400.
        var payment = PendingRewards.Add(() => PendingRewards.Add(() => Resource.Gems += 50));

        switch (ending)
        {
            case "settled twice":
                payment.Settle();
                payment.Settle();
                break;
            case "minimised and killed":
                game.Stage.SetPaused(true);
                break;
            case "autosaved and killed":
                game.Wait(335);
                break;
            case "left the slot":
                game.Go("more", "settings", "saves", "play");
                break;
        }

        (ending.EndsWith("killed") ? game.Crash : (Action)game.Quit)();
        game.Launch();
        Assert.Equal(350, Resource.Gems);
    }

    [Fact]
    public void A_damaged_store_is_told_once_and_play_goes_on_from_the_backup()
    {
        using var game = new GameHarness();
        Resource.Coins = 1234;
        // The restart stores 1234, and the quit below stores 99 and leaves 1234 in the backup.
        // Emptying save.vbx then costs only the 99.
        game.Restart();
        Resource.Coins = 99;
        game.Quit();
        File.WriteAllText(Path.Combine(game.Folder, "save.vbx"), "");

        // The backup is the store before the last write: only the last save is lost.
        game.Launch();
        Assert.Equal(1234, Resource.Coins);
        Assert.Contains("backup", game.TextOf("store-alert"));
        game.Tap("store-alert/ok");

        game.Restart();
        Assert.False(game.Shows("store-alert"));
    }

    [Theory]
    [InlineData("restored", "store-restored-title", "store-restored")]
    [InlineData("lost", "store-unreadable-title", "store-lost")]
    [InlineData("wrong password", "store-unreadable-title", "store-wrong-password")]
    [InlineData("no access", "store-unreadable-title", "store-no-access")]
    public void Each_trouble_with_the_store_is_told_in_its_own_words(string trouble, string title, string description)
    {
        using var game = new GameHarness();
        // A second run makes sure that there is a backup, which the "restored" case needs.
        game.Restart();
        game.Quit();
        var file = Path.Combine(game.Folder, "save.vbx");
        FileStream? held = null;
        switch (trouble)
        {
            case "restored":
                File.WriteAllText(file, "");
                break;
            case "lost":
                File.WriteAllText(file, "");
                File.WriteAllText(file + ".bak", "");
                break;
            case "no access":
                // The open handle shares nothing, so the game cannot open the file during the
                // launch. It is released right after, before the game is disposed of.
                held = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None);
                break;
            default:
                File.Delete(file);
                File.Delete(file + ".bak");
                // The file is a whole store, but written under a password that the game does not
                // use. The backup is deleted as well, so no readable copy is left.
                new SaveStore(game.Folder, "another password", game.Clock, game.Log).Save("CELLSAVE_0", new SaveCell());
                break;
        }

        game.Launch();
        held?.Dispose();
        var told = game.TextOf("store-alert");
        Assert.Contains(Loc.Get(title), told);
        Assert.Contains(Loc.Get(description), told);
    }

    [Fact]
    public void A_failed_write_is_shown_without_nagging()
    {
        using var game = new GameHarness();
        // A folder under the draft's name keeps the store from writing its draft, so each save
        // fails without touching save.vbx.
        Directory.CreateDirectory(Path.Combine(game.Folder, "save.vbx.tmp"));

        GameManager.OnSaveJS.Raise();
        game.Wait(0.5f);
        Assert.Contains(Loc.Get("store-write-failed-title"), game.TextOf("store-alert"));
        Assert.Contains("disk may be full", game.TextOf("store-alert"));
        game.Tap("store-alert/ok");

        GameManager.OnSaveJS.Raise();
        game.Wait(0.5f);
        Assert.False(game.Shows("store-alert"));

        // Two minutes after it was told, the next failure is told again.
        game.Wait(118);
        GameManager.OnSaveJS.Raise();
        game.Wait(0.5f);
        Assert.False(game.Shows("store-alert"));
        game.Wait(1.5f);
        GameManager.OnSaveJS.Raise();
        game.Wait(0.5f);
        Assert.Contains("disk may be full", game.TextOf("store-alert"));
    }

    [Theory]
    [InlineData("en", "disk may be full")]
    [InlineData("ru", "на диске нет места")]
    public void A_save_that_fails_after_a_reward_is_told_at_once_and_keeps_the_last_good_file(string language, string told)
    {
        using var game = new GameHarness(new Setup { Language = language });
        var (store, coins) = (Path.Combine(game.Folder, "save.vbx"), game.Record.Coins);
        // These bytes are compared after the failed save to show that the good file was not even
        // partly written.
        var good = File.ReadAllBytes(store);
        var draft = Directory.CreateDirectory(store + ".tmp");

        game.Go("bonuses", "bonus-sdl");
        game.Wait(1);
        Assert.Contains(told, game.TextOf("store-alert"));
        Assert.Equal(good, File.ReadAllBytes(store));

        game.Tap("store-alert/ok");
        // With the folder gone the draft can be written again. The next bonus then saves the coins
        // of both, so the crash loses neither: 800 + 500 on top of the starting amount.
        draft.Delete();
        game.Tap("bonus-sqlite", thenWait: 2);
        game.Crash();
        game.Launch();
        Assert.Equal(coins + 800 + 500, game.Record.Coins);
    }
}
