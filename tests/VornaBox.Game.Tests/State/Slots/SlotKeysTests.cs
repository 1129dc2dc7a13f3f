/*
 * Plays the first save slot, then a second, then the first again, and checks that shop refresh,
 * gift waits, minigame rest and purchases are stored under the running slot's own CELLSAVE_
 * prefix. The first slot's values are read before the switch and compared after the return, so a
 * key shared by both slots would show up as a changed value or a missing offer.
 */
using System.Globalization;
using VornaBox.Modes.Minigames;
using VornaBox.Modes.Minigames.Memory;
using VornaBox.Platform;
using VornaBox.State;

namespace VornaBox.Tests.State.Slots;

public sealed class SlotKeysTests
{
    [Fact]
    public void A_second_slot_keeps_its_shop_minigames_and_gifts_under_keys_of_its_own()
    {
        using var game = new GameHarness();
        PlayMemory(game, tiles: 6);
        var (skins, refresh, memory) = (game.Record.defaultSkins, Text("CELLSAVE_0_DAILY_SHOP"), Text("CELLSAVE_0_memory-name"));
        game.Go("more", "settings", "saves", "slot-1/slot", "play");
        game.PassGreeting();
        var start = game.Clock.GetUtcNow().UtcDateTime;

        Assert.Equal("CELLSAVE_1", GameManager.SAVE_NAME);
        Assert.Equal("2026-12-27T00:00:00.0000000+00:00", Text("CELLSAVE_1_DAILY_SHOP"));
        // A new slot counts its first gift waits from its own start: 1 minute for blue, 4 for red.
        Assert.Equal((1, 4), (Minutes("CELLSAVE_1_BLUE", start), Minutes("CELLSAVE_1_RED", start)));

        // The memory game's level belongs to the device, so the second slot plays the second board.
        Assert.Equal(1, App.Preferences.GetInt("Memory Puzzle Level"));
        PlayMemory(game, tiles: 8);
        Assert.Equal(8, Minutes("CELLSAVE_1_memory-name", game.Clock.GetUtcNow().UtcDateTime));

        // Outlasts the blue gift's first minute, so that the gift can be opened.
        game.Wait(62);
        game.Go("gift-blue", "present-2");
        game.Wait(2);
        game.Go("gifts/close", "shop", "offer-gift-2026-12");
        game.TapThroughReveal();
        game.Go("shop", "pack-Coins-250", "buy");
        Assert.Equal((1, 284), (game.Record.ObscuredCollectBlueGift, game.Record.Gems));
        Assert.True(App.Store.Load("CELLSAVE_1_gift-2026-12", false));

        game.Go("back", "more", "settings", "saves", "slot-0/slot", "play");
        Assert.Equal(skins, game.Record.defaultSkins);
        Assert.Equal((refresh, memory), (Text("CELLSAVE_0_DAILY_SHOP"), Text("CELLSAVE_0_memory-name")));
        Assert.Equal((0, 300), (game.Record.ObscuredCollectBlueGift, game.Record.Gems));
        Assert.False(App.Store.HasKey("CELLSAVE_0_gift-2026-12"));
        game.Tap("shop");
        Assert.True(game.Shows("offer-gift-2026-12"));
        game.Go("back", "minigames");
        Assert.True(game.Shows("minigame-Memory/cooldown"));
    }

    /// <summary>
    /// The tile count tells which board was dealt, so a wrong level fails before any tile is
    /// turned.
    /// </summary>
    private static void PlayMemory(GameHarness game, int tiles)
    {
        game.OpenMinigame(MiniGameType.Memory);
        Assert.Equal(tiles, game.All<MemoryTile>().Count);
        game.ClearBoard();
        game.Tap("done");
    }

    private static string Text(string key) => App.Store.LoadText(key);

    /// <summary>
    /// Rounding to a tenth of a minute hides the second or two between storing and reading: 59
    /// seconds still gives 1.
    /// </summary>
    private static double Minutes(string key, DateTime from) => Math.Round(
        (DateTime.Parse(Text(key), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind) - from).TotalMinutes, 1);
}
