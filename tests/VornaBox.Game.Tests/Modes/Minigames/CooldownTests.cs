/*
 * Checks the rest that a minigame takes after a round: what starts it, how long it lasts and what
 * ends it early. Some tests play a real round of Memory, while others raise MinigamesManager.OnEnd
 * to start a cooldown without playing. The result is read off the cards of the minigames screen,
 * and in one test also from the end time kept in App.Store. Time is the server's, so one test runs
 * a server on a clock of its own, apart from the device's.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using VornaBox.Modes.Minigames;
using VornaBox.Platform;
using VornaBox.Server;
using VornaBox.Shell.Navigation;

namespace VornaBox.Tests.Modes.Minigames;

public sealed class CooldownTests
{
    private const string Cooldown = "minigame-Memory/cooldown";

    [Fact]
    public void Only_a_whole_video_ends_a_cooldown()
    {
        using var game = new GameHarness();
        PlayRound(game);
        game.Tap("minigames");
        // Four games have a cooldown, but only the one just played may show it.
        Assert.Single(game.FindAll("cooldown"));

        game.Go("minigame-Memory/play", "watchvideo");
        game.AbandonVideo();
        Assert.Equal((true, "Watch the video to the end to get the reward."), (game.Shows(Cooldown), game.Toast));

        game.Wait(3);
        game.Go("minigame-Memory/play", "watchvideo");
        game.WatchVideo();
        Assert.False(game.Shows(Cooldown));

        // The end of the cooldown must outlast a restart, so that the card opens the board and not
        // another offer.
        game.Restart();
        game.OpenMinigame(MiniGameType.Memory);
        Assert.True(game.Shows("tile"));
    }

    [Fact]
    public async Task A_cooldown_outlasts_restarts_on_the_servers_clock_whatever_the_device_says()
    {
        var folder = Directory.CreateTempSubdirectory("vornabox-");
        // The server's clock starts at the harness's default time but moves only when told to,
        // which lets the device's time run away from it.
        var serverClock = new FakeTimeProvider(new Setup().Now);
        await using (var server = await GameServer.StartAsync(new ServerOptions(folder.FullName) { Time = serverClock }))
        {
            using var game = new GameHarness(new Setup { Server = server.Address });
            PlayRound(game);

            // Five hours pass on the device and none on the server, so the 8 minutes of Memory
            // must still be running.
            game.Restart(after: TimeSpan.FromHours(5));
            game.Tap("minigames");
            Assert.True(game.Shows(Cooldown));

            serverClock.Advance(MinigameTable.Get(MiniGameType.Memory).CoolDown);
            game.Restart();
            game.Tap("minigames");
            Assert.False(game.Shows(Cooldown));
        }

        // The server has been disposed at the end of the block above, which has to happen before
        // its folder goes.
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Quitting_at_the_result_pays_it_once_and_starts_the_cooldown()
    {
        using var game = new GameHarness();
        var before = game.Record.StarPoints;
        game.StayAway(TimeSpan.FromHours(1));
        game.OpenMinigame(MiniGameType.Memory);
        game.ClearBoard();
        var result = game.TextOf("popup/description");
        // The result is showing, but its star points are not in the record until it is collected
        // or the game starts again.
        Assert.Equal(before, game.Record.StarPoints);

        game.Restart();
        game.Tap("minigames");
        // The text was read before the restart, so the amount promised is compared with the amount
        // paid afterwards. A second payment would make the two differ.
        Assert.Contains($"Starpoint>{game.Record.StarPoints - before}<", result);
        Assert.True(game.Shows(Cooldown));
    }

    [Fact]
    public void A_skip_ends_only_its_own_games_rest_and_its_offer_names_the_game_and_the_time_left()
    {
        using var game = new GameHarness();
        game.Tap("minigames");
        // Two games are put to rest so that the video for one can be seen to leave the other
        // alone.
        MinigamesManager.OnEnd.Raise(MiniGameType.Memory);
        MinigamesManager.OnEnd.Raise(MiniGameType.Clicker);
        game.Wait(0.5f);

        game.Tap("minigame-Memory/play");
        var offer = game.TextOf("popup");
        Assert.Contains("Can't wait?", offer);
        Assert.Contains($"Twin Tiles opens again in <style=time>{game.TextOf(Cooldown)}</style>. Watch a video", offer);
        game.Tap("watchvideo");
        game.WatchVideo();

        Assert.Equal((false, true), (game.Shows(Cooldown), game.Shows("minigame-Clicker/cooldown")));
    }

    [Theory]
    [InlineData("game.vornabox", false)]
    [InlineData("trial", true)]
    public void Only_a_build_without_ads_ends_a_cooldown_at_a_tap_without_a_video(string identifier, bool isSkipped)
    {
        using var game = new GameHarness(new Setup { Settings = new AppSettings { ApplicationIdentifier = identifier } });
        game.Tap("minigames");
        MinigamesManager.OnEnd.Raise(MiniGameType.Memory);
        game.Wait(0.5f);

        game.Tap("minigame-Memory/play");
        Assert.Equal(isSkipped, game.Shows("skip"));
        if (isSkipped)
            game.Tap("skip");

        // With the skip button the tap alone ends the rest. Without it nothing more is tapped, and
        // the rest goes on.
        Assert.Equal(!isSkipped, game.Shows(Cooldown));
    }

    [Fact]
    public void Without_the_server_a_card_offers_the_video_instead_of_the_game()
    {
        using var game = new GameHarness(new Setup { Online = false });
        game.OpenMinigame(MiniGameType.Memory);

        Assert.Equal("No connection", game.TextOf(Cooldown));
        Assert.True(game.Shows("watchvideo"));
        Assert.Equal(Menu.MiniGames, game.Menu);
    }

    [Fact]
    public void Each_game_rests_for_its_own_length_kept_under_its_slots_key()
    {
        (MiniGameType Type, string Key, int Minutes)[] games =
        [
            (MiniGameType.Roullete, "CELLSAVE_0_roulette-name", 3),
            (MiniGameType.Clicker, "CELLSAVE_0_clicker-name", 5),
            (MiniGameType.GemGrab, "CELLSAVE_0_gemgrab-name", 6),
            (MiniGameType.Memory, "CELLSAVE_0_memory-name", 8),
        ];
        using var game = new GameHarness();
        game.Tap("minigames");
        foreach (var (type, _, minutes) in games)
        {
            game.Go($"minigame-{type}/info");
            Assert.Contains($"<style=time>{minutes:00}:00</style>", game.TextOf("popup/description"));
            game.Tap("ok");
        }

        var now = game.Clock.GetUtcNow().UtcDateTime;
        foreach (var (type, _, _) in games)
            MinigamesManager.OnEnd.Raise(type);
        game.Wait(0.5f);
        foreach (var (type, key, minutes) in games)
        {
            var end = DateTime.Parse(App.Store.LoadText(key), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            // The time was noted before the cooldowns began, and the end may fall up to 2 seconds
            // short of the full length.
            Assert.InRange((end - now).TotalSeconds, minutes * 60 - 2, minutes * 60);
            // Half a second in, a rest of 3 minutes reads 02:59.
            Assert.Equal($"{minutes - 1:00}:59", game.TextOf($"minigame-{type}/cooldown"));
        }

        // The server's clock is read to the second, which may keep a cooldown on for less than one more.
        var waited = 0.5f;
        foreach (var (type, _, minutes) in games)
        {
            // Each wait starts from the time already passed, so the games must stay sorted from
            // shortest to longest. Roullete waits 180 - 2 - 0.5 = 177.5 to reach second 178, then
            // 3 more to 181. Clicker goes on with 300 - 2 - 181 = 117 to reach 298.
            game.Wait(minutes * 60 - 2 - waited);
            Assert.True(game.Shows($"minigame-{type}/cooldown"), $"{type} rests at {minutes} minutes less 2 seconds");
            game.Wait(3);
            Assert.False(game.Shows($"minigame-{type}/cooldown"), $"{type} is ready a second after {minutes} minutes");
            waited = minutes * 60 + 1;
        }
    }

    private static void PlayRound(GameHarness game)
    {
        game.OpenMinigame(MiniGameType.Memory);
        game.ClearBoard();
        // Collecting the result brings the player back from the game, with Memory now at rest.
        game.Tap("done");
    }
}
