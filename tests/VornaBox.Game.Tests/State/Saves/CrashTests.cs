using Microsoft.Extensions.Logging.Abstractions;
using VornaBox.Content;
using VornaBox.Modes.Gifts;
using VornaBox.Modes.Minigames;
using VornaBox.Platform;
using VornaBox.Platform.Input;
using VornaBox.Platform.Storage;
using VornaBox.Server;
using VornaBox.Shell.Backgrounds;
using VornaBox.Shell.Navigation;
using VornaBox.State;
using VornaBox.State.Saves;
using VornaBox.State.Slots;

namespace VornaBox.Tests.State.Saves;

/// <summary>What a crash just after a reward, or at any file replace around it, keeps of it and of the mark that it was taken.</summary>
public sealed class CrashTests
{
    private const string RefreshKey = "CELLSAVE_0_DAILY_SHOP";

    // Rewards that stay on screen until a tap pays them; whatever saves meanwhile pays them too.
    private static readonly Dictionary<string, Reward> Waiting = new()
    {
        ["gift"] = new(Prepare: FreeGift, Show: PickGift, Pay: game => game.Tap("gifts/close"), IsMarked: GiftIsTaken),
        ["clicker"] = Minigame(MiniGameType.Clicker, game =>
        {
            while (game.Shows("bubble"))
                game.Tap("bubble", thenWait: 0.1f);
            AwaitDone(game);
        }),
        ["gem grab"] = Minigame(MiniGameType.GemGrab, game =>
        {
            game.Tap("gem");
            AwaitDone(game);
        }),
        ["memory"] = Minigame(MiniGameType.Memory, game => game.ClearBoard()),
    };

    // Rewards that pay by themselves a moment after they show, or at the tap that shows them.
    private static readonly Dictionary<string, Reward> Passing = new()
    {
        ["roulette"] = Minigame(MiniGameType.Roullete, game => game.WaitUntil(() => PendingRewards.Any, seconds: 11),
            pay: game => game.WaitUntil(() => !PendingRewards.Any)),
        ["internet bonus"] = new(Show: game =>
        {
            game.Tap("bonuses");
            game.Tap("bonus-sdl", thenWait: 0.5f);
        }, Pay: game => game.Wait(0.7f),
            IsMarked: BonusIsClaimed),
        ["special offer"] = new(Show: _ => { }, Pay: game => game.Go("shop", "offer-gift-2026-12"), IsMarked: game =>
        {
            game.Tap("shop");
            return !game.Shows("offer-gift-2026-12");
        }),
        // The stock keeps its refresh time, so its picks are all there is to see.
        ["stock bought with a video"] = new(Show: _ => { }, Pay: game =>
        {
            game.Go("shop", "refresh", "watchvideo");
            game.WatchVideo();
        }, IsMarked: null, IsStock: true),
        ["stock of a new day"] = new(Show: _ => { }, Pay: game => game.Restart(TimeSpan.FromDays(1)),
            IsMarked: _ => App.Store.LoadText(RefreshKey).StartsWith("2026-12-28T00:00:00"), IsStock: true),
        ["video tile"] = new(Show: _ => { }, Pay: game =>
        {
            game.Tap("video-Gems");
            game.WatchVideo();
        }, IsMarked: null, Videos: 1),
    };

    // The clicker books points as they are caught, so its round is a reward before it is over.
    private static readonly Reward UnfinishedClicker = Minigame(MiniGameType.Clicker, game =>
    {
        for (var taps = 0; taps < 8; taps++)
            game.Tap("bubble", thenWait: 0.1f);
    });

    // What can save while a waiting reward is on screen. The season ends at midnight, 90 seconds after it shows.
    private static readonly Dictionary<string, Action<GameHarness>> Saves = new()
    {
        ["quit"] = game => game.Quit(),
        ["minimise"] = game => game.Stage.SetPaused(true),
        ["autosave"] = game => game.Wait(5 * 60 + 35),
        ["season end"] = game => game.Wait(95),
    };

    private static readonly DateTimeOffset SeasonEnd = new(2026, 12, 28, 0, 0, 0, TimeSpan.Zero);

    public static TheoryData<string> Names => [.. Waiting.Keys, .. Passing.Keys];

