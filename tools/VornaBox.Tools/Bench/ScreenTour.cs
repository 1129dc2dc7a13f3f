using VornaBox.DevTools.Gallery;
using VornaBox.DevTools.Gallery.Chapters;

namespace VornaBox.DevTools.Bench;

/// <summary>Walks the gallery's chapters and hands over each screen instead of photographing it.</summary>
public sealed class ScreenTour(Vector2 pixels, Action<string, GameHarness> visit) : Camera(Path.GetTempPath(), "en", pixels)
{
    /// <summary>The cast's sheets and the widget sheet are not screens of the game.</summary>
    public static IEnumerable<IChapter> Chapters =>
        Options.Instances<IChapter>().Where(chapter => chapter is not (CastChapter or WidgetsChapter));

    public override void Shot(string name) => visit(name, Running!);

    public override void Strip(string name, int frames, float seconds) => Running!.Wait(frames * seconds);
}
