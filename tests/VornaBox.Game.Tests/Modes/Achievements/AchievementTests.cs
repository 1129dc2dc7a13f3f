using VornaBox.Platform.Localization;

namespace VornaBox.Tests.Modes.Achievements;

public sealed class AchievementTests
{
    [Fact]
    public void An_achievement_is_claimed_level_by_level_and_stays_complete()
    {
        using var game = new GameHarness(record => (record.Gems, record.Coins, record.ObscuredAdBox) = (0, 0, 30));
        Assert.Equal("1", game.TextOf("badge-Achievement"));

        game.Go("more", "achievements", "achievement-10/claim", "achievement-10/claim");
        Assert.Equal((65, 1200, "30/100"), (game.Record.Gems, game.Record.Coins, game.TextOf("achievement-10/progress")));
        game.Tap("home");
        Assert.False(game.Shows("badge-Achievement"));

        game.Record.ObscuredAdBox = 100;
        game.Go("more", "achievements", "achievement-10/claim");
        game.Restart();
        game.Go("more", "achievements");

        Assert.Equal((215, 5200), (game.Record.Gems, game.Record.Coins));
        Assert.Equal("<sprite name=Star><sprite name=Star><sprite name=Star>", game.TextOf("achievement-10/stars"));
        Assert.Contains(Loc.Get("achievement-complete"), game.TextOf("achievement-10"));
        Assert.False(game.Shows("achievement-10/claim"));
    }

    [Fact]
    public void Each_achievement_counts_its_own_subject_and_the_two_unavailable_ones_nothing()
    {
        using var game = new GameHarness(record =>
        {
            record.Own(fighters: 54);
            (record.ObscuredBox, record.ObscuredBigBox, record.ObscuredMegaBox, record.ObscuredAdBox) = (107, 108, 109, 110);
            (record.ObscuredAllBox, record.ObscuredCollectGems, record.ObscuredCollectCoins) = (111, 112, 113);
            (record.ObscuredCollectStarPoints, record.ObscuredCollectRedGift, record.ObscuredCollectBlueGift) = (115, 116, 117);
            (record.achivement[14].value, record.achivement[19].value) = (114, 119);
        });

        game.Go("more", "achievements");

        Assert.Equal([11, 6, 8, 9, 8, 6, 54, 107, 108, 109, 110, 111, 112, 113, 114, 115, 116, 117, 6, 119],
            game.Record.achivement.Select(save => save.value));
        Assert.Equal([14, 19], Enumerable.Range(0, 20).Where(id => !game.Shows($"achievement-{id}")));
    }
}
