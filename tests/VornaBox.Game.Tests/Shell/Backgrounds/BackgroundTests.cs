using SkiaSharp;
using VornaBox.Platform;
using VornaBox.Shell.Backgrounds;
using VornaBox.Shell.Backgrounds.Layers;
using VornaBox.State.Level;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.Shell.Backgrounds;

public sealed class BackgroundTests
{
    [Fact]
    public void A_bought_background_is_chosen_by_a_second_tap_and_outlasts_a_restart()
    {
        using var game = new GameHarness(record => record.Gems = 40);
        Assert.Equal("winter-village", Shown(game));

        game.Go("more", "settings", "backgrounds", "background-night-city", "buy");
        Assert.Equal((10, "winter-village"), (Resource.Gems, Shown(game)));

        game.Go("background-big-top", "buy");
        Assert.Equal(("Not enough gems!", 10, false), (game.Toast, Resource.Gems, Owns(game, "big-top")));

        game.Tap("background-night-city");
        Assert.Equal("night-city", Shown(game));
        Assert.False(game.Shows("background-winter-village/selected"));

        game.Restart();
        game.Go("more", "settings", "backgrounds");
        Assert.Equal(("night-city", true), (Shown(game), Owns(game, "night-city")));
        Assert.True(game.Shows("background-night-city/selected"));
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_pays()
    {
        using var game = new GameHarness();
        game.Go("more", "settings", "backgrounds", "background-coral-deep", "buy");
        game.AbandonVideo();
        Assert.False(Owns(game, "coral-deep"));

        game.Go("background-coral-deep", "buy");
        game.WatchVideo();
        game.Tap("background-coral-deep");
        Assert.Equal("coral-deep", Shown(game));
    }

    [Fact]
    public void A_build_without_ads_can_skip_a_video_but_not_a_price()
    {
        using var game = new GameHarness(new Setup { Settings = new AppSettings { ApplicationIdentifier = "trial" } });
        game.Go("more", "settings", "backgrounds", "background-coral-deep", "skip", "background-night-city");

        Assert.True(Owns(game, "coral-deep"));
        Assert.False(game.Shows("skip"));
    }

    [Fact]
    public void A_locked_background_opens_as_soon_as_its_level_is_reached()
    {
        using var game = new GameHarness(record => record.Level = 9);
        game.Go("more", "settings", "backgrounds", "background-mainframe");
        Assert.Equal(("winter-village", false), (Shown(game), Owns(game, "mainframe")));

        ExperienceManager.OnAddExperience.Raise(ExperienceManager.ImproveGetNextLevelExp(9));
        game.Tap("background-mainframe");
        Assert.Equal(("mainframe", true), (Shown(game), Owns(game, "mainframe")));
    }

    [Fact]
    public void An_unknown_key_shows_the_original()
    {
        using var game = new GameHarness();
        game.ExpectError("'nowhere'");
        BackgroundManager.OnSelectBackground.Raise("nowhere");
        Assert.Equal("original", Shown(game));

        game.Record.currentBackground = "retired";
        game.Restart();
        Assert.Equal(("original", "original"), (Shown(game), game.Record.currentBackground));
    }

    [Fact]
    public void Snow_needs_its_switch_and_a_background_that_lets_it_fall_in_front()
    {
        using var game = new GameHarness();
        var snow = game.Get<SnowController>();
        Assert.False(snow.IsInSight);

        game.Go("more", "settings", "switch-SnowSwitcher");
        Assert.True(snow.IsInSight);

        BackgroundManager.OnSelectBackground.Raise("box");
        Assert.False(snow.IsInSight);
    }

    [Fact]
    public void The_same_sixteen_panels_keep_the_screen_evenly_filled()
    {
        using var game = new GameHarness();
        var panels = game.All<BackgroundElement>();
        game.Wait(200);

        var heights = panels.Where(panel => panel.Node.Visible).Select(panel => panel.Node.Position.Y).Order().ToList();
        Assert.Equal(16, panels.Count);
        Assert.Equal(panels, game.All<BackgroundElement>());
        Assert.InRange(heights.Count, 12, 13);
        Assert.All(heights.Zip(heights.Skip(1), (lower, upper) => upper - lower), gap => Assert.InRange(gap, 135, 157));
    }

    [Fact]
    public void Every_backdrop_covers_its_whole_picture_and_looks_like_no_other_in_its_list()
    {
        foreach (var list in new[] { BackgroundManager.Table.customBackgounds, BackgroundManager.Table.backgrounds })
        {
            var pictures = list.Select(Pixels).ToList();
            Assert.All(pictures, pixels => Assert.DoesNotContain(pixels, pixel => pixel.Alpha < 250));
            Assert.Distinct(pictures.Select(pixels => string.Concat(pixels)));
        }

        static SKColor[] Pixels(BackgroundData data)
        {
            using var bitmap = new SKBitmap(48, 27);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(1 / 40f);
            new BackdropSprite(data).Draw(canvas);
            return bitmap.Pixels;
        }
    }

    private static string Shown(GameHarness game) => game.Get<BackgroundManager>().currentData!.key;

    private static bool Owns(GameHarness game, string key) => game.Record.backgrounds[BackgroundManager.Table.FindMain(key)!.ID];
}
