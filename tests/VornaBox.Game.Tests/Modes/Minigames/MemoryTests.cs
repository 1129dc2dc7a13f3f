/*
 * Plays the pairs game on its real board and checks its clock, its prize, its pictures and the
 * order of its boards. Tiles are found as MemoryTile components and sorted by pairIndex, which
 * puts the two of a pair side by side whatever the deal. The board to play is kept in
 * App.Preferences under MemoryGame.LevelKey, so it carries over a restart within one harness. A
 * win also starts the cooldown, which has to be skipped before the game can be opened again.
 */
using VornaBox.Content;
using VornaBox.Modes.Minigames;
using VornaBox.Modes.Minigames.Memory;
using VornaBox.Platform;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.UI;
using VornaBox.State;

namespace VornaBox.Tests.Modes.Minigames;

public sealed class MemoryTests
{
    /// <summary>
    /// The cases fit 2500 less 150 a second, held at 0 or above, plus 110. At 16.5 seconds that is
    /// 25 + 110 = 135, and at 17 only the 110 is left. Halves go to the even number: 2497.5 becomes
    /// 2498 and 2572.5 becomes 2572.
    /// </summary>
    [Theory]
    [InlineData(17, 110)]
    [InlineData(16.5f, 135)]
    [InlineData(10, 1110)]
    [InlineData(0.75f, 2498)]
    [InlineData(0.25f, 2572)]
    public void The_prize_melts_with_time(float seconds, int starPoints) =>
        Assert.Equal(starPoints, MemoryGameController.StarPointsFor(seconds));

    [Fact]
    public void A_board_cleared_in_a_known_time_pays_what_that_time_is_worth()
    {
        using var game = new GameHarness();
        var before = game.Record.StarPoints;
        game.OpenMinigame(MiniGameType.Memory);
        game.Wait(1);

        // The clock runs from the first tile face up to the last: five taps of 13 frames apart.
        foreach (var tile in game.All<MemoryTile>().OrderBy(tile => tile.pairIndex))
            game.Tap(tile, thenWait: 12 * GameHarness.FrameSeconds);
        game.WaitUntil(() => game.Shows("done"));
        var result = game.TextOf("popup/description");
        var clock = game.TextOf("timer");
        // The clock must stand still once the last pair is found, however long the result stays
        // open.
        game.Wait(1);
        Assert.Equal(("1.1 sec", "1.1 sec"), (clock, game.TextOf("timer")));
        game.Tap("done");
        Assert.False(game.Shows("timer"));

        // 2500 - 150 x 65 / 60 + 110, give or take a frame.
        var paid = game.Record.StarPoints - before;
        // The middle is 2447.5, and one frame is worth 150 / 60 = 2.5 points, hence these limits.
        Assert.InRange(paid, 2445, 2450);
        Assert.Contains("1.1 seconds", result);
        Assert.Contains($"<sprite name=Starpoint>{paid}<", result);
    }

    [Fact]
    public void Each_board_draws_its_pictures_afresh_from_the_fighters_portraits()
    {
        using var game = new GameHarness();
        var portraits = GameManager.engine.iSkirmer.Select(fighter => fighter.Portrait).ToHashSet();
        game.OpenMinigame(MiniGameType.Memory);
        var seen = new HashSet<Sprite>();
        for (var deal = 0; deal < 10; deal++)
        {
            game.Get<MemoryGame>().newGame();
            game.Step();
            // A tile may hold other images too, so only those that are a fighter's portrait are
            // counted.
            var shown = game.All<MemoryTile>().SelectMany(tile => tile.Node.Descendants().OfType<Image>())
                .Select(image => image.Sprite).OfType<Sprite>().Where(portraits.Contains).ToList();

            // The first board has three pairs.
            Assert.Equal(6, shown.Count);
            Assert.All(shown.CountBy(picture => picture), picture => Assert.Equal(2, picture.Value));
            seen.UnionWith(shown);
        }

        // Ten deals of the same three pictures would leave the set at 3.
        Assert.True(seen.Count > 3, $"only {seen.Count} pictures in ten boards");
    }

