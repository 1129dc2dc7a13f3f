/*
 * Plays through the greeting, the profile page and its popups for name, colour and icon, and
 * compares the screen with the player's record. Tests prepare the record through the harness, act
 * by taps or by raising the game's own events, and often restart to see what was saved. Colours
 * come as two rows of twelve, plain ids 0 to 11 and premium ids 12 to 23, and the pass decides
 * which row is in use. Icons are unlocked by level, trophies, a fighter or a video, and the record
 * keeps a flag for each.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Modes.Trophies;
using VornaBox.Online.Leaderboard;
using VornaBox.Online.Profile;
using VornaBox.Online.Profile.Avatars;
using VornaBox.Platform.Input;
using VornaBox.Platform.UI;
using VornaBox.Shell.Navigation;
using VornaBox.State.Level;
using VornaBox.State.Saves;

namespace VornaBox.Tests.Online.Profile;

public sealed class ProfileTests
{
    [Fact]
    public void A_new_player_opens_a_box_with_the_third_tap_and_is_greeted_only_once()
    {
        using var game = new GameHarness(new Setup { FreshInstall = true });
        // The greeting is confirmed without typing a name, which is why the name is "Unknown"
        // after the restart.
        game.Go("next", "confirm", "box-Box");
        Assert.NotNull(game.RevealPanel);

        game.Restart();
        Assert.Equal(("Unknown", false), (game.Record.PlayerName, game.Shows("greeting")));
    }

    [Fact]
    public void Enter_confirms_the_greeting_only_with_the_box_ticked_and_only_once()
    {
        using var game = new GameHarness(new Setup { FreshInstall = true });
        // The box starts out ticked, as the test above confirms without touching it, so this tap
        // clears it and the Enter below must do nothing.
        game.Go("next", "agree");
        game.Type("name", "A;very;long name indeed");
        game.Press(Key.Enter);
        Assert.Equal(("", false), (game.Record.PlayerName, game.Shows("confirm")));

        // Ticks the box again and returns to the name field before Enter is tried once more.
        game.Go("agree", "name");
        game.Stage.Input.PressKey(Key.Enter);
        game.Press(Key.Enter);
        // The semicolons are taken out and the rest is cut to 16 characters: "A;very;long name
        // indeed" becomes "Averylong name i".
        Assert.Equal("Averylong name i", game.TextOf("profile"));
    }

    [Fact]
    public void The_profile_shows_the_record_as_it_stands_and_a_blank_new_name_changes_nothing()
    {
        using var game = new GameHarness();
        // The numbers all differ, so a label that reads the wrong field cannot pass. The two gift
        // counts are shown as one sum, 3 + 4 = 7.
        var record = game.Record;
        (record.ObscuredCollectBlueGift, record.ObscuredCollectRedGift) = (3, 4);
        (record.ObscuredAllBox, record.ObscuredBox, record.ObscuredBigBox, record.ObscuredMegaBox, record.ObscuredAdBox) = (11, 12, 13, 14, 15);
        (record.ObscuredProfileBestTrophy, record.ObscuredCollectGems, record.ObscuredNewLegendaryTrophy) = (16, 17, 18);
        (record.ObscuredCollectCoins, record.ObscuredCollectStarPoints) = (19, 20);
        var time = TimeInGame.GetMyTime();
        game.Go("profile", "rename");
        game.Type("name", "  ");
        game.Tap("confirm");

        Assert.Equal(("Tester", true), (game.Record.PlayerName, game.Shows("change-name")));
        Assert.Equal(("7", "1/54"), (game.TextOf("profile-gifts"), game.TextOf("profile-fighters")));
        Assert.Equal(["11", "12", "13", "14", "15", "16", "17", "18", "19", "20", time], new[]
        {
            "profile-boxes", "box-small", "box-big", "box-mega", "box-ad", "profile-best-trophies", "profile-gems",
            "profile-legendary-trophies", "profile-coins", "profile-starpoints", "profile-time",
        }.Select(game.TextOf));
        // Ten characters with the leading "#", so the login itself has nine.
        Assert.Equal((10, $"#{LeadersManager.login}"), (game.TextOf("player-tag").Length, game.TextOf("player-tag")));
    }

    [Fact]
    public void The_premium_pass_swaps_each_colour_for_its_twin_until_it_is_lost()
    {
        using var game = new GameHarness(record => record.NickColorID = 5);
        // Announces the pass to the running game. Colour 5 then has to show the gradient of
        // premium row 5, its twin.
        PremiumNickNameManager.OnChangePremium.Raise(true);
        Assert.Equal(ProfileManager.data.PremiumColors[5].gradient, ((Label)game.Find("profile/nickname")).Gradient);

        game.Go("profile", "colors", "color-3");
        // The picker's entry is still called color-3, but with the pass it stores 3 + 12 = 15.
        Assert.Equal((15, Menu.Profile), (game.Record.NickColorID, game.Menu));
        game.Restart();
        // No pass is left after the restart, so 15 goes back to 15 - 12 = 3.
        Assert.Equal(3, game.Record.NickColorID);
        Assert.Same(ProfileManager.GetColorData(23), ProfileManager.GetColorData(500));
    }

    /// <summary>
    /// Ids beyond either end are clamped and not refused: a negative one gives plain row 0, the
    /// largest int gives premium row 11. In between, 17 is premium row 17 - 12 = 5.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, false, 0)]
    [InlineData(-5, false, 0)]
    [InlineData(5, false, 5)]
    [InlineData(11, false, 11)]
    [InlineData(12, true, 0)]
    [InlineData(17, true, 5)]
    [InlineData(int.MaxValue, true, 11)]
    public void A_colour_id_names_a_plain_colour_below_12_and_from_there_a_premium_one_up_to_the_last(int id, bool premium, int row)
    {
        using var game = new GameHarness();
        Assert.Same((premium ? ProfileManager.data.PremiumColors : ProfileManager.data.Colors)[row], ProfileManager.GetColorData(id));
    }

    /// <summary>
    /// Unlike a colour id, an icon id is not clamped. The table has rows 0 to 99, and 100 or -1
    /// gives the unknown icon.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, null)]
    [InlineData(-1, null)]
    [InlineData(0, 0)]
    [InlineData(99, 99)]
    [InlineData(100, null)]
    [InlineData(int.MaxValue, null)]
    public void An_icon_id_outside_the_table_shows_the_unknown_icon(int id, int? row)
    {
        using var game = new GameHarness();
        Assert.Same(row is { } index ? ProfileManager.data.Icons[index].Sprite : ProfileManager.UnknownIcon, ProfileManager.GetIcon(id));
    }

    /// <summary>
    /// A colour already on the right side stays: 12 with the pass remains 12. One on the wrong side
    /// moves by twelve, so 11 becomes 23 with the pass and 23 becomes 11 without it.
    /// </summary>
    [Theory]
    [InlineData(11, true, 23)]
    [InlineData(12, true, 12)]
    [InlineData(0, true, 12)]
    [InlineData(12, false, 0)]
    [InlineData(23, false, 11)]
    [InlineData(11, false, 11)]
    public void A_start_moves_the_colour_to_its_twin_on_the_side_of_the_pass(int color, bool premium, int moved)
    {
        using var game = new GameHarness(record => (record.NickColorID, record.battlePassPremiumUnlocked) = (color, premium));
        game.Go("profile", "colors");
        Assert.Equal(moved, game.Record.NickColorID);
        // The picker names its twelve entries color-0 to color-11 on both sides of the pass, hence
        // the remainder: 23 is marked at color-11.
        Assert.True(game.Shows($"color-{moved % 12}/chosen"));
        Assert.Single(game.FindAll("chosen"));
    }

    [Fact]
    public void The_greeting_leaves_its_warning_for_the_name_and_the_colours_on_screen_follow_a_premium_pass_bought_meanwhile()
    {
        using var game = new GameHarness(new Setup { FreshInstall = true });
        game.Tap("next");
        Assert.True(!game.Shows("next") && game.Shows("name"));
        game.Go("confirm", "profile", "colors");

        // Raised while the colours are open, so the entries on screen have to change without the
        // popup being opened again.
        PremiumNickNameManager.OnChangePremium.Raise(true);
        game.Step();
        Assert.Equal(ProfileManager.data.PremiumColors[0].gradient, ((Label)game.Find("color-0/nickname")).Gradient);
    }

    [Fact]
    public void The_chosen_colour_icon_and_name_are_marked_shown_and_sent_to_the_leaderboard()
    {
        // Declared before the game and so disposed after it, which keeps the requests readable
        // across the restart.
        using var relay = new StubServer();
        using var game = new GameHarness(new Setup { Relay = relay });
        game.Go("profile", "colors", "color-3", "icons", "icon-5", "rename");
        game.Type("name", "Ann");
        game.Go("confirm", "colors");
        Assert.True(game.Shows("color-3/chosen") && !game.Shows("color-0/chosen"));
        Assert.Equal("Ann", game.TextOf("color-0/nickname"));
        var sample = (Label)game.Find("color-5/nickname");
        // Without the pass a sample is drawn in one plain colour and must have no gradient.
        Assert.Equal((ProfileManager.data.Colors[5].color, null), (sample.Color, sample.Gradient));
        var clicks = game.Sounds.Count(sound => sound == "menu_click_08");
        game.Go("color-5", "colors");
        Assert.True(game.Shows("color-5/chosen") && !game.Shows("color-3/chosen"));
        // One click for choosing the colour, which closes the picker, and one for opening it
        // again.
        Assert.Equal(clicks + 2, game.Sounds.Count(sound => sound == "menu_click_08"));

        game.Go("back", "icons");
        Assert.True(game.Shows("icon-5/chosen") && !game.Shows("icon-0/chosen"));
        game.Tap("home");
        Assert.Equal("Ann", game.TextOf("profile/nickname"));
        Assert.Same(ProfileManager.GetIcon(5), game.All<ProfileIcon>()[0].Node.Descendants().OfType<Image>().First().Sprite);
        // Gives the requests time to reach the relay before they are looked for.
        game.Wait(1);
        Assert.Contains(relay.Requests, sent => sent.StartsWith("ChangeUserNickname.php", StringComparison.Ordinal) && sent.EndsWith("=Ann", StringComparison.Ordinal));
        Assert.Contains(relay.Requests, sent => sent.StartsWith("ChangeUserColorNickname.php", StringComparison.Ordinal) && sent.EndsWith("=5", StringComparison.Ordinal));

        game.Restart();
        var own = (Label)game.Find("profile/nickname");
        // Name and colour come from the saved record here, as nothing was chosen since the
        // restart.
        Assert.Equal(("Ann", ProfileManager.data.Colors[5].color), (own.Text, own.Color));
        Assert.Contains(relay.Requests, sent => sent.StartsWith("ChangeUserAvatar.php", StringComparison.Ordinal) && sent.EndsWith("=5", StringComparison.Ordinal));
    }

    [Fact]
    public void A_locked_icon_says_what_it_needs_and_unlocks_for_good_once_that_is_reached()
    {
        using var game = new GameHarness();
        game.Go("profile", "icons");
        (int Icon, string Hint, Action Earn)[] cases =
        [
            (32, "level 2", () => ExperienceManager.OnAddExperience.Raise(70)),
            (20, "100", () => SetTrophies(100)),
            (49, "<uppercase>Marge</uppercase>", () => SkirmerManager.UnlockSkirmer(5, hasUpdate: true)),
        ];
        // Each icon is tapped while locked, which must name the condition in a toast. Then the
        // condition is met with the popup still open, and both the flag and the lock must follow
        // at once.
        foreach (var (icon, hint, earn) in cases)
        {
            game.Tap($"icon-{icon}");
            Assert.Contains(hint, game.Toast);
            earn();
            Assert.Equal((true, false), (game.Record.profileIcons[icon], game.Shows($"icon-{icon}/locked")));
        }

        // The total falls back to 0, yet icon 20 can still be chosen, because its flag in the
        // record outlasts the trophies. Icon 21 was never reached: it needs 250 and the total only
        // got to 100.
        SetTrophies(0);
        game.Tap("icon-20");
        Assert.Equal((20, Menu.Profile, false), (game.Record.ProfileIconID, game.Menu, game.Record.profileIcons[21]));

        // Sets the total first and announces it second, so that whoever listens sees the new
        // number.
        static void SetTrophies(int total)
        {
            TrophyController.SetTrophySkirmer(0, total);
            TrophyController.OnUpdateTrophy.Raise();
        }
    }

    /// <summary>
    /// A row gives either a trophy total or a level, and the other is 0, which also picks the way
    /// to earn it below.
    /// </summary>
    [Theory]
    [InlineData(21, 250, 0)]
    [InlineData(24, 2000, 0)]
    [InlineData(26, 6000, 0)]
    [InlineData(28, 15_000, 0)]
    [InlineData(30, 30_000, 0)]
    [InlineData(31, 45_000, 0)]
    [InlineData(60, 200_001, 0)]
    [InlineData(33, 0, 5)]
    [InlineData(37, 0, 30)]
    [InlineData(41, 0, 80)]
    [InlineData(43, 0, 125)]
    public void An_icon_stays_locked_one_short_of_its_total_or_level(int icon, int trophies, int level)
    {
        // Starts one short: 250 trophies start at 249, level 5 at level 4. The lower bounds keep a
        // row's unused 0 from becoming -1 trophies or level -1.
        using var game = new GameHarness(record =>
        {
            record.OpenBattles(Math.Max(trophies - 1, 0));
            record.Level = Math.Max(level - 1, 1);
        });
        game.Go("profile", "icons");
        Assert.True(game.Shows($"icon-{icon}/locked"));

        // Adds just what is missing. For a level that is the experience from the one before, so a
        // row with 5 asks for the step up from 4.
        if (trophies > 0)
        {
            TrophyController.SetTrophySkirmer(0, trophies);
            TrophyController.OnUpdateTrophy.Raise();
        }
        else
            ExperienceManager.OnAddExperience.Raise(ExperienceManager.ImproveGetNextLevelExp(level - 1));

        Assert.Equal((true, false), (game.Record.profileIcons[icon], game.Shows($"icon-{icon}/locked")));
    }

    [Fact]
    public void A_video_icon_needs_the_whole_video()
    {
        using var game = new GameHarness();
        game.Go("profile", "icons", "icon-12", "watchvideo");
        game.AbandonVideo();
        Assert.False(game.Record.profileIcons[12]);

        game.Wait(2);
        // The offer is still open after the abandoned video, so the icon need not be tapped again.
        game.Tap("watchvideo");
        game.WatchVideo();
        // Watching only unlocks the icon; this tap chooses it.
        game.Tap("icon-12");
        Assert.Equal(12, game.Record.ProfileIconID);
    }
}
