/*
 * Tests achievements from the saved counters through to the page the player claims on. Most tests
 * set counters in the record, open the page through the menu, and compare its texts and the paid
 * currencies with written-out numbers. The page is left and opened again after a counter changes,
 * so each check reads a freshly opened page. The last two tests build Achievement objects by hand
 * to check the goal text and the content check without the page.
 */
using VornaBox.Modes.Achievements;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Localization;
using VornaBox.State.Saves;

namespace VornaBox.Tests.Modes.Achievements;

public sealed class AchievementTests
{
    [Fact]
    public void An_achievement_is_claimed_level_by_level_and_stays_complete()
    {
        // 30 boxes pass the targets 3 and 25 but not 100, so two levels are waiting and the third
        // is not. Gems and coins start at 0 so that the totals below are the rewards alone.
        using var game = new GameHarness(record => (record.Gems, record.Coins, record.ObscuredAdBox) = (0, 0, 30));
        // The badge counts the achievement once, although two of its levels can be claimed.
        Assert.Equal("1", game.TextOf("badge-Achievement"));

        game.Go("more", "achievements");
        Assert.Equal(("Open 3 Telly Boxes", "<sprite name=Coin>200\n<sprite name=Gem>15", "Collect"),
            (game.TextOf("achievement-10/goal"), game.TextOf("achievement-10/rewards"), game.TextOf("achievement-10/claim")));
        game.Go("achievement-10/claim", "achievement-10/claim");
        // The two claims add up: 15 + 50 gems and 200 + 1000 coins.
        Assert.Equal((65, 1200, "30/100"), (game.Record.Gems, game.Record.Coins, game.TextOf("achievement-10/progress")));
        Assert.Equal(("Open 100 Telly Boxes", "<sprite name=Coin>4000\n<sprite name=Gem>150"),
            (game.TextOf("achievement-10/goal"), game.TextOf("achievement-10/rewards")));
        game.Tap("home");
        Assert.False(game.Shows("badge-Achievement"));

        game.Record.ObscuredAdBox = 100;
        game.Go("more", "achievements", "achievement-10/claim");
        // The restart shows that the finished state comes back from the save and not from memory.
        game.Restart();
        game.Go("more", "achievements");

        // The last level adds 150 gems to 65 and 4000 coins to 1200.
        Assert.Equal((215, 5200), (game.Record.Gems, game.Record.Coins));
        Assert.Equal("<sprite name=Star><sprite name=Star><sprite name=Star>", game.TextOf("achievement-10/stars"));
        Assert.Contains(Loc.Get("achievement-complete"), game.TextOf("achievement-10"));
        Assert.False(game.Shows("achievement-10/claim"));
        Assert.False(game.Shows("achievement-10/rewards"));
    }

    [Fact]
    public void Each_achievement_counts_its_own_subject_and_the_two_unavailable_ones_nothing()
    {
        // Each counter gets a number of its own, 100 plus the achievement's id, so a counter read
        // for the wrong achievement shows up. Ids 14 and 19 have the number put straight into
        // their saves.
        using var game = new GameHarness(record =>
        {
            record.Own(fighters: 54);
            (record.ObscuredBox, record.ObscuredBigBox, record.ObscuredMegaBox, record.ObscuredAdBox) = (107, 108, 109, 110);
            (record.ObscuredAllBox, record.ObscuredCollectGems, record.ObscuredCollectCoins) = (111, 112, 113);
            (record.ObscuredCollectStarPoints, record.ObscuredCollectRedGift, record.ObscuredCollectBlueGift) = (115, 116, 117);
            (record.achivement[14].value, record.achivement[19].value) = (114, 119);
        });

        game.Go("more", "achievements");

        // The position in the list is the id. The values 114 and 119 must still be there after the
        // page has opened, which shows that nothing was counted over them.
        Assert.Equal([11, 6, 8, 9, 8, 6, 54, 107, 108, 109, 110, 111, 112, 113, 114, 115, 116, 117, 6, 119],
            game.Record.achivement.Select(save => save.value));
        Assert.Equal([14, 19], Enumerable.Range(0, 20).Where(id => !game.Shows($"achievement-{id}")));
    }