    [Fact]
    public void Tiles_that_lie_face_up_take_no_more_taps()
    {
        using var game = new GameHarness();
        game.OpenMinigame(MiniGameType.Memory);
        game.Wait(2);
        // Two seconds have passed without a tap, and the clock must not have started.
        Assert.Equal("0 sec", game.TextOf("timer"));

        // The first pick is tapped again while the second is still turning.
        // The board is dealt shuffled, not pair by pair.
        var dealt = game.All<MemoryTile>().Select(tile => tile.pairIndex).ToList();
        Assert.NotEqual(dealt.Order(), dealt);
        // Sorted this way, tiles 0 and 1 are a pair, while tile 2 belongs to the next one, so
        // picking 0 and 2 is a miss.
        var tiles = game.All<MemoryTile>().OrderBy(tile => tile.pairIndex).ToList();
        game.Tap(tiles[0], thenWait: 0.8f);
        // The clock starts when the tile lies face up and not at the tap, so most of the 0.8
        // seconds went on turning it.
        Assert.Matches(@"^0\.[12] sec$", game.TextOf("timer"));
        game.Tap(tiles[2], thenWait: 0.2f);
        game.Tap(tiles[0], thenWait: 1);
        Assert.Matches(@"^1\.[2-4] sec$", game.TextOf("timer"));
        Assert.All(tiles, tile => Assert.True(tile.canFlip));

        game.TurnPair(0);
        game.Wait(0.52f);
        // These taps hit the pair just matched and must not count as picks, or the next pair would
        // be broken up. Two pairs of the 6 tiles then go, and 2 tiles stay.
        game.Tap(tiles[0], thenWait: 0);
        game.Tap(tiles[1], thenWait: 0);
        game.TurnPair(1);
        game.Wait(2);
        Assert.Equal(2, game.All<MemoryTile>().Count);
        Assert.False(game.Shows("done"));

        game.ClearBoard();
    }

    // A level stored by a version with more boards, or a damaged one; the boards are 3 by 2 up to 4 by 3.
    [Theory]
    [InlineData(-2, 6, 1)]
    [InlineData(1, 8, 2)]
    [InlineData(4, 12, 3)]
    [InlineData(99, 12, 3)]
    public void A_stored_level_off_the_list_plays_the_nearest_board(int stored, int tiles, int next)
    {
        using var game = new GameHarness();
        App.Preferences.SetInt(MemoryGame.LevelKey, stored);
        game.Restart();

        game.OpenMinigame(MiniGameType.Memory);
        Assert.Equal(tiles, game.All<MemoryTile>().Count);
        game.ClearBoard();
        game.Tap("done");

        // A win also mends the stored number: -2 plays board 0 and leaves 1, while 99 plays the
        // last board, 3, and leaves 3.
        Assert.Equal(next, App.Preferences.GetInt(MemoryGame.LevelKey));
    }

    [Fact]
    public void Each_sitting_with_a_win_brings_the_next_board_and_the_last_one_stays()
    {
        using var game = new GameHarness();
        var levels = GameContent.Get<MinigameTable>().memoryLevels;
        // Two wins before each restart must still move the level by only one, so the second win
        // meets the same board. The last level is repeated to show that the list doesn't run past
        // its end.
        foreach (var level in levels.Append(levels[^1]))
        {
            Win(level);
            Win(level);
            game.Restart();
        }

        Assert.Equal(levels.Count - 1, App.Preferences.GetInt(MemoryGame.LevelKey));

        void Win(Level level)
        {
            game.OpenMinigame(MiniGameType.Memory);
            Assert.Equal(level.x * level.y, game.All<MemoryTile>().Count);
            game.ClearBoard();
            game.Tap("done");
            // The win has put Memory to rest, and the next call could not open it otherwise.
            MinigamesManager.OnSkipTimer.Raise(MiniGameType.Memory);
        }
    }
}
