/*
 * Checks that SaveStore loses as little as possible when its file is damaged, locked, half written
 * or under another password, and that grouped writes land together or not at all. Tests prepare
 * the folder, open a store on it, and then judge by three things: the values a newly opened store
 * reads, the problems the store hands out, and the files left behind. A new store on the same
 * folder stands for a restart. Comparing file bytes shows whether a write took place, because each
 * write gives a different file even for equal content.
 */
using Microsoft.Extensions.Time.Testing;
using VornaBox.Platform.Storage;

namespace VornaBox.Platform.Tests.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vornabox").FullName;
    private readonly LogLines log = new();

    private string Store => Path.Combine(folder, "save.vbx");
    private string Backup => Store + ".bak";
    private string Draft => Store + ".tmp";
    private string Plain => Path.Combine(folder, "save.json");
    /// <summary>
    /// FakeTimeProvider starts at the beginning of the year 2000, so names of files set aside carry
    /// that year. The first star lets the pattern match a backup set aside as well as the store.
    /// </summary>
    private string[] SetAside => Directory.GetFiles(folder, "save.vbx*.2000-*");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// After saves of 1, 2 and 3 the store holds 3 and the backup 2. With the store damaged, 2 is
    /// what remains, and the damaged bytes must survive unchanged under another name.
    /// </summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("flipped header")]
    [InlineData("flipped text")]
    public void A_damaged_store_is_set_aside_and_costs_only_the_last_save(string damage)
    {
        SaveCoins(1, 2, 3);
        var bytes = File.ReadAllBytes(Store);
        bytes[damage == "flipped header" ? 4 : 36] ^= 1;
        // The flipped byte matters only to the two flipped cases: empty drops the bytes, and
        // truncated reads the file again and cuts off its last byte.
        bytes = damage switch { "empty" => [], "truncated" => File.ReadAllBytes(Store)[..^1], _ => bytes };
        File.WriteAllBytes(Store, bytes);

        var store = Open();

        Assert.Equal(2, store.Load("coins", 0));
        Assert.Equal([StoreProblem.Restored], Problems(store));
        // The recovered store must be writable again, and this write must not disturb the file set
        // aside.
        store.Save("coins", 4);
        Assert.Equal(4, Open().Load("coins", 0));
        var aside = Assert.Single(SetAside);
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.Contains(log.Warnings, line => line.Contains(Store) && line.Contains(aside) && line.Contains("damaged"));
    }

    // Each set aside at the same moment, as a player who starts again and again on a damaged store may do.
    [Fact]
    public void Stores_set_aside_at_the_same_moment_each_keep_a_name_of_their_own()
    {
        for (var start = 0; start < 3; start++)
        {
            File.WriteAllText(Store, $"rubbish {start}");
            Open();
        }

        // The plain dated name is the beginning of the numbered ones, so it sorts first.
        var dated = Path.GetFileName(SetAside.Order().First());
        Assert.Equal(
            [dated, $"{dated}-2", $"{dated}-3"],
            SetAside.Select(Path.GetFileName).Order(StringComparer.Ordinal));
        // The numbers follow the order of the starts, and no later file may replace an earlier
        // one.
        Assert.Equal(["rubbish 0", "rubbish 1", "rubbish 2"], new[] { dated, $"{dated}-2", $"{dated}-3" }
            .Select(name => File.ReadAllText(Path.Combine(folder, name!))));
    }

    /// <summary>
    /// Rebuilds the folder as it stands after each step of a write: draft written, old backup
    /// removed, store renamed to backup, draft renamed to store. Until the last step the save of 3
    /// is not in force and 2 must be read, even where a complete draft lies ready.
    /// </summary>
    [Theory]
    [InlineData("draft half written", 2)]
    [InlineData("draft written", 2)]
    [InlineData("old backup removed", 2)]
    [InlineData("store became the backup", 2)]
    [InlineData("draft became the store", 3)]
    public void A_write_cut_off_at_any_step_costs_at_most_that_save(string lastStep, int coins)
    {
        SaveCoins(1, 2);
        var (first, second) = (File.ReadAllBytes(Backup), File.ReadAllBytes(Store));
        // Opens a new store that replaces 2 with 3, which moves the bytes of second into the
        // backup.
        SaveCoins(3);
        var third = File.ReadAllBytes(Store);
        (string, byte[])[] left = lastStep switch
        {
            "draft half written" => [(Draft, third[..20]), (Store, second), (Backup, first)],
            "draft written" => [(Draft, third), (Store, second), (Backup, first)],
            "old backup removed" => [(Draft, third), (Store, second)],
            "store became the backup" => [(Draft, third), (Backup, second)],
            _ => [(Store, third), (Backup, second)],
        };
        Array.ForEach(Directory.GetFiles(folder), File.Delete);
        foreach (var (path, bytes) in left)
            File.WriteAllBytes(path, bytes);

        Assert.Equal(coins, Open().Load("coins", 0));
        // Leftovers of the broken write, such as an old draft or a missing store, must not stop
        // the next one.
        SaveCoins(9);
        Assert.Equal(9, Open().Load("coins", 0));
    }

    [Fact]
    public void With_no_good_backup_both_files_are_kept_and_the_loss_is_told()
    {
        SaveCoins(1, 2);
        File.WriteAllText(Store, "rubbish");
        File.WriteAllText(Backup, "more rubbish");

        var store = Open();
        // Saving after the loss shows that both unreadable files were put out of reach of later
        // writes.
        store.Save("gems", 1);

        Assert.False(store.HasKey("coins"));
        Assert.Equal([StoreProblem.Lost], Problems(store));
        Assert.Equal(["more rubbish", "rubbish"], SetAside.Select(File.ReadAllText).Order());
    }

    /// <summary>
    /// A wrong password is not damage: nothing is set right from the backup, and neither a save nor
    /// a plain file moved in may replace data that the right password still opens.
    /// </summary>
    [Fact]
    public void Under_a_wrong_password_the_store_is_never_written()
    {
        SaveCoins(1, 2);
        File.WriteAllText(Plain, """{"coins": 50}""");

        var store = Open("another password");
        store.MoveIn(Plain, _ => typeof(int));
        store.Save("coins", 7);

        Assert.Equal([StoreProblem.WrongPassword], Problems(store));
        // Opened with the right password, the store still has the 2 from before, not the 7 or the
        // 50.
        Assert.Equal(2, Open().Load("coins", 0));
        Assert.True(File.Exists(Plain));
        Assert.Contains(log.Warnings, line => line.Contains(Store) && line.Contains("another password"));
    }

    [Fact]
    public void A_store_that_cannot_be_opened_is_told_and_never_written()
    {
        SaveCoins(1);
        var stored = File.ReadAllBytes(Store);
        SaveStore store;
        // The file is blocked just while the store opens. By the time of the save it is free
        // again, and the store must still refuse to write over contents it has never read.
        using (new FileStream(Store, FileMode.Open, FileAccess.Read, FileShare.None))
            store = Open();

        store.Save("coins", 5);

        Assert.Equal([StoreProblem.NoAccess], Problems(store));
        Assert.Contains(log.Warnings, line => line.Contains("cannot be opened"));
        Assert.Equal(stored, File.ReadAllBytes(Store));
    }

    [Fact]
    public void A_failed_write_is_told_leaves_the_store_whole_and_is_made_up_for_by_the_next()
    {
        var store = SaveCoins(1);
        // The folder takes the draft's name, so the write fails before it reaches the store
        // itself.
        Directory.CreateDirectory(Draft);

        store.Save("coins", 2);
        // Problems empties the store's queue, so each problem is seen by one call.
        Assert.Equal([StoreProblem.WriteFailed], Problems(store));
        Assert.True(store.LastWriteFailed);
        Assert.Equal(1, Open().Load("coins", 0));
        Assert.Contains(log.Warnings, line => line.Contains("could not be saved"));

        // The same value again, now that the file is behind, is written.
        Directory.Delete(Draft);
        store.Save("coins", 2);
        Assert.False(store.LastWriteFailed);
        Assert.Equal(2, Open().Load("coins", 0));
    }

    [Fact]
    public void The_same_value_again_or_a_missing_key_deleted_leaves_the_file_alone()
    {
        var store = SaveCoins(1);
        var written = File.ReadAllBytes(Store);

        store.Save("coins", 1);
        // Neither call changes the content, so the bytes must be the same as before.
        store.DeleteKey("gems");
        Assert.Equal(written, File.ReadAllBytes(Store));

        // Every write draws a new nonce, so the same content never gives the same file.
        store.Save("coins", 2);
        store.Save("coins", 1);
        Assert.NotEqual(written, File.ReadAllBytes(Store));

        store.DeleteKey("coins");
        Assert.False(Open().HasKey("coins"));
    }

    private sealed record Purse(int Coins)
    {
        /// <summary>
        /// A public field and not a property, which System.Text.Json leaves out unless told to
        /// include fields.
        /// </summary>
        public List<string> Skins = [];
    }

    [Fact]
    public void Values_come_back_fields_and_all_and_a_stored_null_or_other_kind_falls_back()
    {
        var store = Open();
        store.Save("purse", new Purse(7) { Skins = ["gold"] });
        store.Save<List<int>?>("nothing", null);
        store.Save("name", "Ада");
        store.Save("count", 3);

        var reread = Open();
        var purse = reread.Load("purse", new Purse(0));
        Assert.Equal((7, "gold"), (purse.Coins, Assert.Single(purse.Skins)));
        // The key exists but holds null, so the caller's list is returned instead.
        Assert.Equal([9], reread.Load("nothing", new List<int> { 9 }));
        Assert.Equal(("Ада", "", ""), (reread.LoadText("name"), reread.LoadText("count"), reread.LoadText("absent")));
    }

    [Fact]
    public void The_export_is_the_store_in_plain_indented_text()
    {
        var store = SaveCoins(4);
        var export = Path.Combine(folder, "save-export.json");

        store.Export(export);

        var text = File.ReadAllText(export);
        Assert.Contains("\n  \"coins\": 4", text.ReplaceLineEndings("\n"));
    }

    [Fact]
    public void Writes_held_together_reach_the_disk_in_one_file_when_the_last_scope_ends()
    {
        var store = Open();
        // Done marks a scope as successful and its end settles it. The inner end writes nothing
        // while the outer scope is open; the outer end then writes both values.
        using (var outer = store.WriteTogether())
        {
            store.Save("cooldown", 5);
            using (var inner = store.WriteTogether())
            {
                store.Save("coins", 7);
                inner.Done();
            }

            // The store was never saved before, so the file would exist if the inner end had
            // written.
            Assert.False(File.Exists(Store));
            outer.Done();
        }

        var reread = Open();
        Assert.Equal((5, 7), (reread.Load("cooldown", 0), reread.Load("coins", 0)));
    }

    [Fact]
    public void A_scope_that_is_not_done_takes_back_its_writes_and_a_second_end_changes_nothing()
    {
        var store = SaveCoins(1);
        var outer = store.WriteTogether();
        store.Save("cooldown", 5);
        // Ends without Done, so coins returns from 9 to the 1 it had when this scope began.
        using (var inner = store.WriteTogether())
            store.Save("coins", 9);

        // The inner scope failed: its coins are gone, and the mark waits for the outer one.
        Assert.Equal((1, 5), (store.Load("coins", 0), store.Load("cooldown", 0)));
        outer.Dispose();
        // The second end must not lower the count of open scopes again.
        outer.Dispose();
        Assert.False(store.HasKey("cooldown"));
        Assert.False(Open().HasKey("cooldown"));

        // Had either end counted twice, this write would still be held back.
        store.Save("coins", 2);
        Assert.Equal(2, Open().Load("coins", 0));
    }

    [Fact]
    public void An_inner_scope_that_fails_leaves_the_outer_ones_writes_to_go_at_its_end()
    {
        var store = SaveCoins(1);
        using (var outer = store.WriteTogether())
        {
            store.Save("cooldown", 5);
            var inner = store.WriteTogether();
            store.Save("coins", 9);
            // Takes back the 9 but leaves the cooldown of 5, which was saved before this scope
            // began.
            inner.Dispose();
            inner.Dispose();

            // Had the second end counted, the outer scope's next write would go at once.
            store.Save("gems", 3);
            Assert.False(Open().HasKey("gems"));
            outer.Done();
        }

        var reread = Open();
        Assert.Equal((1, 5, 3), (reread.Load("coins", 0), reread.Load("cooldown", 0), reread.Load("gems", 0)));
    }

    /// <summary>
    /// The three rows are a scope with nothing in it, one that writes without Done, and one with
    /// Done but no write. Equal bytes afterwards show that no write happened.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_scope_that_changes_nothing_or_is_not_done_leaves_the_file_alone(bool writes, bool isDone)
    {
        var store = SaveCoins(1);
        var written = File.ReadAllBytes(Store);
        using (var scope = store.WriteTogether())
        {
            if (writes)
                store.Save("coins", 2);
            if (isDone)
                scope.Done();
        }

        Assert.Equal(written, File.ReadAllBytes(Store));
    }

    [Fact]
    public void A_value_of_the_wrong_shape_is_told_and_its_file_is_kept()
    {
        var store = SaveCoins(1);

        // The number 1 cannot be read as a list, so the caller's empty list comes back. The whole
        // file is copied aside before the key is dropped, so the value can still be recovered.
        Assert.Empty(store.Load("coins", new List<bool>()));
        Assert.Equal([StoreProblem.Lost], Problems(store));
        Assert.Single(SetAside);
        Assert.False(store.HasKey("coins"));
        Assert.Contains(log.Warnings, line => line.Contains("coins") && line.Contains("cannot be read"));
    }

    [Fact]
    public void A_value_of_the_wrong_shape_that_cannot_be_kept_holds_back_writes_until_it_is()
    {
        var store = SaveCoins(1);
        var stored = File.ReadAllBytes(Store);

        // A reader that shares nothing makes the copy fail, as a full disk would.
        using (new FileStream(Store, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Empty(store.Load("coins", new List<bool>()));
            // The copy of the unreadable value has not been made yet, so writing now would destroy
            // its last trace. The save counts as failed instead.
            store.Save("gems", 5);
            Assert.True(store.LastWriteFailed);
        }

        Assert.Equal(stored, File.ReadAllBytes(Store));
        // With the file free again, this save first makes the missing copy, identical to the old
        // store, and then writes.
        store.Save("gems", 6);
        Assert.False(store.LastWriteFailed);
        Assert.Equal(stored, File.ReadAllBytes(Assert.Single(SetAside)));
        Assert.Equal(6, Open().Load("gems", 0));
    }

    // An older version kept the same values in plain text; it may have been the only store on the disk.
    [Theory]
    [InlineData("""{"coins": 50}""", false, true, true, "")]
    [InlineData("""{"coins": 50}""", false, false, true, "")]
    [InlineData("""{"coins": 50}""", true, false, false, "could not be saved")]
    [InlineData("""{"coins": "many"}""", false, true, false, "cannot be read and is left alone")]
    [InlineData("""{"coins": 5""", false, true, false, "cannot be read and is left alone")]
    [InlineData("null", false, true, false, "")]
    public void A_plain_file_replaces_the_store_only_if_it_reads_and_writes_whole(
        string text, bool diskFull, bool hasStore, bool moved, string warning)
    {
        var store = hasStore ? SaveCoins(1) : Open();
        File.WriteAllText(Plain, text);
        if (diskFull)
            Directory.CreateDirectory(Draft);

        // The function gives the type each key must have, which is how "many" is found not to be a
        // valid number of coins.
        store.MoveIn(Plain, _ => typeof(int));

        var before = hasStore ? 1 : 0;
        Assert.Equal(moved ? 50 : before, store.Load("coins", 0));
        Assert.Equal(moved ? 50 : before, Open().Load("coins", 0));
        Assert.Equal(!moved, File.Exists(Plain));
        // The replaced store ends up twice: as the ordinary backup, which the next save will
        // overwrite, and as a dated copy that stays.
        if (moved && hasStore)
            Assert.Equal(File.ReadAllBytes(Backup), File.ReadAllBytes(Assert.Single(SetAside)));
        Assert.Equal(hasStore && (moved || diskFull) ? 1 : 0, SetAside.Length);
        if (warning != "")
            Assert.Contains(log.Warnings, line => line.Contains(warning));
        else
            Assert.Empty(log.Warnings);
    }

    /// <summary>
    /// Taking a problem removes it, so the loop ends once the queue is empty and a second call
    /// returns just what came since.
    /// </summary>
    private static List<StoreProblem> Problems(SaveStore store)
    {
        List<StoreProblem> problems = [];
        while (store.TryTakeProblem(out var problem))
            problems.Add(problem);
        return problems;
    }

    /// <summary>
    /// Each store gets its own clock, and these start at the same moment, so files set aside by
    /// several stores compete for one name.
    /// </summary>
    private SaveStore Open(string password = "password") => new(folder, password, new FakeTimeProvider(), log);

    /// <summary>
    /// Opens a new store and writes once per amount, so the last amount is in the store and the one
    /// before it in the backup.
    /// </summary>
    private SaveStore SaveCoins(params int[] amounts)
    {
        var store = Open();
        foreach (var amount in amounts)
            store.Save("coins", amount);
        return store;
    }
}