    // Each level: its target, then the gems and coins it pays.
    [Theory]
    [InlineData(7, "25 10 200, 250 40 1000, 2000 150 5000")]
    [InlineData(8, "5 15 250, 50 60 1200, 300 200 5000")]
    [InlineData(9, "3 25 300, 25 80 1500, 150 250 6000")]
    [InlineData(10, "3 15 200, 25 50 1000, 100 150 4000")]
    [InlineData(11, "10 15 150, 300 80 1500, 3000 300 8000")]
    [InlineData(12, "250 0 500, 2500 0 3000, 20000 0 15000")]
    [InlineData(13, "2000 20 0, 30000 100 0, 300000 400 0")]
    public void A_level_is_claimable_at_its_target_and_not_one_before_and_pays_its_own_reward(int id, string levels)
    {
        using var game = new GameHarness(record => (record.Gems, record.Coins) = (0, 0));
        var (gems, coins) = (0, 0);
        foreach (var level in levels.Split(", ").Select(level => level.Split(' ').Select(int.Parse).ToArray()))
        {
            // The counter is set while the page is closed, one short of the target, so the page
            // must show the level as not yet claimable.
            Count(game.Record, id, level[0] - 1);
            game.Go("more", "achievements");
            Assert.Equal($"{level[0] - 1}/{level[0]}", game.TextOf($"achievement-{id}/progress"));
            // Coins come before gems, one to a line.
            Assert.Equal(string.Join('\n', (string[])[.. Reward("Coin", level[2]), .. Reward("Gem", level[1])]),
                game.TextOf($"achievement-{id}/rewards"));
            Assert.False(game.Shows($"achievement-{id}/claim"));
            game.Tap("home");

            Count(game.Record, id, level[0]);
            game.Go("more", "achievements", $"achievement-{id}/claim");
            // The expected totals grow inside the assertion: for id 7 the gems go 10, 50, 200 and
            // the coins 200, 1200, 6200.
            Assert.Equal((gems += level[1], coins += level[2]), (game.Record.Gems, game.Record.Coins));
            game.Tap("home");
        }

        // A currency the level does not pay is left out of its rewards.
        static string[] Reward(string icon, int amount) => amount == 0 ? [] : [$"<sprite name={icon}>{amount}"];

        static void Count(SaveCell record, int id, int value)
        {
            switch (id)
            {
                case 7: record.ObscuredBox = value; break;
                case 8: record.ObscuredBigBox = value; break;
                case 9: record.ObscuredMegaBox = value; break;
                case 10: record.ObscuredAdBox = value; break;
                case 11: record.ObscuredAllBox = value; break;
                case 12: record.ObscuredCollectGems = value; break;
                // Only id 13 of the theory's rows ends up here; a row with a new id needs a case
                // of its own.
                default: record.ObscuredCollectCoins = value; break;
            }
        }
    }

    [Fact]
    public void One_level_goes_without_its_target_and_several_name_the_target_of_the_level_shown()
    {
        using var game = new GameHarness();
        Achive[] levels = [new() { MaxValue = 3 }, new() { MaxValue = 25 }];

        // With a single level the placeholder stays in the text unfilled, since there is no choice
        // of target to name.
        Assert.Equal("Open {0} Telly Boxes", Goal(levels[..1]).Describe(0));
        Assert.Equal(("Open 3 Telly Boxes", "Open 25 Telly Boxes"), (Goal(levels).Describe(0), Goal(levels).Describe(1)));

        static Achievement Goal(Achive[] levels) =>
            new() { id = 10, DescriptionKey = "achievement-video-boxes", info = [.. levels] };
    }

    // Levels, whether the icon and the description are there, and whether the entry is shown at all.
    [Theory]
    [InlineData(1, true, true, false, true)]
    [InlineData(3, true, true, false, true)]
    [InlineData(0, true, true, false, false)]
    [InlineData(4, true, true, false, false)]
    [InlineData(2, false, true, false, false)]
    [InlineData(2, true, false, false, false)]
    [InlineData(0, false, false, true, true)]
    public void The_content_check_wants_an_icon_a_description_and_one_to_three_levels_of_a_shown_achievement(
        int levels, bool hasIcon, bool hasDescription, bool isUnavailable, bool isInOrder)
    {
        using var game = new GameHarness();
        var achievement = new Achievement
        {
            isUnavailable = isUnavailable,
            icon = hasIcon ? Art.Get("boxes/ad") : null,
            DescriptionKey = hasDescription ? "achievement-video-boxes" : "",
            info = [.. Enumerable.Range(1, levels).Select(level => new Achive { MaxValue = level })],
        };

        // The row with no levels, icon or description passes only because it is unavailable; every
        // other row that lacks something gives this one message.
        Assert.Equal(isInOrder ? [] : ["an achievement needs an icon, a description and one to three levels"],
            achievement.FindProblems());
    }
}
