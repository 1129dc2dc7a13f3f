/*
 * Follows the fighter screens through three stages of progress, with one game for each: a new
 * player, the record of Records.MidGame and that of Records.Complete. The methods find their way
 * by element names such as `card-wick`, and each tap relies on the screen that the last one left.
 * A shot can be dropped freely, but a tap or a `back` cannot.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;

namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>The fighter grid, the screen of one fighter, the wardrobe and the items popup.</summary>
public sealed class FightersChapter : IChapter
{
    public void Shoot(Camera camera)
    {
        NewPlayer(camera);
        MidGame(camera);
        Complete(camera);
    }

    private static void NewPlayer(Camera camera)
    {
        var game = camera.Start();
        game.Tap("fighters");
        camera.Shot("fighters-grid-new");
        game.Tap("card-wick");
        camera.Shot("fighters-detail-new");
        game.Tap("slot-gadget");
        camera.Shot("fighters-items-closed");
        game.Go("close", "back", "card-scorch");
        camera.Shot("fighters-detail-locked");
    }

    private static void MidGame(Camera camera)
    {
        var game = camera.Start(Records.MidGame);
        game.Tap("fighters");
        camera.Shot("fighters-grid-mid");
        game.Tap("card-hazel");
        camera.Shot("fighters-detail-mid");
        game.Go("back", "card-wasabi");
        // No wait, so that the strip catches the upgrade from its start: 8 frames at 0.12 s cover
        // about one second in two rows.
        game.Tap("upgrade", thenWait: 0);
        camera.Strip("fighters-upgrade", frames: 8, seconds: 0.12f);
        game.Go("back", "card-wick", "slot-gadget");
        camera.Shot("fighters-items-gadget");
        game.Go("tab-starpower", "advance-1");
        camera.Shot("fighters-items-starpower");
        game.Tap("tab-first-gear");
        camera.Shot("fighters-items-first-gear");
        game.Go("tab-second-gear", $"gear-{GearType.Shield}");
        camera.Shot("fighters-items-second-gear");
    }

    private static void Complete(Camera camera)
    {
        var game = camera.Start(Records.Complete);
        // Chosen by count and not by name, so the wardrobe picture keeps showing the fighter with
        // the most skins when the cast changes. That fighter needs a skin with a campaingIcon, or
        // First on the next line throws.
        var dressiest = SkirmerManager.All.MaxBy(fighter => fighter.skins.Count)!;
        var themed = dressiest.skins.First(skin => skin.campaingIcon != null);
        game.Go("fighters", "sort", "sort");
        camera.Shot("fighters-grid-complete");
        game.Go("card-nova", "chromatic");
        camera.Shot("fighters-detail-chromatic");
        game.Go("back", $"card-{dressiest.key}", "wardrobe", $"skin-{themed.key}");
        camera.Shot("fighters-wardrobe");
        game.Tap("close");
        camera.Shot("fighters-detail-complete");
        game.Tap("select");
        camera.Shot("fighters-main-menu");
    }
}
