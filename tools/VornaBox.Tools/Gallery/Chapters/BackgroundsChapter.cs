using VornaBox.Shell.Backgrounds;

namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>The choice of the main background, and the menu in front of a few of them.</summary>
public sealed class BackgroundsChapter : IChapter
{
    public void Shoot(Camera camera)
    {
        var game = camera.Start(record => record.Level = 12);
        game.Go("more", "settings", "switch-SnowSwitcher", "backgrounds");
        camera.Shot("backgrounds");
        game.Tap("background-golden-vault");
        camera.Shot("backgrounds-locked");
        game.Tap("background-night-city");
        camera.Shot("backgrounds-purchase");

        game.Go("cancel", "home");
        foreach (var key in new[] { "winter-village", "original", "mainframe" })
        {
            BackgroundManager.OnSelectMain.Raise(key);
            camera.Shot($"backgrounds-{key}");
        }
    }
}
