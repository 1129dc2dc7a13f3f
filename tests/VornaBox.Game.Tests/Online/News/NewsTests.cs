/*
 * Walks the news popup in a running game and checks the order of its items, their unread marks and
 * the badge on the menu. The state that counts builds up from step to step: how often the feed has
 * been opened and which item was left open. The steps of a test therefore cannot be reordered.
 */
namespace VornaBox.Tests.Online.News;

public sealed class NewsTests
{
    [Fact]
    public void The_newest_item_is_on_top_and_all_stay_new_until_the_second_opening()
    {
        using var game = new GameHarness();
        game.Go("more", "news");
        // Y grows upwards here, so the larger value belongs to the item nearer the top.
        Assert.True(game.Find("news-welcome").ScreenPosition.Y > game.Find("news-leaders").ScreenPosition.Y);
        game.Tap("news-welcome");
        Assert.Contains("WELCOME", game.TextOf("news-details"));

        game.Go("close", "more");
        // Reading one item has not lowered the count: all four stay new until the feed opens a
        // second time.
        Assert.Equal("4", game.TextOf("badge-News"));
        game.Tap("news");
        Assert.True(game.Shows("news-welcome") && !game.Shows("unread"));

        game.Restart();
        game.Go("more", "news", "close", "more");
        Assert.False(game.Shows("badge-News"));
    }

    [Fact]
    public void An_item_shows_its_title_and_picture_and_leads_back_to_the_feed_which_opens_again_as_a_feed()
    {
        using var game = new GameHarness();
        game.Go("more", "news");
        Assert.True(game.Shows("news-welcome/unread"));
        // Counted just before the tap, so that clicks from the way here do not matter.
        var clicks = game.Sounds.Count(sound => sound == "menu_click_08");
        game.Tap("news-welcome");
        Assert.StartsWith("The boxes are open!\nFifty-four fighters", game.TextOf("news-details"));
        Assert.True(game.Shows("preview") && !game.Shows("news-leaders"));
        Assert.Equal(clicks + 1, game.Sounds.Count(sound => sound == "menu_click_08"));

        game.Tap("back");
        Assert.True(game.Shows("news-leaders") && !game.Shows("news-details"));
        Assert.Contains("menu_go_back_01", game.Sounds);

        // Left on an item, the popup opens again on the feed, which the second opening has read.
        game.Tap("news-welcome");
        game.Go("close", "more", "news");
        Assert.True(game.Shows("news-leaders") && !game.Shows("news-details") && !game.Shows("unread"));
        game.Go("close", "more");
        Assert.False(game.Shows("badge-News"));
    }
}