    public static TheoryData<string, string> WaitingAndSaves
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var reward in Waiting.Keys)
            {
                foreach (var save in Saves.Keys)
                    cases.Add(reward, save);
            }

            return cases;
        }
    }

    private static Reward Of(string name) => Waiting.GetValueOrDefault(name) ?? Passing[name];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_crash_keeps_a_reward_and_its_mark_together_or_neither(string name)
    {
        var reward = Of(name);
        foreach (var isPaid in Waiting.ContainsKey(name) || name == "internet bonus" ? [false, true] : new[] { true })
        {
            using var game = new GameHarness(Records.MidGame);
            reward.Prepare?.Invoke(game);
            var before = reward.Holdings(game);
            reward.Show(game);
            if (isPaid)
                reward.Pay(game);
            var held = reward.Holdings(game);

            game.Crash();
            game.Launch();

            if (isPaid)
                Assert.NotEqual(before, held);
            Assert.Equal(isPaid ? held : before, reward.Holdings(game));
            if (reward.IsMarked is { } isMarked)
                Assert.Equal(isPaid, isMarked(game));
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_kill_at_any_file_replace_of_the_paying_tap_keeps_a_reward_and_its_mark_together(string name)
    {
        var reward = Of(name);
        var (writes, storeWrites) = KillAtEveryReplace(reward, new Setup { Record = Records.MidGame }, reward.Pay);

        // A reward and its mark go out in the one write that a save makes. A video's counter is no mark.
        if (!reward.IsStock)
            Assert.Equal((1, 1 + reward.Videos), (storeWrites, writes));
    }

    [Theory]
    [MemberData(nameof(WaitingAndSaves))]
    public void A_kill_at_any_file_replace_of_a_save_keeps_the_reward_on_screen_and_its_mark_together(
        string name, string save)
    {
        var reward = Waiting[name];
        var setup = new Setup { Record = Records.MidGame };
        if (save == "season end")
            setup = setup with { Now = SeasonEnd - TimeSpan.FromSeconds(90) - (reward.Prepare is null ? TimeSpan.Zero : GiftWait) };
        _ = KillAtEveryReplace(reward, setup, Saves[save]);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("minimise")]
    public void A_kill_at_any_file_replace_of_a_save_in_the_middle_of_a_clicker_round_keeps_its_points_with_its_cooldown(
        string save) => _ = KillAtEveryReplace(UnfinishedClicker, new Setup { Record = Records.MidGame }, Saves[save]);

    [Fact]
    public void A_kill_at_any_file_replace_of_a_code_leaves_it_to_be_paid_once()
    {
        var (writes, held) = Run(replaces: null);
        Assert.NotEqual(0, writes);
        for (var replaces = 0; replaces < writes; replaces++)
            Assert.Equal(held, Run(replaces).Holdings);

        static (int Writes, string Holdings) Run(int? replaces)
        {
            using var game = new GameHarness(Records.MidGame);
            var start = game.Disk.Replaces;
            if (replaces is { } count)
                game.KillAtReplace(count);
            Redeem(game);
            var writes = game.Disk.Replaces - start;
            game.Crash();
            game.Launch();

            // A player who lost it asks again; one who has it hears that it is used.
            Redeem(game);
            return (writes, Holdings(game));
        }
    }

    // The device marks these as done, so a kill that kept the mark and lost the change would keep the change lost.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_change_made_once_a_device_reaches_the_disk_with_its_marker_at_any_kill(bool isNewVersion)
    {
        var whole = Quit(replaces: null);
        Assert.True(whole.IsMarked && whole.IsChanged);
        for (var replaces = 0; replaces < whole.Writes; replaces++)
        {
            var killed = Quit(replaces);
            Assert.True(killed.IsMarked == killed.IsChanged, $"Killed before replace {replaces + 1} of {whole.Writes}: {killed}");
        }

        (int Writes, bool IsMarked, bool IsChanged) Quit(int? replaces)
        {
            using var game = new GameHarness(record => record.unsuccessfulCount = 150);
            game.Record.currentBackground = BackgroundTable.Original;
            game.Quit();

            // As a device that an older version wrote, which kept its marks in the preferences.
            App.Store.DeleteKey("Version");
            App.Store.DeleteKey(BackgroundManager.Table.seasonal);
            App.Preferences.SetString("Version", isNewVersion ? "0.9.0" : App.Version);
            if (isNewVersion)
                App.Preferences.SetInt(BackgroundManager.Table.seasonal, 1);
            else
                App.Preferences.DeleteKey(BackgroundManager.Table.seasonal);

            game.Launch();
            var start = game.Disk.Replaces;
            if (replaces is { } count)
                game.KillAtReplace(count);
            game.Quit();

            // The marks as a start reads them: from the store, else from the preferences.
            var store = game.ClosedStore();
            var preferences = new Preferences(game.Folder, NullLogger.Instance);
            var record = store.Load(GameManager.SAVE_CELL + 0, new SaveCell());
            var seasonal = BackgroundManager.Table.seasonal;
            return isNewVersion
                ? (game.Disk.Replaces - start,
                    (store.HasKey("Version") ? store.LoadText("Version") : preferences.GetString("Version")) == App.Version,
                    record.unsuccessfulCount == 1)
                : (game.Disk.Replaces - start, store.HasKey(seasonal) || preferences.HasKey(seasonal),
                    record.currentBackground == seasonal);
        }
    }

    // The previous version kept the device's id and its claims of link bonuses in the preferences alone. Whatever
    // replace its first start is killed at, once that file is lost the code used on slot 0 is used on slot 1 too, and
    // the bonus stays claimed.
    [Theory]
    [InlineData("code")]
    [InlineData("bonus")]
    public void What_an_older_version_marked_in_the_preferences_survives_their_loss_after_any_kill_of_the_first_start(
        string mark)
    {
        const string OldId = "0ld1d0fth1sdev1ce";
        var writes = Upgrade(replaces: null);
        Assert.NotEqual(0, writes);
        for (var replaces = 0; replaces < writes; replaces++)
            Upgrade(replaces);

        int Upgrade(int? replaces)
        {
            using var game = new GameHarness(Records.MidGame);
            game.Quit();
            var store = game.ClosedStore();
            store.DeleteKey("DeviceId");
            store.DeleteKey("BONUS:sdl");
            var preferences = new Preferences(game.Folder, NullLogger.Instance);
            preferences.SetString("DeviceId", OldId);
            if (mark == "bonus")
                preferences.SetInt("BONUS:sdl", 1);

            var start = game.Disk.Replaces;
            game.Launch(replaces);
            var writes = game.Disk.Replaces - start;
            game.Crash();
            game.Launch();
            if (mark == "code")
                Redeem(game);
            game.Quit();
            File.WriteAllText(Path.Combine(game.Folder, "preferences.json"), "{ \"Language\": \"en\", ");

            game.Launch();
            PassWarning(game);
            var gems = game.Record.Gems;
            if (mark == "code")
            {
                game.Go("more", "settings", "saves", "slot-1/slot", "play");
                PassWarning(game);
                game.PassGreeting();
                gems = game.Record.Gems;
                Redeem(game);
            }
            else
            {
                Assert.True(BonusIsClaimed(game));
                game.Tap("bonus-sdl", thenWait: 1.5f);
            }

            Assert.Equal(gems, game.Record.Gems);
            if (mark == "code")
                Assert.Equal(OldId, DeviceMarks.DeviceId);
            return writes;
        }

        // Preferences that start afresh bring back the warning of the first launches.
        static void PassWarning(GameHarness game)
        {
            if (game.Shows("understood"))
                game.Tap("understood", thenWait: 1);
        }
    }

    // A returning player's first start with another server makes the slot an account there.
    [Fact]
    public async Task A_kill_at_any_file_replace_of_a_new_account_leaves_the_slot_logged_in_with_no_password_that_no_slot_names()
    {
        var other = Directory.CreateTempSubdirectory("vornabox-other-");
        await using var otherServer = await GameServer.StartAsync(new ServerOptions(other.FullName));
        var writes = FirstStartThere(replaces: null);
        Assert.NotEqual(0, writes);
        for (var replaces = 0; replaces < writes; replaces++)
            FirstStartThere(replaces);
        other.Delete(recursive: true);

        int FirstStartThere(int? replaces)
        {
            using var game = new GameHarness(Records.MidGame);
            game.Quit();
            game.UseServer(otherServer.Address);
            var start = game.Disk.Replaces;
            game.Launch(replaces);
            game.Wait(4);
            var writes = game.Disk.Replaces - start;
            var made = SavesController.GetPlayer().id;
            game.Crash();

            // Once the start has written all it had to, the slot is the same player there after a crash.
            game.Launch();
            game.Wait(4);
            var account = SavesController.GetPlayer();
            if (replaces is null)
                Assert.Equal(made, account.id);
            var login = App.Http.Post("TrophyFolder/UserLogin.php", ("id", account.id), ("pass", account.pass));
            game.WaitUntil(() => login.IsDone);
            Assert.Equal((true, account.id), (login.Succeeded, login.Text));
            game.Quit();

            var index = game.ClosedStore().Load(GameManager.SAVE_CELLS_INFO, new SaveCellsInfo());
            var accounts = index.players.Sum(slot => slot.elsewhere.Prepend(slot).Count(held => held.id != ""));
            Assert.True(accounts == Directory.GetFiles(Path.Combine(game.Folder, "secrets"), "*.secret").Length,
                $"Killed before replace {replaces + 1} of {writes}: {accounts} accounts in the index, passwords "
                + string.Join(", ", Directory.GetFiles(Path.Combine(game.Folder, "secrets")).Select(Path.GetFileName)));
            return writes;
        }
    }

    // Slot 0 holds 77 coins, and slot 2, the current one, 22: a start after the delete plays one of them, never a new game.
    [Fact]
    public void A_kill_at_any_file_replace_of_a_slot_delete_keeps_the_slot_or_moves_on_to_the_first_in_use()
    {
        var whole = Delete(replaces: null);
        Assert.Equal((1, 77, false), (whole.Writes, whole.Coins, whole.HasRecord));
        for (var replaces = 0; replaces < whole.Writes; replaces++)
        {
            var killed = Delete(replaces);
            Assert.Contains((killed.Coins, killed.HasRecord), new[] { (77, false), (22, true) });
        }

        static (int Writes, int Coins, bool HasRecord) Delete(int? replaces)
        {
            using var game = new GameHarness(record => record.Coins = 77);
            game.Go("more", "settings", "saves", "slot-2/slot", "play");
            game.PassGreeting();
            game.Record.Coins = 22;
            game.Go("more", "settings", "saves", "slot-2/delete");
            var start = game.Disk.Replaces;
            if (replaces is { } count)
                game.KillAtReplace(count);
            game.Tap("confirm");
            var writes = game.Disk.Replaces - start;
            game.Crash();
            game.Launch();
            return (writes, game.Record.Coins, App.Store.HasKey(GameManager.SAVE_CELL + 2));
        }
    }

    [Fact]
    public void A_booking_that_fails_sends_none_of_its_marks_to_the_disk()
    {
        using var game = new GameHarness(Records.MidGame);
        var start = game.Disk.Replaces;

        Assert.Throws<InvalidOperationException>(() => GameManager.BookAndSave(() =>
        {
            App.Store.Save("CELLSAVE_0_GIFT_RED", "a cooldown");
            throw new InvalidOperationException("A faulty reward");
        }));

        Assert.Equal(start, game.Disk.Replaces);
        game.Quit();
        Assert.False(App.Store.HasKey("CELLSAVE_0_GIFT_RED"));
        Assert.False(game.ClosedStore().HasKey("CELLSAVE_0_GIFT_RED"));
    }

    // Midnight is a reroll without a season's end, which would save everything anyway.
    [Fact]
    public void A_rank_paid_on_the_finish_panel_leaves_nothing_pending_and_the_stock_of_midnight_reaches_the_disk_whole()
    {
        var midnight = new DateTimeOffset(2026, 12, 29, 0, 0, 0, TimeSpan.Zero);
        using var game = new GameHarness(new Setup
        {
            Now = midnight.AddMinutes(-5),
            Record = record =>
        {
            Records.MidGame(record);
            record.OpenBattles(14);
            record.skirmers[0].currentRank = 0;
        },
        });
        game.Tap("more-battles");
        game.PlayBattles();
        game.Tap("continue", thenWait: 2);
        Assert.True(game.Shows("finish-starpoints"));
        game.Tap("exit");
        Assert.False(PendingRewards.Any);
        game.Wait((float)(midnight - game.Clock.GetUtcNow()).TotalSeconds + 2);
        game.Tap("shop", thenWait: 1.5f);
        var picks = string.Join(',', game.Record.defaultSkins);
        game.Crash();

        var stored = game.ClosedStore();
        Assert.StartsWith("2026-12-30T00:00:00", stored.LoadText(RefreshKey));
        Assert.Equal(picks, string.Join(',', stored.Load(GameManager.SAVE_CELL + 0, new SaveCell()).defaultSkins));
    }

    /// <summary>
    /// Plays the reward once through to count the file replaces that <paramref name="act"/> makes, then once for each of
    /// them killed just before it: after a start, the reward and its mark are both kept or both not, and never paid twice.
    /// Returns the count.
    /// </summary>
    private static (int Writes, int StoreWrites) KillAtEveryReplace(Reward reward, Setup setup, Action<GameHarness> act)
    {
        var whole = Play(reward, setup, act, replaces: null);
        Assert.NotEqual(whole.Before, whole.After);
        Assert.NotEqual(false, whole.IsMarked);
        Assert.NotEqual(0, whole.Writes);

        for (var replaces = 0; replaces < whole.Writes; replaces++)
        {
            var killed = Play(reward, setup, act, replaces);
            var kept = killed.IsMarked switch
            {
                true => [whole.After],
                false => [whole.Before],
                null => new[] { whole.Before, whole.After },
            };
            Assert.True(kept.Contains(killed.After), $"Killed before replace {replaces + 1} of {whole.Writes}, marked: "
                + $"{killed.IsMarked}; holdings {killed.After}, expected {string.Join(" or ", kept)}");
        }

        return (whole.Writes, whole.StoreWrites);
    }

    private static Outcome Play(Reward reward, Setup setup, Action<GameHarness> act, int? replaces)
    {
        using var game = new GameHarness(setup);
        reward.Prepare?.Invoke(game);
        var before = reward.Holdings(game);
        reward.Show(game);
        var (start, replaced) = (game.Disk.Replaces, game.Disk.Replaced.Count);
        if (replaces is { } count)
            game.KillAtReplace(count);
        act(game);
        var writes = game.Disk.Replaces - start;
        var storeWrites = game.Disk.Replaced.Skip(replaced).Count(file => file == "save.vbx");

        if (game.IsRunning)
            game.Crash();
        game.Launch();
        return new(before, reward.Holdings(game), reward.IsMarked?.Invoke(game), writes, storeWrites);
    }

    private static TimeSpan GiftWait => GameContent.Get<GiftTable>().red.currentFirstStart;

    private static Reward Minigame(MiniGameType type, Action<GameHarness> play, Action<GameHarness>? pay = null) => new(
        Show: game =>
        {
            game.OpenMinigame(type);
            play(game);
        },
        Pay: pay ?? (game => game.Tap("done")),
        IsMarked: game =>
        {
            if (game.Menu != Menu.MiniGames)
                game.Tap("minigames");
            return game.Shows($"minigame-{type}/cooldown");
        });

    private static void AwaitDone(GameHarness game)
    {
        game.WaitUntil(() => game.Shows("done"), seconds: 40);
        game.Wait(0.4f);
    }

    private static void FreeGift(GameHarness game) => game.Restart(GiftWait);

    private static void PickGift(GameHarness game)
    {
        game.Tap("gift-red", thenWait: 1);
        game.Tap("present-0", thenWait: 2);
    }

    private static bool GiftIsTaken(GameHarness game) => game.TextOf("gift-red") != "Free";

    private static bool BonusIsClaimed(GameHarness game)
    {
        game.Tap("bonuses");
        return game.Shows("bonus-sdl/claimed");
    }

    private static void Redeem(GameHarness game)
    {
        game.Go("more", "codes");
        game.Type("code", "welcome");
        game.Press(Key.Enter);
        game.TapThroughReveal();
    }

    private static string Holdings(GameHarness game)
    {
        var record = game.Record;
        return string.Join(' ',
            record.Gems, record.Coins, record.StarPoints, record.ObscuredCollectRedGift,
            record.skirmers.Sum(fighter => fighter.pointsValue), record.skirmers.Count(fighter => fighter.Unlocked));
    }

    /// <summary>
    /// A reward, brought on screen by <see cref="Show"/> and paid by <see cref="Pay"/>, with the mark that it was taken
    /// where it has one apart from what it pays.
    /// </summary>
    private sealed record Reward(
        Action<GameHarness> Show, Action<GameHarness> Pay, Func<GameHarness, bool>? IsMarked,
        Action<GameHarness>? Prepare = null, bool IsStock = false, int Videos = 0)
    {
        /// <summary>
        /// What the rewards above pay into the record, and the shop's picks for a new stock. Those are left out for the
        /// others, since any start on a new day draws picks of its own.
        /// </summary>
        public string Holdings(GameHarness game) => IsStock
            ? $"{CrashTests.Holdings(game)} {string.Join(',', game.Record.defaultSkins)} {string.Join(',', game.Record.starSkins)}"
            : CrashTests.Holdings(game);
    }

    private sealed record Outcome(string Before, string After, bool? IsMarked, int Writes, int StoreWrites);
}
