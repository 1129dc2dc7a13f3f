/*
 * Drives the battle mode through one long game and two short ones. Shoot walks from the menu
 * through the picker to a finished battle, then hands the same running game to ShootLog and
 * ShootDefeat, which play until a battle of the wanted kind turns up. Every step taps from the
 * screen that the one before it left, so the order counts. ShootInterruptions comes last because
 * camera.Start ends the game that the others share.
 */
using VornaBox.Modes.Battle;
using VornaBox.Modes.Battle.Events;

namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>The event picker, every kind of result row and the finish panel.</summary>
public sealed class BattlesChapter : IChapter
{
    public void Shoot(Camera camera)
    {
        var game = camera.Start(record =>
        {
            record.Own(fighters: 3, level: 10);
            record.OpenBattles(1085);
            (record.skirmers[0].currentRank, record.Interstitial) = (24, false);
        });
        game.Go("more-battles", "more-battles");
        camera.Shot("battle-main-menu");
        game.Tap("event");
        camera.Shot("battle-picker");
        game.Tap("event-1");
        camera.Shot("battle-picker-showdown");
        game.Go("showdown/close", "event-2", "PlayGameButton/play");
        camera.Shot("battle-loading");
        game.Wait(2);
        camera.Shot("battle-log-teams");
        game.Tap("continue", thenWait: 2.5f);
        camera.Shot("battle-finish");
        game.Tap("exit", thenWait: 2);

        ShootLog(camera, game, GameEventType.Showdown, "solo");
        ShootLog(camera, game, GameEventType.DuoShowdown, "duo");
        ShootLog(camera, game, GameEventType.BotGame, "challenge");
        camera.Shot("battle-main-menu-challenge");
        ShootLog(camera, game, GameEventType.BigGame, "giant-team", battle => battle.Teammates.Count > 1);
        ShootLog(camera, game, GameEventType.BigGame, "giant-alone", battle => battle.Teammates.Count == 1);
        ShootDefeat(camera, game);
        ShootInterruptions(camera);
    }

    /// <summary>
    /// Battles are collected and played again for as long as the latest run gives a victory. The
    /// loop stops with the defeat still uncollected, so that `continue` leads to its finish panel.
    /// </summary>
    private static void ShootDefeat(Camera camera, GameHarness game)
    {
        for (PlayRun(game); game.Get<BattleManager>().iBattle[0].isVictory; PlayRun(game))
            game.CollectBattles();
        game.Tap("continue", thenWait: 1.5f);
        camera.Shot("battle-finish-defeat");
    }

    /// <summary>
    /// Taps away the confirmation that a run may bring up, which would otherwise stand in front of
    /// the battle.
    /// </summary>
    private static void PlayRun(GameHarness game)
    {
        game.PlayBattles();
        if (game.Shows("confirm"))
            game.Tap("confirm");
    }

    /// <summary>
    /// Without isWanted the first battle will do; with it, unwanted battles are collected and
    /// replayed, with no limit on the tries. CollectBattles is the loop's last step, so it also
    /// runs after the shot and leaves nothing uncollected for the next call.
    /// </summary>
    private static void ShootLog(
        Camera camera, GameHarness game, GameEventType mode, string name, Func<Battle, bool>? isWanted = null)
    {
        game.PickEvent(mode);
        for (var isShot = false; !isShot; game.CollectBattles())
        {
            PlayRun(game);
            game.Wait(0.5f);
            isShot = isWanted?.Invoke(game.Get<BattleManager>().iBattle[0]) ?? true;
            if (isShot)
                camera.Shot($"battle-log-{name}");
        }
    }

    private static void ShootInterruptions(Camera camera)
    {
        var game = camera.Start(record => record.OpenBattles());
        game.Tap("fewer");
        // Calls PlayBattles itself, not PlayRun, which would tap away the very confirmation that
        // this loop is waiting for.
        for (game.PlayBattles(); !game.Shows("confirm"); game.PlayBattles())
            game.CollectBattles();
        game.Wait(0.5f);
        camera.Shot("battle-presence-check");

        game = camera.Start(new Setup { Record = record => record.OpenBattles(), Online = false });
        game.Tap("PlayGameButton/play", thenWait: 0.75f);
        camera.Shot("battle-offline");
    }
}
