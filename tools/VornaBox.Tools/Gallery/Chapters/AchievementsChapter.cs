/*
 * Shoots the achievements screen from one prepared record, whose fighters, counters and claim
 * states put the achievements at different stages. The first picture is of the screen as it opens,
 * the second follows a scroll to achievement-17.
 */
using VornaBox.State.Saves;

namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>Achievements under way, ready to claim and complete.</summary>
public sealed class AchievementsChapter : IChapter
{
    public void Shoot(Camera camera)
    {
        var game = camera.Start(record =>
        {
            record.Own(fighters: 14);
            (record.ObscuredAllBox, record.ObscuredBox, record.ObscuredBigBox) = (2140, 2100, 3);
            record.ObscuredCollectCoins = 1200;
            record.achivement[11].state = [AState.Given, AState.Given, AState.None];
            record.achivement[7].state = [AState.Given, AState.Given, AState.Given];
        });
        game.Go("more", "achievements");
        camera.Shot("achievements");
        game.ScrollTo(game.Find("achievement-17"));
        camera.Shot("achievements-end");
    }
}
