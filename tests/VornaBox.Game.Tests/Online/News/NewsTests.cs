namespace VornaBox.Tests.Online.News;

public sealed class NewsTests
{
    [Fact]
    public void The_newest_item_is_on_top_and_all_stay_new_until_the_second_opening()
    {
        using var game = new GameHarness();
        game.Go("more", "news");
        Assert.True(game.Find("news-welcome").ScreenPosition.Y > game.Find("news-leaders").ScreenPosition.Y);
        game.Tap("news-welcome");
        Assert.Contains("WELCOME", game.TextOf("news-details"));

        game.Go("close", "more");
        Assert.Equal("4", game.TextOf("badge-News"));
        game.Tap("news");
        Assert.True(game.Shows("news-welcome") && !game.Shows("unread"));

        game.Restart();
        game.Go("more", "news", "close", "more");
        Assert.False(game.Shows("badge-News"));
    }
}
