/*
 * Covers the player's profile and the online services in three games. A fresh install gives the
 * greeting and a leaderboard without rivals, a well-filled record serves both Profile and
 * Services, and a game with Online set to false gives the offline screens. Services begins from
 * the main menu, which is where Profile ends.
 */
using VornaBox.Online.Profile;

namespace VornaBox.DevTools.Gallery.Chapters;

/// <summary>The greeting, the profile, the leaderboard, the bonuses, the news and the codes.</summary>
public sealed class OnlineChapter : IChapter
{
    public void Shoot(Camera camera)
    {
        Greeting(camera);
        var game = camera.Start(record =>
        {
            // MidGame runs first, so that the values set below it win. The box counts agree with
            // each other: 1104 + 131 + 51 = 1286, the figure for all boxes, so a change to one
            // needs a change to the total.
            Records.MidGame(record);
            (record.PlayerName, record.NickColorID, record.ObscuredProfileBestTrophy) = ("Captain Teacup", 8, 5120);
            (record.ObscuredAllBox, record.ObscuredBox, record.ObscuredBigBox, record.ObscuredMegaBox) = (1286, 1104, 131, 51);
            (record.ObscuredCollectCoins, record.ObscuredCollectGems, record.ObscuredCollectStarPoints) = (84_210, 6140, 9800);
        });
        Profile(camera, game);
        Services(camera, game);

        game = camera.Start(new Setup { Online = false });
        game.Go("more", "leaderboard");
        camera.Shot("leaderboard-offline");
        game.Go("home", "bonuses");
        camera.Shot("bonuses-offline");
    }

    private static void Greeting(Camera camera)
    {
        var game = camera.Start(new Setup { FreshInstall = true });
        camera.Shot("greeting");
        game.Tap("next");
        game.Wait(2);
        camera.Shot("greeting-name");
        game.Go("confirm", "more", "leaderboard");
        camera.Shot("leaderboard-alone");
    }

    private static void Profile(Camera camera, GameHarness game)
    {
        game.Go("profile", "icons");
        camera.Shot("profile-icons");
        game.Tap("icon-13");
        camera.Shot("profile-icon-offer");
        game.Tap("close");
        // The icon is scrolled into view for its own picture, and the tap below then finds it
        // there.
        game.ScrollTo(game.Find("icon-46"));
        camera.Shot("profile-icons-earned");
        game.Tap("icon-46");
        camera.Shot("profile");
        game.Tap("colors");
        camera.Shot("profile-colors");
        // Raises the premium event directly, with no purchase to play through. It comes between
        // the two shots so that they show the same colors without premium and with it.
        PremiumNickNameManager.OnChangePremium.Raise(true);
        camera.Shot("profile-colors-premium");
        game.Go("color-11", "home");
        camera.Shot("profile-on-main-menu");
    }

    private static void Services(Camera camera, GameHarness game)
    {
        // The rivals have to be there before the leaderboard is opened, or the picture would match
        // the lonely one from Greeting.
        game.AddRivals(12);
        game.Go("more", "leaderboard");
        game.Wait(1);
        camera.Shot("leaderboard");
        game.Go("home", "bonuses", "bonus-sdl");
        game.Wait(6);
        camera.Shot("bonuses");
        game.Go("home", "more", "codes");
        camera.Shot("codes");
        game.Go("home", "more", "news");
        camera.Shot("news");
        game.Tap("news-welcome");
        camera.Shot("news-details");
    }
}
