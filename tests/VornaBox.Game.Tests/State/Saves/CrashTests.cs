using VornaBox.Content;
using VornaBox.Modes.Gifts;
using VornaBox.Modes.Minigames;
using VornaBox.Platform;
using VornaBox.Shell.Backgrounds;
using VornaBox.State;

namespace VornaBox.Tests.State.Saves;

/// <summary>What a crash just after a reward keeps of it and of the mark that it was taken.</summary>
public sealed class CrashTests
{
    private const string RefreshKey = "CELLSAVE_0_DAILY_SHOP";

    private static readonly Dictionary<string, Place> Places = new()
    {
        ["gift"] = new(Prepare: FreeGift, Take: game => TakeGift(game, close: true), IsMarked: GiftIsTaken),
        ["gift picked but not closed"] =
            new(Prepare: FreeGift, Take: game => TakeGift(game, close: false), IsMarked: GiftIsTaken, Pays: false),
        ["clicker"] = Minigame(MiniGameType.Clicker, game =>
        {
            while (game.Shows("bubble"))
                game.Tap("bubble", thenWait: 0.1f);
            Collect(game);
        }),
        ["gem grab"] = Minigame(MiniGameType.GemGrab, game =>
        {
            game.Tap("gem");
            Collect(game);
        }),
        ["memory"] = Minigame(MiniGameType.Memory, game =>
        {
            game.ClearBoard();
            game.Tap("done");
        }),
        ["roulette"] = Minigame(MiniGameType.Roullete, game =>
        {
            game.WaitUntil(() => PendingRewards.Any, seconds: 11);
            game.WaitUntil(() => !PendingRewards.Any);
        }),
        ["internet bonus"] = new(Take: game => TakeBonus(game, thenWait: 1.2f), IsMarked: BonusIsClaimed),
        ["internet bonus before its reward flies"] =
            new(Take: game => TakeBonus(game, thenWait: 0.5f), IsMarked: BonusIsClaimed, Pays: false),
        ["special offer"] = new(Take: game => game.Go("shop", "offer-gift-2026-12"), IsMarked: game =>
        {
            game.Tap("shop");
            return !game.Shows("offer-gift-2026-12");
        }),
        ["stock bought with a video"] = new(Take: game =>
        {
            game.Go("shop", "refresh", "watchvideo");
            game.WatchVideo();
        }, IsMarked: game => App.Store.LoadText(RefreshKey).StartsWith("2026-12-27T00:00:00")),
        ["stock of a new day"] = new(
            Take: game => game.Restart(TimeSpan.FromDays(1)),
            IsMarked: game => App.Store.LoadText(RefreshKey).StartsWith("2026-12-28T00:00:00")),
    };

    public static TheoryData<string> Names => [.. Places.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_crash_keeps_a_reward_and_its_mark_together_or_neither(string name)
    {
        var place = Places[name];
        using var game = new GameHarness(Records.MidGame);
        place.Prepare?.Invoke(game);
        var before = Holdings(game);
        place.Take(game);
        var held = Holdings(game);

        game.Crash();
        game.Launch();

        if (place.Pays)
            Assert.NotEqual(before, held);
        Assert.Equal(place.Pays ? held : before, Holdings(game));
        Assert.Equal(place.Pays, place.IsMarked(game));
    }

    // The device marks these as done, so a crash that lost the change itself would keep it lost.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_change_made_once_a_device_outlasts_a_crash_with_its_marker(bool isNewVersion)
    {
        using var game = new GameHarness(record => record.unsuccessfulCount = 150);
        game.Record.currentBackground = BackgroundTable.Original;
        game.Quit();
        if (isNewVersion)
            App.Preferences.SetString("Version", "0.9.0");
        else
            App.Preferences.DeleteKey(BackgroundManager.Table.seasonal);

        game.Launch();
        game.Crash();
        game.Launch();

        var expected = isNewVersion ? (1, BackgroundTable.Original) : (150, BackgroundManager.Table.seasonal);
        Assert.Equal(expected, (game.Record.unsuccessfulCount, game.Record.currentBackground));
    }

    private static Place Minigame(MiniGameType type, Action<GameHarness> play) => new(
        Take: game =>
        {
            game.OpenMinigame(type);
            play(game);
        },
        IsMarked: game =>
        {
            game.Tap("minigames");
            return game.Shows($"minigame-{type}/cooldown");
        });

    private static void Collect(GameHarness game)
    {
        game.WaitUntil(() => game.Shows("done"), seconds: 40);
        game.Wait(0.4f);
        game.Tap("done");
    }

    private static void FreeGift(GameHarness game) => game.Restart(GameContent.Get<GiftTable>().red.currentFirstStart);

    private static void TakeGift(GameHarness game, bool close)
    {
        game.Tap("gift-red", thenWait: 1);
        game.Tap("present-0", thenWait: 2);
        if (close)
            game.Tap("gifts/close");
    }

    private static bool GiftIsTaken(GameHarness game) => game.TextOf("gift-red") != "Free";

    private static void TakeBonus(GameHarness game, float thenWait)
    {
        game.Tap("bonuses");
        game.Tap("bonus-sdl", thenWait);
    }

    private static bool BonusIsClaimed(GameHarness game)
    {
        game.Tap("bonuses");
        return game.Shows("bonus-sdl/claimed");
    }

    /// <summary>Everything that the rewards above pay into the record.</summary>
    private static string Holdings(GameHarness game)
    {
        var record = game.Record;
        return string.Join(' ',
            record.Gems, record.Coins, record.StarPoints, record.ObscuredCollectRedGift,
            record.skirmers.Sum(fighter => fighter.pointsValue), record.skirmers.Count(fighter => fighter.Unlocked),
            string.Join(',', record.defaultSkins), string.Join(',', record.starSkins));
    }

    private sealed record Place(
        Action<GameHarness> Take, Func<GameHarness, bool> IsMarked, bool Pays = true, Action<GameHarness>? Prepare = null);
}
