/*
 * Shoots the trophy road at three stages of progress, then two season changes, with a newly
 * started game for each. The callback given to Start prepares the player's record, and taps or
 * waiting then bring up the screens. Within one game each step builds on the screen left by the
 * one before, so the order matters.
 */
namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>The trophy road, the opening of battles, the leagues and both ends of a season.</summary>
public sealed class TrophiesChapter : IChapter
{
    private static readonly TimeSpan Season = TimeSpan.FromDays(14);

    public void Shoot(Camera camera)
    {
        ShootRoad(camera, "start", trophies: 22, claimed: 0);
        ShootRoad(camera, "end", trophies: 54000, claimed: 200);
        // This game is kept, because the leagues are opened from where its road picture ends.
        var game = ShootRoad(camera, "middle", trophies: 10120, claimed: 84);
        game.Tap("leagues");
        camera.Shot("trophies-leagues");

        game = camera.Start(record => record.OpenBattles(2100, 525, 860, 1240, 400, 15020, 700, 990));
        game.StayAway(Season);
        game.Wait(2.5f);
        camera.Shot("trophies-season-leagues");

        game = camera.Start(record => record.skirmers[0].ObscuredTrophyChests = 2_400_000);
        camera.Shot("trophies-main-menu");
        game.StayAway(Season);
        game.Wait(0.5f);
        camera.Shot("trophies-season-old");
        game.Go("ok", "open-battles");
        camera.Shot("trophies-reform");
        game.Tap("continue");
        camera.Shot("trophies-reform-question");
        game.Tap("yes", thenWait: 3);
        camera.Shot("trophies-reform-result");
    }

    /// <summary>
    /// Returns the running game with the road still open, so that the caller can go on from there.
    /// </summary>
    private static GameHarness ShootRoad(Camera camera, string part, int trophies, int claimed)
    {
        var game = camera.Start(record =>
        {
            record.OpenBattles(trophies);
            record.ClaimRoad(claimed);
        });
        game.Tap("trophy-road", thenWait: 2);
        // Only the start picture includes what a tap on the first reward brings up.
        if (part == "start")
            game.Tap("reward-1");
        camera.Shot($"trophies-road-{part}");
        return game;
    }
}
