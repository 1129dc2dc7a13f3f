/*
 * Checks the backgrounds: how they are unlocked by price, video or level, how one is chosen and
 * saved, and how the picture behind the game is drawn. Most tests open the list from the settings,
 * tap an entry and compare three things: what is on screen (Shown), what the record says is owned
 * (Owns) and what the wallet holds. Others raise the manager's event directly, or draw the
 * backdrops without starting a game.
 */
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
        // Night city costs 30 of the 40 gems. Buying alone does not change the background; that
        // takes the second tap below.
        Assert.Equal((10, "winter-village"), (Resource.Gems, Shown(game)));

        game.Go("background-big-top", "buy");
        // Big top costs 50 and only 10 gems are left, so nothing is taken and nothing is owned.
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

        // The entry has to be opened again before the second try, and after the video one more tap
        // chooses it.
        game.Go("background-coral-deep", "buy");
        game.WatchVideo();
        game.Tap("background-coral-deep");
        Assert.Equal("coral-deep", Shown(game));
    }

    [Fact]
    public void A_build_without_ads_can_skip_a_video_but_not_a_price()
    {
        // An identifier other than the release one makes a build without ads, which offers "skip"
        // in place of the video. Night city is opened last to show that a price in gems gets no
        // such offer.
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

        // Adds the experience from level 9 to 10. The list stays open meanwhile, so the entry has
        // to unlock where it stands.
        ExperienceManager.OnAddExperience.Raise(ExperienceManager.ImproveGetNextLevelExp(9));
        game.Tap("background-mainframe");
        Assert.Equal(("mainframe", true), (Shown(game), Owns(game, "mainframe")));
    }

    [Fact]
    public void An_unknown_key_shows_the_original()
    {
        using var game = new GameHarness();
        // Announced beforehand, because the unknown key is reported as an error that names it.
        game.ExpectError("'nowhere'");
        BackgroundManager.OnSelectBackground.Raise("nowhere");
        Assert.Equal("original", Shown(game));

        // A saved key that the table does not know is replaced in the record too, not just on
        // screen.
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

        // The switch is still on here; the new background alone takes the snow out of sight.
        BackgroundManager.OnSelectBackground.Raise("box");
        Assert.False(snow.IsInSight);
    }

    [Fact]
    public void The_same_sixteen_panels_keep_the_screen_evenly_filled()
    {
        using var game = new GameHarness();
        // Taken before the long wait and compared with a fresh list after it: panels must be
        // reused, not created or removed.
        var panels = game.All<BackgroundElement>();
        game.Wait(200);

        var heights = panels.Where(panel => panel.Node.Visible).Select(panel => panel.Node.Position.Y).Order().ToList();
        Assert.Equal(16, panels.Count);
        Assert.Equal(panels, game.All<BackgroundElement>());
        Assert.InRange(heights.Count, 12, 13);
        // Pairs each height with the next one up, so the gaps between neighbours are measured. A
        // hole or an overlap in the column falls outside the range.
        Assert.All(heights.Zip(heights.Skip(1), (lower, upper) => upper - lower), gap => Assert.InRange(gap, 135, 157));
    }

    [Fact]
    public void Every_backdrop_covers_its_whole_picture_and_looks_like_no_other_in_its_list()
    {
        foreach (var list in new[] { BackgroundManager.Table.customBackgounds, BackgroundManager.Table.backgrounds })
        {
            var pictures = list.Select(Pixels).ToList();
            // The canvas is cleared to transparent before drawing, so a spot that the backdrop
            // misses keeps a low alpha and is found here.
            Assert.All(pictures, pixels => Assert.DoesNotContain(pixels, pixel => pixel.Alpha < 250));
            // Joined to text, because arrays are compared by reference and two equal pictures
            // would otherwise count as different.
            Assert.Distinct(pictures.Select(pixels => string.Concat(pixels)));
        }

        // Draws the backdrop at a fortieth of its size: 48 by 27 pixels cover an area of 1920 by
        // 1080.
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

    /// <summary>
    /// Each row has one price that is not zero, so the sum of the three is the number on the label.
    /// The level and the funds are set high enough that no entry is locked and the whole list can
    /// be bought in one game.
    /// </summary>
    [Fact]
    public void Each_background_costs_its_own_price_in_its_own_currency()
    {
        (string Key, int Coins, int Gems, int StarPoints)[] prices =
        [
            ("autumn-grove", 500, 0, 0), ("picnic", 750, 0, 0), ("lighthouse-bay", 1000, 0, 0), ("beehive", 1500, 0, 0),
            ("blueprint", 2000, 0, 0), ("jungle-falls", 3000, 0, 0), ("thunder", 2500, 0, 0),
            ("night-city", 0, 30, 0), ("dance-floor", 0, 30, 0), ("big-top", 0, 50, 0), ("dragon-scales", 0, 50, 0),
            ("moon-base", 0, 80, 0), ("neon-horizon", 0, 120, 0), ("royal-velvet", 0, 100, 0),
            ("lullaby", 0, 0, 300), ("cherry-blossom", 0, 0, 500), ("mushroom-glade", 0, 0, 1000), ("prism", 0, 0, 1500),
        ];
        using var game = new GameHarness(record => (record.Level, record.Coins, record.Gems, record.StarPoints) = (30, 20_000, 1000, 5000));
        game.Go("more", "settings", "backgrounds");

        foreach (var (key, coins, gems, starPoints) in prices)
        {
            // Read anew for each purchase, so that the check also catches money taken from one of
            // the other two currencies.
            var before = (game.Record.Coins, game.Record.Gems, game.Record.StarPoints);
            Assert.Contains($"{coins + gems + starPoints}", game.TextOf($"background-{key}/price"));
            game.Go($"background-{key}", "buy");
            Assert.Equal((before.Coins - coins, before.Gems - gems, before.StarPoints - starPoints),
                (game.Record.Coins, game.Record.Gems, game.Record.StarPoints));
            // The key is passed as the message, so that a failure in the loop names its
            // background.
            Assert.True(Owns(game, key), key);
        }
    }

    [Theory]
    [InlineData("back-alley", 3)]
    [InlineData("sky-islands", 5)]
    [InlineData("crystal-cave", 15)]
    [InlineData("thunder", 20)]
    [InlineData("ember-peak", 25)]
    [InlineData("royal-velvet", 30)]
    [InlineData("golden-vault", 40)]
    public void A_background_is_locked_until_its_level(string key, int level)
    {
        // Starts one level short, so level 3 begins at 2, and then earns exactly the missing
        // experience. Some of these, such as thunder, also have a price; only the lock is checked
        // here.
        using var game = new GameHarness(record => record.Level = level - 1);
        game.Go("more", "settings", "backgrounds");
        Assert.True(game.Shows($"background-{key}/locked"));
        Assert.Contains($"{level}", game.TextOf($"background-{key}/locked"));

        ExperienceManager.OnAddExperience.Raise(ExperienceManager.ImproveGetNextLevelExp(level - 1));
        Assert.False(game.Shows($"background-{key}/locked"));
    }

    private static string Shown(GameHarness game) => game.Get<BackgroundManager>().currentData!.key;

    /// <summary>
    /// The record keeps a flag for each background at the index of its ID. The key must be in the
    /// main list, or the lookup gives null and the test fails with an exception.
    /// </summary>
    private static bool Owns(GameHarness game, string key) => game.Record.backgrounds[BackgroundManager.Table.FindMain(key)!.ID];
}
