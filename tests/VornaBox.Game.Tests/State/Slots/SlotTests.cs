/*
 * Drives the save slot screen through the game's own menus and checks what the player sees, the
 * live record and what the store holds. Tests that need a damaged or older store quit the game,
 * write the store or a plain file, and launch again, since the index is read at the start. Slots
 * count from 0 in keys and element names but from 1 in what is shown, so slot 5 reads "6".
 * OpenSlots starts from the main menu and Play leads back to it, which lets a test chain several
 * slots.
 */
using VornaBox.Platform;
using VornaBox.Platform.Input;
using VornaBox.Platform.Localization;
using VornaBox.Platform.Storage;
using VornaBox.Platform.UI;
using VornaBox.State;
using VornaBox.State.Saves;
using VornaBox.State.Slots;

namespace VornaBox.Tests.State.Slots;

public sealed class SlotTests
{
    [Fact]
    public void Settings_purchases_and_slots_are_found_after_a_restart_as_they_were_left()
    {
        using var game = new GameHarness(record => record.Coins = 77);
        game.Clock.SetUtcNow(new DateTimeOffset(2027, 3, 5, 14, 7, 0, TimeSpan.Zero));
        game.Go("more", "settings", "switch-Music", "backgrounds", "background-night-city", "buy", "background-night-city");
        game.Go("back", "saves");
        // Day, month and minute carry no leading zero. The second is left open because the taps
        // take time, but it must still be a single digit.
        Assert.Matches(@"^5\.3\.2027 14:7:\d$", game.TextOf("slot-0/date"));

        // A tap on an empty slot puts it in use and makes it current, so slot 2 stays in use and
        // slot 5 is the one renamed and played. The label looks like markup to show that it is
        // kept as plain text.
        game.Go("slot-2/slot", "slot-5/slot", "slot-5/rename");
        game.Type("slot-name", "<b>Mine");
        game.Press(Key.Enter);
        Play(game);
        game.PassGreeting();
        Assert.Equal(600, game.Record.Coins);
        // Changed on the live record alone, so the 5 coins are there after the restart only if the
        // game saved them.
        game.Record.Coins = 5;

        game.Restart();
        Assert.Equal(("CELLSAVE_5", 5), (GameManager.SAVE_NAME, game.Record.Coins));
        OpenSlots(game);
        Assert.Equal(("<b>Mine", "3"), (game.TextOf("slot-5/label"), game.TextOf("slot-2/label")));

        // The cancelled question must leave slot 2 as it is; the confirmed one removes slot 5,
        // shown to the player as 6.
        game.Go("slot-2/delete", "cancel", "slot-5/delete");
        Assert.EndsWith(" 6?", game.TextOf("question"));
        game.Tap("confirm");
        Assert.Equal((false, true), (App.Store.HasKey("CELLSAVE_5"), App.Store.HasKey("CELLSAVE_2")));
        // With the current slot deleted, play falls back to slot 0, whose 77 coins and bought
        // background are still there. The muted music was set in slot 0 too and has outlived the
        // stay in slot 5.
        Play(game);
        Assert.Equal((77, "night-city", true), (game.Record.Coins, game.Record.currentBackground, App.Audio.MusicMuted));
    }

