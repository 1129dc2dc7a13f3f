/*
 * Shows the season pass in two games: a new one for its start, and one at stage 9 with 30000 gems,
 * which pay for the bundle and the tiers. The purchases build on each other, so their order has to
 * stay.
 */
namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>The season pass from its first tier to its last, and everything it sells.</summary>
public sealed class PassChapter : IChapter
{
    public void Shoot(Camera camera)
    {
        var game = camera.Start();
        camera.Shot("pass-widget");
        game.Tap("pass");
        camera.Shot("pass-start");

        game = camera.Start(record =>
        {
            (record.Gems, record.battlePassStage, record.battlePassToken) = (30000, 9, 40);
            // Nine entries for the nine of battlePassStage above; change the two together.
            record.passDefaultBonuses = [.. Enumerable.Repeat(true, 9)];
        });
        game.Tap("pass");
        camera.Shot("pass-road");
        game.Tap("get-pass");
        camera.Shot("pass-offer");
        game.Tap("bundle");
        camera.Shot("pass-confirm");
        game.Tap("confirm", thenWait: 0.8f);
        camera.Shot("pass-bought");
        game.Go("skip", "buy-tier", "buy-tier", "buy-tier");
        game.Wait(3.5f);
        camera.Shot("pass-buy-all");
        game.Tap("buy-all", thenWait: 3);
        game.ScrollTo(game.Find("big-box"));
        camera.Shot("pass-end");
    }
}
