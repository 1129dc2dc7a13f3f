/*
 * Photographs the two gifts after restarting the game with a gap of two minutes and then of five.
 * Blue and red are opened in turn, and each is closed before the next is tapped.
 */
namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>The two gifts, from the main menu to their prizes.</summary>
public sealed class GiftsChapter : IChapter
{
    public void Shoot(Camera camera)
    {
        var game = camera.Start();
        game.Restart(after: TimeSpan.FromMinutes(2));
        camera.Shot("gifts-menu");

        game.Restart(after: TimeSpan.FromMinutes(5));
        foreach (var color in new[] { "blue", "red" })
        {
            game.Tap($"gift-{color}", thenWait: 1);
            camera.Shot($"gifts-{color}");
            game.Tap("present-1", thenWait: 2);
            camera.Shot($"gifts-{color}-prize");
            game.Tap("gifts/close", thenWait: 3);
        }
    }
}
