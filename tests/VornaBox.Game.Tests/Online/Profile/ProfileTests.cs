using VornaBox.Collection.Fighters;
using VornaBox.Modes.Trophies;
using VornaBox.Online.Leaderboard;
using VornaBox.Online.Profile;
using VornaBox.Platform.Input;
using VornaBox.Platform.UI;
using VornaBox.Shell.Navigation;
using VornaBox.State.Level;

namespace VornaBox.Tests.Online.Profile;

public sealed class ProfileTests
{
    [Fact]
    public void A_new_player_opens_a_box_with_the_third_tap_and_is_greeted_only_once()
    {
        using var game = new GameHarness(new Setup { FreshInstall = true });
        game.Go("next", "confirm", "box-Box");
        Assert.NotNull(game.RevealPanel);

        game.Restart();
        Assert.Equal(("Unknown", false), (game.Record.PlayerName, game.Shows("greeting")));
    }

    [Fact]
    public void Enter_confirms_the_greeting_only_with_the_box_ticked_and_only_once()
    {
        using var game = new GameHarness(new Setup { FreshInstall = true });
        game.Go("next", "agree");
        game.Type("name", "A;very;long name indeed");
        game.Press(Key.Enter);
        Assert.Equal(("", false), (game.Record.PlayerName, game.Shows("confirm")));

        game.Go("agree", "name");
        game.Stage.Input.PressKey(Key.Enter);
        game.Press(Key.Enter);
        Assert.Equal("Averylong name i", game.TextOf("profile"));
    }

    [Fact]
    public void The_profile_shows_the_record_as_it_stands_and_a_blank_new_name_changes_nothing()
    {
        using var game = new GameHarness();
        (game.Record.ObscuredCollectBlueGift, game.Record.ObscuredCollectRedGift) = (3, 4);
        game.Go("profile", "rename");
        game.Type("name", "  ");
        game.Tap("confirm");

        Assert.Equal(("Tester", true), (game.Record.PlayerName, game.Shows("change-name")));
        Assert.Equal(("7", "1/54"), (game.TextOf("profile-gifts"), game.TextOf("profile-fighters")));
        Assert.Equal((10, $"#{LeadersManager.login}"), (game.TextOf("player-tag").Length, game.TextOf("player-tag")));
    }

    [Fact]
    public void The_premium_pass_swaps_each_colour_for_its_twin_until_it_is_lost()
    {
        using var game = new GameHarness(record => record.NickColorID = 5);
        PremiumNickNameManager.OnChangePremium.Raise(true);
        Assert.Equal(ProfileManager.data.PremiumColors[5].gradient, ((Label)game.Find("profile/nickname")).Gradient);

        game.Go("profile", "colors", "color-3");
        Assert.Equal((15, Menu.Profile), (game.Record.NickColorID, game.Menu));
        game.Restart();
        Assert.Equal(3, game.Record.NickColorID);
        Assert.Same(ProfileManager.GetColorData(23), ProfileManager.GetColorData(500));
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
        foreach (var (icon, hint, earn) in cases)
        {
            game.Tap($"icon-{icon}");
            Assert.Contains(hint, game.Toast);
            earn();
            Assert.Equal((true, false), (game.Record.profileIcons[icon], game.Shows($"icon-{icon}/locked")));
        }

        SetTrophies(0);
        game.Tap("icon-20");
        Assert.Equal((20, Menu.Profile, false), (game.Record.ProfileIconID, game.Menu, game.Record.profileIcons[21]));

        static void SetTrophies(int total)
        {
            TrophyController.SetTrophySkirmer(0, total);
            TrophyController.OnUpdateTrophy.Raise();
        }
    }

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
        using var game = new GameHarness(record =>
        {
            record.OpenBattles(Math.Max(trophies - 1, 0));
            record.Level = Math.Max(level - 1, 1);
        });
        game.Go("profile", "icons");
        Assert.True(game.Shows($"icon-{icon}/locked"));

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
        game.Tap("watchvideo");
        game.WatchVideo();
        game.Tap("icon-12");
        Assert.Equal(12, game.Record.ProfileIconID);
    }
}
