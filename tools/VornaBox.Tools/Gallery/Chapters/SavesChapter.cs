/*
 * Photographs the save slots, the messages about saves and old records, and the ad with its
 * consent question. Each of the three methods starts its own game. ShootSlots keeps one game
 * through a quit and a relaunch, and tampers with the files in its folder to bring up the messages
 * about a restored save and a failed write.
 */
using VornaBox.Platform;
using VornaBox.Platform.Ads;
using VornaBox.Shell.Ads;
using VornaBox.State;

namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>The title and the slots, what the game says about its saves, and the spot.</summary>
public sealed class SavesChapter : IChapter
{
    public void Shoot(Camera camera)
    {
        ShootSlots(camera);
        ShootOldRecord(camera);
        ShootAds(camera);
    }

    private static void ShootSlots(Camera camera)
    {
        var game = camera.Start();
        game.Go("more", "settings", "rate", "star_3");
        camera.Shot("rating");
        game.Go("not-now", "saves", "slot-4/slot", "slot-1/slot", "slot-1/rename");
        game.Type("slot-name", "Lighthouse crew");
        camera.Shot("slots-rename");
        game.Go("confirm", "slot-4/delete");
        camera.Shot("slots-delete");
        game.Tap("cancel");
        camera.Shot("slots");
        // Four frames only, because the title is a passing screen.
        game.Tap("play", thenWait: 4 * GameHarness.FrameSeconds);
        camera.Shot("title");

        game.Wait(1);
        game.PassGreeting();
        // Allows one second more than five minutes for the floppy to appear.
        game.WaitUntil(() => game.Shows("floppy"), seconds: 301);
        game.Wait(1);
        camera.Shot("autosave");
        game.Quit();
        // The game has quit by now, so it cannot write over the emptied file. The launch then
        // meets a save.vbx without content, which brings up the message about restoring.
        File.WriteAllText(Path.Combine(game.Folder, "save.vbx"), "");
        game.Launch();
        camera.Shot("store-restored");

        game.Tap("store-alert/ok");
        // A folder that bears the temporary file's name keeps a file from being created there, so
        // the save raised next fails.
        Directory.CreateDirectory(Path.Combine(game.Folder, "save.vbx.tmp"));
        GameManager.OnSaveJS.Raise();
        game.Wait(1);
        camera.Shot("store-write-failed");
    }

    private static void ShootOldRecord(Camera camera)
    {
        // This record brings up two messages in turn, and `done` on the first makes way for the
        // second.
        var game = camera.Start(record =>
            (record.Tickets, record.reform_ranks, record.skirmers[0].ObscuredTrophy) = (100, false, 600));
        camera.Shot("old-record-ranks");
        game.Tap("done", thenWait: 3);
        camera.Shot("old-record-tickets");
    }

    private static void ShootAds(Camera camera)
    {
        var game = camera.Start();
        // Without the stored answer, the restarted game asks for consent again before it shows an
        // ad.
        App.Preferences.DeleteKey(AdService.ConsentKey);
        game.Restart();
        ADSHandler.Instance.ShowRewardedVideo(null, null);
        game.Wait(0.5f);
        camera.Shot("ad-consent");
        game.Tap("accept", thenWait: 0.2f);
        // Twelve frames at 0.33 s, so the single shot after the strip shows the spot about four
        // seconds further on.
        camera.Strip("ad-spot-frames", 12, 0.33f);
        camera.Shot("ad-spot");
    }
}