    [Fact]
    public void A_slot_that_is_not_the_current_one_is_renamed_and_deleted_alone_and_shown_so_at_once()
    {
        using var game = new GameHarness(record => record.Coins = 77);
        OpenSlots(game);
        // The taps put slots 4, 6 and 1 in use, and the last one tapped is the one played.
        game.Go("slot-4/slot", "slot-6/slot", "slot-1/slot");
        Play(game);
        game.PassGreeting();
        game.Record.Coins = 41;
        OpenSlots(game);

        // Slot 1 is current and slot 0 is the first in use; neither is touched.
        game.Tap("slot-6/rename");
        game.Type("slot-name", "Far");
        game.Press(Key.Enter);
        Assert.Equal(["1", "2", "5", "Far"], Labels());
        game.Go("slot-4/delete", "confirm");
        Assert.Equal(["1", "2", "Far"], Labels());
        Assert.Equal("Empty slot", game.TextOf("slot-4"));
        // Slot 6 has a record although it was chosen and never played; the deletion takes away the
        // record of slot 4 and no other of these.
        Assert.Equal([true, true, false, true], ((int[])[0, 1, 4, 6]).Select(slot => App.Store.HasKey($"CELLSAVE_{slot}")));

        // Play without choosing again shows that renaming slot 6 and deleting slot 4 did not move
        // the current slot.
        Play(game);
        Assert.Equal(("CELLSAVE_1", 41), (GameManager.SAVE_NAME, game.Record.Coins));
        game.Restart();
        OpenSlots(game);
        Assert.Equal(["1", "2", "Far"], Labels());

        // Slots that show no label are skipped, so the list tells both which slots are in use and
        // their order.
        List<string> Labels() => [.. Enumerable.Range(0, SaveCellsInfo.SlotCount)
            .Where(slot => game.Shows($"slot-{slot}/label")).Select(slot => game.TextOf($"slot-{slot}/label"))];
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void A_stored_index_with_its_current_slot_out_of_range_and_its_lists_cut_short_plays_the_first_slot(int current)
    {
        // Both values lie just outside the slots 0 to 8. The game is quit before the index is
        // written, so that the next launch reads this index and not its own.
        using var game = new GameHarness(record => record.Coins = 77);
        game.Quit();
        var index = new { currentSave = current, players = (object?)null, saves = new[] { new { isFill = true } } };
        game.WriteStore((GameManager.SAVE_CELLS_INFO, index));

        game.Launch();
        Assert.Equal(("CELLSAVE_0", 77), (GameManager.SAVE_NAME, game.Record.Coins));
        OpenSlots(game);
        // The stored list has one entry, yet slot 8 can be shown: the missing entries are filled
        // in as empty slots.
        Assert.Equal(("1", "Empty slot"), (game.TextOf("slot-0/label"), game.TextOf("slot-8")));
        Assert.True(game.Shows("play"));
    }

    // An older index may name a slot empty whose record is still in the store, and keep its label and date.
    [Fact]
    public void A_new_game_in_an_empty_slot_replaces_a_record_left_there_and_keeps_the_slots_label()
    {
        using var game = new GameHarness(record => record.Coins = 77);
        game.Quit();
        // Slot 3 is marked as not in use but has an old label, an old date and, under its own key,
        // a record with 55 coins.
        var index = new
        {
            currentSave = 0,
            saves = new object[] { new { isFill = true }, new { }, new { }, new { isFill = false, dateName = "Old", dateTime = "1.1.2020 1:1:1" } },
        };
        game.WriteStore((GameManager.SAVE_CELLS_INFO, index), ("CELLSAVE_3", new { Coins = 55, PlayerName = "Left" }));

        game.Launch();
        OpenSlots(game);
        // The old date is not shown while the slot is empty. Once tapped, the slot is in use but
        // unplayed, so its date reads as blank while the old label comes back.
        Assert.Equal(Loc.Get("empty"), game.TextOf("slot-3/date"));
        game.Tap("slot-3/slot");
        Assert.Equal(("Old", Loc.Get("blank")), (game.TextOf("slot-3/label"), game.TextOf("slot-3/date")));
        Play(game);
        game.PassGreeting();
        // 600 is the purse of a new record; 55 would mean that the record left behind had been
        // loaded.
        Assert.Equal(("CELLSAVE_3", 600), (GameManager.SAVE_NAME, game.Record.Coins));
    }

    // Were the slot still shown empty after a kill, a tap on it would start a new game over the one played.
    [Fact]
    public void A_current_slot_that_an_older_index_shows_empty_is_marked_in_use_on_the_disk_at_once()
    {
        using var game = new GameHarness(new Setup { Online = false });
        game.Quit();
        // The index names slot 2 as current and as empty at once, while its record holds 55 coins.
        // Here the record wins, unlike in an empty slot that the player taps.
        var index = new { currentSave = 2, saves = new object[] { new { isFill = true }, new { }, new { isFill = false } } };
        game.WriteStore((GameManager.SAVE_CELLS_INFO, index), ("CELLSAVE_2", new { Coins = 55 }));

        game.Launch();
        Assert.Equal(55, game.Record.Coins);
        // Ending by a crash leaves no orderly quit to write the index, so the mark found below was
        // already on the disk.
        game.Crash();

        var stored = game.ClosedStore().Load(GameManager.SAVE_CELLS_INFO, new SaveCellsInfo());
        Assert.Equal((2, true), (stored.currentSave, stored.saves[2].isFill));
    }

    [Fact]
    public void The_rename_and_delete_dialogs_say_what_they_do_and_play_clicks()
    {
        using var game = new GameHarness();
        OpenSlots(game);
        game.Tap("slot-0/rename");
        var rename = game.TextOf("rename-slot");
        Assert.Contains(Loc.Get("slot-rename-title"), rename);
        Assert.Equal(Loc.Get("slot-rename"), game.TextOf("rename-slot/confirm"), ignoreCase: true);
        // Enter closes the rename dialog, which leaves the screen free for the delete dialog.
        game.Press(Key.Enter);

        game.Tap("slot-0/delete");
        var delete = game.TextOf("delete-slot");
        Assert.All(["slot-delete-title", "slot-delete-warning"], term => Assert.Contains(Loc.Get(term), delete));
        Assert.Equal((Loc.Get("bttn-cancel").ToUpperInvariant(), Loc.Get("slot-delete").ToUpperInvariant()),
            (game.TextOf("delete-slot/cancel").ToUpperInvariant(), game.TextOf("delete-slot/confirm").ToUpperInvariant()));
        game.Tap("cancel");

        // Clears the clicks of the earlier taps, so the one found below comes from play.
        game.Sounds.Clear();
        Play(game);
        Assert.Contains("menu_click_08", game.Sounds);
    }

    [Fact]
    public void After_the_last_slot_is_deleted_the_next_start_puts_it_back_in_use()
    {
        using var game = new GameHarness();
        OpenSlots(game);
        game.Go("slot-0/delete", "confirm");
        // With no slot in use there is nothing to play, so the button is gone until a slot is in
        // use again.
        Assert.False(game.Shows("play"));

        game.Restart();
        game.PassGreeting();
        game.Record.Coins = 42;
        OpenSlots(game);
        // The slot must count as in use by now. Were it still empty, this tap would begin a new
        // game and the 42 coins would be lost.
        game.Tap("slot-0/slot");
        Play(game);

        Assert.Equal(42, game.Record.Coins);
    }

    [Fact]
    public void Play_time_belongs_to_its_slot_and_skips_the_background()
    {
        using var game = new GameHarness();
        game.Wait(20);
        game.StayAway(TimeSpan.FromHours(1));
        OpenSlots(game);
        game.Tap("slot-1/slot");
        Play(game);
        // A slot played for the first time starts its count near zero and does not carry on from
        // slot 0.
        Assert.InRange(TimeInGame.timeSpan.TotalSeconds, 0, 1);

        game.PassGreeting();
        OpenSlots(game);
        game.Tap("slot-0/slot");
        Play(game);
        // The 20 seconds waited come back with a few more for the menus. The hour away would have
        // added 3600.
        Assert.InRange(TimeInGame.timeSpan.TotalSeconds, 20, 24);
    }

    [Fact]
    public void An_older_plain_store_is_moved_in_and_its_passwords_end_up_in_no_file_or_log()
    {
        using var game = new GameHarness(new Setup { Online = false });
        game.Quit();
        // Accounts are matched to slots by their place in the list: the first belongs to slot 0,
        // the second to slot 1, which is current.
        var plain = Path.Combine(game.Folder, "save.json");
        File.WriteAllText(plain, """
            {
              "SAVECELLS": {
                "currentSave": 1,
                "players": [
                  { "id": "3", "login": "eve", "pass": "eve-secret" },
                  { "id": "7", "login": "ada", "pass": "old-secret" }
                ]
              },
              "CELLSAVE_0": { "Coins": 1234, "PlayerName": "Eve" },
              "CELLSAVE_1": { "Coins": 4321, "PlayerName": "Ada" }
            }
            """);

        game.Launch();
        // The plain file is gone after the move, but the current slot's password can still be had
        // from the running game.
        Assert.Equal((4321, false, "old-secret"), (game.Record.Coins, File.Exists(plain), SavesController.GetPlayer().pass));
        // Both the store and its backup are read, since a password left in either would still be
        // on the disk.
        Assert.All(new[] { "save.vbx", "save.vbx.bak" }, file => Assert.DoesNotContain("-secret", IndexIn(game, file)));
        // Replaces the account of slot 1 alone; slot 0 must still give its own id and password
        // further down.
        SavesController.SetPlayer("8", "ada", "new-secret");
        game.Restart();

        Assert.Equal(("8", "new-secret"), (SavesController.GetPlayer().id, SavesController.GetPlayer().pass));
        OpenSlots(game);
        game.Tap("slot-0/slot");
        Play(game);
        var player = SavesController.GetPlayer();
        Assert.Equal((1234, "3", "eve-secret"), (game.Record.Coins, player.id, player.pass));
        FileManager.CreateWithoutEncryption();
        var export = File.ReadAllText(Path.Combine(game.Folder, "save-export.json"));
        // Finding the coins of slot 1 proves that the export has content, without which the next
        // check would pass on an empty file.
        Assert.Contains("4321", export);
        Assert.DoesNotContain("-secret", export + string.Concat(game.Log.Lines));
    }

    [Theory]
    [InlineData("  Far  ", "Far")]
    [InlineData("", "7")]
    [InlineData("   ", "7")]
    public void A_label_is_kept_trimmed_an_empty_one_shows_the_number_and_a_deleted_slot_starts_again_with_neither(
        string typed, string shown)
    {
        using var game = new GameHarness();
        OpenSlots(game);
        game.Go("slot-6/slot", "slot-6/rename");
        game.Type("slot-name", typed);
        game.Press(Key.Enter);
        // An empty label or one of spaces falls back to the slot's number, 6 + 1 = 7. The date
        // stays blank until the slot has been played.
        Assert.Equal((shown, Loc.Get("blank")), (game.TextOf("slot-6/label"), game.TextOf("slot-6/date")));

        game.Tap("play");
        game.PassGreeting();
        OpenSlots(game);
        Assert.NotEqual(Loc.Get("blank"), game.TextOf("slot-6/date"));
        // Deletes the slot and takes it in use again; a label of "Far" must not come back with it.
        game.Go("slot-6/delete", "confirm", "slot-6/slot");
        Assert.Equal(("7", Loc.Get("blank")), (game.TextOf("slot-6/label"), game.TextOf("slot-6/date")));
    }

    [Fact]
    public void Choosing_a_slot_clicks_and_is_kept_through_a_crash_and_Escape_plays_it()
    {
        using var game = new GameHarness(record => record.Coins = 77);
        OpenSlots(game);
        game.Sounds.Clear();
        // Slot 3 is put in use by the first tap, and the second makes slot 0 current again. Each
        // tap gives exactly one click.
        game.Go("slot-3/slot", "slot-0/slot");
        Assert.Equal(["menu_click_08", "menu_click_08"], game.Sounds);
        game.Tap("slot-0/rename");
        game.Type("slot-name", "Kept");
        game.Press(Key.Enter);

        // The field starts empty each time, not with what was typed before.
        game.Tap("slot-0/rename");
        Assert.Equal("", ((TextField)game.Find("slot-name")).Text);
        game.Type("slot-name", "Kept");
        game.Press(Key.Enter);
        game.Crash();

        game.Launch();
        OpenSlots(game);
        // Both the typed label and the use of slot 3 were written before the crash, with no quit
        // in between.
        Assert.Equal(("Kept", "4"), (game.TextOf("slot-0/label"), game.TextOf("slot-3/label")));
        game.Press(Key.Escape);
        game.Wait(1);
        // The 77 coins show that Escape played slot 0, the one chosen last, and not slot 3.
        Assert.Equal((Game.MainScene, 77), (game.Stage.SceneName, game.Record.Coins));
    }

    [Fact]
    public void A_slots_first_account_starts_from_the_first_avatar()
    {
        // The record is seeded with another avatar, so a 0 shows that the start has set it anew.
        using var game = new GameHarness(record => record.ProfileIconID = 5);
        Assert.Equal(0, game.Record.ProfileIconID);
    }

    [Fact]
    public void A_stored_index_whose_accounts_elsewhere_are_missing_or_empty_plays_on()
    {
        using var game = new GameHarness(record => record.Coins = 77);
        game.Quit();
        // The first account has null for its list and the second a list that holds null. The saves
        // are left out altogether, and the game must still start on slot 0.
        var index = new { currentSave = 0, players = new object?[] { new { id = "", elsewhere = (object?)null }, new { elsewhere = new object?[] { null } } } };
        game.WriteStore((GameManager.SAVE_CELLS_INFO, index));

        game.Launch();
        Assert.Equal(77, game.Record.Coins);
    }

    // Slots are 0 to 8; any other key of an older store may hold anything.
    [Theory]
    [InlineData("""{ "CELLSAVE_0": { "Coins": "lots" } }""", false)]
    [InlineData("""{ "SAVECELLS": { "currentSave": "two" } }""", false)]
    [InlineData("""{ "CELLSAVE_8": { "Coins": 88 }, "CELLSAVE_9": { "Coins": "any" }, "Other": [1] }""", true)]
    public void An_older_plain_store_moves_in_only_when_its_index_and_every_slot_read_as_such(string plain, bool isMoved)
    {
        using var game = new GameHarness(new Setup { Online = false });
        game.Quit();
        var file = Path.Combine(game.Folder, "save.json");
        File.WriteAllText(file, plain);

        game.Launch();
        // The game has to be closed before its store is opened from outside.
        game.Quit();
        var store = game.ClosedStore();
        // Either the plain file stays and slot 8 has no 88 coins, or the file is gone and they are
        // in the store. A half-done move fails in both cases.
        Assert.Equal((!isMoved, isMoved), (File.Exists(file), store.Load("CELLSAVE_8", new SaveCell()).Coins == 88));
    }

    // The index as one of the store's files holds it, read as the store would read that file alone.
    private static string IndexIn(GameHarness game, string file)
    {
        var copy = Directory.CreateTempSubdirectory("vornabox-copy-");
        // The copy is named save.vbx even when it comes from the backup, because the store looks
        // for that name. Alone in its folder, it cannot be helped out by the other file.
        File.Copy(Path.Combine(game.Folder, file), Path.Combine(copy.FullName, "save.vbx"));
        var store = new SaveStore(copy.FullName, new AppSettings().SavePassword, game.Clock, game.Log);
        // The serializer skips fields unless told otherwise; a password held in one would then be
        // missing from the text and the caller's check would prove nothing.
        var index = System.Text.Json.JsonSerializer.Serialize(store.Load(GameManager.SAVE_CELLS_INFO, new SaveCellsInfo()),
            new System.Text.Json.JsonSerializerOptions { IncludeFields = true });
        copy.Delete(recursive: true);
        return index;
    }

    private static void OpenSlots(GameHarness game) => game.Go("more", "settings", "saves");

    /// <summary>
    /// Checking the scene here makes a failed start show up at once, and not later as a wrong coin
    /// count.
    /// </summary>
    private static void Play(GameHarness game)
    {
        game.Tap("play");
        Assert.Equal(Game.MainScene, game.Stage.SceneName);
    }
}
