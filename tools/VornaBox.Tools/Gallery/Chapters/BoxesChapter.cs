/*
 * Shows boxes and rewards in four games, each started by its own method and ending the one before.
 * FirstBox opens a box in a new game and RichBox opens one with twelve fighters owned. Rewards
 * needs no box: it raises the BoxSystem events itself, so that each kind of item gets a picture
 * whatever the chances are. AroundTheBoxes covers the chances, the booster offer, the reward
 * flight and the notices.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Collection.Items;
using VornaBox.Collection.Rarities;
using VornaBox.Drop;
using VornaBox.Drop.Boxes;
using VornaBox.Drop.Reveal.Panels;
using VornaBox.Drop.Reveal.Summary;
using VornaBox.Shell.Flight;
using VornaBox.Shell.Notices;
using VornaBox.State;
using VornaBox.State.Wallet;

namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>Boxes, every panel of the reveal, the chances, the boosters and the reward flight.</summary>
public sealed class BoxesChapter : IChapter
{
    public void Shoot(Camera camera)
    {
        FirstBox(camera);
        RichBox(camera);
        Rewards(camera);
        AroundTheBoxes(camera);
    }

    private static void FirstBox(Camera camera)
    {
        var game = camera.Start();
        // No wait after the tap, so the strip begins with the drop itself. Strip also waits after
        // its last frame: 12 frames at 0.067 s put the next shot about 0.8 s after the tap.
        game.Tap("box-Box/open", thenWait: 0);
        camera.Strip("reveal-strip-drop", frames: 12, seconds: 0.067f);
        camera.Shot("reveal-box");
        game.Tap("reveal", thenWait: 0);
        // Twenty frames at 0.067 s cover about 1.3 s, laid out as five rows of four.
        camera.Strip("reveal-strip-burst", frames: 20, seconds: 0.067f);
        camera.Shot("reveal-first-coins");
        game.Tap("reveal", thenWait: 0.9f);
        camera.Shot("reveal-points");
        game.TapUntil<FinalPanel>();
        game.Wait(0.6f);
        camera.Shot("reveal-summary");
    }

    private static void RichBox(Camera camera)
    {
        var game = camera.Start(record => record.Own(fighters: 12, level: 9));
        DropValues.extraChance = 100;
        game.Tap("box-VornaBox/open", thenWait: 1);
        camera.Shot("reveal-box-vorna");
        game.TapUntil<GearTokensPanel>();
        game.Wait(0.6f);
        camera.Shot("reveal-gear-tokens");
        game.TapUntil<AdvancePanel>();
        game.Wait(1.2f);
        camera.Shot("reveal-gadget");
        game.Tap("reveal", thenWait: 1.2f);
        camera.Shot("reveal-star-power");
        game.TapUntil<FinalPanel>();
        game.Wait(1.4f);
        camera.Shot("reveal-summary-full");
    }

    private static void Rewards(Camera camera)
    {
        var game = camera.Start(record => record.skirmers[0].pointsValue = 15);
        // Last throws when nothing matches, so each RarityType needs at least one fighter in
        // SkirmerManager.All. The seconds differ by kind of item, as each picture is taken that
        // long after its reveal begins.
        foreach (var rarity in Enum.GetValues<RarityType>())
            Show($"fighter-{rarity}", new Item(SkirmerManager.All.Last(fighter => fighter.rarity.type == rarity)), 5);
        foreach (var type in Enum.GetValues<ResourceType>())
            Show($"{type}", new Item(new ResourceItem(type, 250)), 0.6f);

        Show("points-upgrade", new Item(new PointsItem(0, 20)), 1);
        Show("gear", new Item(new GearItem(GearType.Damage, level: 2, id: 0)), 1.2f);
        Show("skin", new Item(SkirmerManager.GetSkirmer(0).skins.First(skin => skin.campaingIcon is not null)), 3);
        Show("skin-with-authors", new Item(SkirmerManager.AllSkins.First(skin => skin.authors.Count > 0)), 3);

        // Raised directly instead of through Show, because the strip has to start at once: 20
        // frames at 0.2 s follow the first four seconds.
        BoxSystem.OnGetSkirmer.Raise(SkirmerManager.All.First(fighter => fighter.rarity.type == RarityType.Legendary), false);
        camera.Strip("reveal-strip-legendary", frames: 20, seconds: 0.2f);

        // Raises the loot event for one item, waits, shoots and then taps through the reveal, so
        // that the next call does not start behind an open one. A skin's fighter is unlocked
        // first. The name is lower-cased for the file: `fighter-Legendary` becomes
        // `reveal-fighter-legendary`.
        void Show(string name, Item item, float seconds)
        {
            if (item.skin is { } skin)
                SkirmerManager.UnlockSkirmer(skin.skirmer, hasUpdate: true);
            BoxSystem.OnGetLoot.Raise([item], false);
            game.Wait(seconds);
            camera.Shot($"reveal-{name.ToLowerInvariant()}");
            game.TapThroughReveal();
        }
    }

    private static void AroundTheBoxes(Camera camera)
    {
        var game = camera.Start(record => (record.Gems, record.Rewarded) = (50, false));
        // The enum's name is part of the element's name, here `box-MegaBox/info`, so renaming the
        // member changes what is looked for.
        game.Tap($"box-{BoxType.MegaBox}/info");
        camera.Shot("box-chances");
        game.Go("back", "booster-extraChance");
        camera.Shot("booster-offer");
        game.Tap("watchvideo");
        ResourceAllocation.OnResourceZero.Raise(4000, ResourceType.Coins);
        game.Wait(1.1f);
        camera.Shot("reward-flight");

        game.Wait(4);
        NotificationFull.OnFullPts.Raise(150);
        game.Wait(0.5f);
        camera.Shot("notice-points-to-gems");

        game.Tap("collect");
        // Written before the restart, because the picture is of what the game shows when it comes
        // up again.
        Platform.App.Preferences.SetInt(WarningNotification.Key, 1);
        game.Restart();
        camera.Shot("notice-policy");
    }
}
