/*
 * Plays the minigames far enough for a picture of each, and walks through their menu in between.
 * One running game is passed along, so Clicker and GemGrab finish their rounds and tap `done`
 * before anything else is opened. Memory comes last, after a restart with a changed level
 * preference.
 */
using VornaBox.Modes.Minigames;
using VornaBox.Modes.Minigames.Memory;
using VornaBox.Platform;

namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>The minigames' cards, and each game in mid-play.</summary>
public sealed class MinigamesChapter : IChapter
{
    public void Shoot(Camera camera)
    {
        var game = camera.Start(record => record.Own(fighters: 12));
        Clicker(camera, game);
        GemGrab(camera, game);

        game.Tap("minigames");
        camera.Shot("minigames");
        game.Tap("minigame-Memory/info");
        camera.Shot("minigames-info");
        game.Go("ok", "minigame-Clicker/play");
        camera.Shot("minigames-skip");

        game.Go("cancel", "minigame-Roullete/play");
        game.Wait(5);
        camera.Shot("minigames-roulette");

        // The preference goes in before the restart, so that the game that Memory plays in starts
        // with it.
        App.Preferences.SetInt(MemoryGame.LevelKey, int.MaxValue);
        game.Restart();
        Memory(camera, game);
    }

    private static void Clicker(Camera camera, GameHarness game)
    {
        game.OpenMinigame(MiniGameType.Clicker);
        // Thirteen taps are followed by 0.4 s and the last by only 0.18 s, which puts the picture
        // right behind a tap. The waits add up to about 5.4 s, and the 9.8 s below bring the
        // result panel.
        for (var i = 0; i < 14; i++)
            game.Tap("bubble", thenWait: i < 13 ? 0.4f : 0.18f);
        camera.Shot("minigames-clicker");
        game.Wait(9.8f);
        camera.Shot("minigames-result");
        game.Tap("done", thenWait: 3);
    }

    private static void GemGrab(Camera camera, GameHarness game)
    {
        game.OpenMinigame(MiniGameType.GemGrab);
        game.Wait(16.6f);
        game.Tap("gem", thenWait: 0.15f);
        camera.Shot("minigames-gemgrab");
        game.Wait(4);
        game.Tap("done", thenWait: 3);
    }

    private static void Memory(Camera camera, GameHarness game)
    {
        game.OpenMinigame(MiniGameType.Memory);
        game.Wait(0.5f);
        // The first pair gets two seconds before more cards are turned. The other two follow each
        // other without a wait and are shot 0.15 s later, while the game is still in motion.
        game.TurnPair(0);
        game.Wait(2);
        game.TurnPair(1);
        game.TurnPair(2);
        game.Wait(0.15f);
        camera.Shot("minigames-memory");
    }
}
