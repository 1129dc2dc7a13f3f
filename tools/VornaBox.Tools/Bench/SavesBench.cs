/*
 * Times the raising of OnSaveJS while the slots hold records with every fighter unlocked, then the
 * frames of a rewarded video and of the slot screen. All steps share one game, so the video is
 * watched before the way leads on to the settings.
 */
using System.Diagnostics;
using VornaBox.Platform;
using VornaBox.Shell.Ads;
using VornaBox.State;
using VornaBox.State.Slots;

namespace VornaBox.DevTools.Bench;

/// <summary>A save with all nine slots in use, and the frames of the spot and the slot screen.</summary>
public sealed class SavesBench : IBench
{
    private const int Saves = 51;

    public IEnumerable<Figure> Measure(FrameTimer timer)
    {
        using var game = new GameHarness(record => record.skirmers.ForEach(fighter =>
            (fighter.Unlocked, fighter.levelNumber, fighter.pointsValue) = (true, 10, GameManager.MAX_POINTS)));
        // The loop starts at 1, so slot 0 gets no copy here.
        for (var slot = 1; slot < SaveCellsInfo.SlotCount; slot++)
            App.Store.Save(GameManager.SAVE_CELL + slot, game.Record);
        var save = new Figure("Save with nine full slots: median", MedianSave(), "ms", AtMost: 20);

        ADSHandler.Instance.ShowRewardedVideo(null, null);
        var spot = timer.Frames("Video spot", game, frames: 280);
        game.WatchVideo();
        game.Go("more", "settings", "saves");
        return [save, .. spot, .. timer.Frames("Slot screen", game)];
    }

    /// <summary>
    /// Of 51 sorted times the one at index 25 is taken, so a few outliers do not move the result.
    /// </summary>
    private static double MedianSave() => Enumerable.Range(0, Saves).Select(_ =>
    {
        var started = Stopwatch.GetTimestamp();
        GameManager.OnSaveJS.Raise();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }).Order().ElementAt(Saves / 2);
}
