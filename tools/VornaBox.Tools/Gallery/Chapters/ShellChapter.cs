/*
 * Walks one new game from the main menu through its fold-out to the settings, with a picture at
 * each stop. The bug report and the music page are left again before the next one is opened from
 * the settings.
 */
namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>The main menu and the settings.</summary>
public sealed class ShellChapter : IChapter
{
    public void Shoot(Camera camera)
    {
        var game = camera.Start();
        camera.Shot("main-menu");
        game.Tap("more");
        camera.Shot("main-menu-fold-out");
        game.Tap("settings");
        camera.Shot("settings");
        game.Tap("bug-report");
        game.Type("bug-description", "The big box winked at me");
        camera.Shot("settings-bug-report");
        game.Go("close", "music");
        camera.Shot("settings-music");
        game.Go("back", "languages");
        camera.Shot("settings-languages");
    }
}
