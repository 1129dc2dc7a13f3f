/*
 * Checks the rating screen and the prompt that opens it unasked, and how a launch treats the
 * stored drop counter. The prompt tests advance the game's clock with Wait and Restart, so minutes
 * and days of play pass without real delay. An empty store link stands for a game with no store
 * page.
 */
using VornaBox.Platform;
using VornaBox.Shell.Navigation;

namespace VornaBox.Tests.Shell.Rating;

public sealed class RatingTests
{
    private const string Store = "https://example.org/vornabox";

    [Theory]
    [InlineData("star_2", 0)]
    [InlineData("star_3", 1)]
    public void Four_stars_or_more_lead_to_the_store_page(string star, int pagesOpened)
    {
        using var game = new GameHarness(new Setup { Settings = new() { StoreLink = Store } });

        // Stars count from 0, so star_3 is the fourth. The fifth is tapped first to show that the
        // last tap decides, even when it lowers the rating.
        game.Go("more", "settings", "rate", "star_4", star, "send");

        Assert.Equal(Enumerable.Repeat(Store, pagesOpened), game.Links);
    }

    [Theory]
    [InlineData("", "", false)]
    [InlineData(Store, "not-now", true)]
    [InlineData(Store, "never", false)]
    public void The_prompt_shows_by_itself_only_with_a_store_page_and_until_declined(string link, string answer, bool showsLater)
    {
        using var game = new GameHarness(new Setup { Settings = new() { StoreLink = link } });
        game.Wait(31 * 60);
        Assert.Equal(link != "", game.Shows("rating"));
        if (answer != "")
            game.Tap(answer);

        // Within the same session the prompt must not return, whatever the answer was.
        game.Wait(121);
        Assert.False(game.Shows("rating"));
        // Three days later "not-now" lets the prompt come back, while "never" keeps it away.
        game.Restart(after: TimeSpan.FromDays(3));
        game.Wait(121);
        Assert.Equal(showsLater, game.Shows("rating"));
    }

    [Fact]
    public void The_prompt_waits_while_something_other_than_a_menu_has_the_screen()
    {
        using var game = new GameHarness(new Setup { Settings = new() { StoreLink = Store } });
        MainController.Open(Menu.None);
        game.Wait(31 * 60);
        Assert.False(game.Shows("rating"));

        MainController.Open(Menu.Main);
        // The time already ran out while no menu was open, so a single step is enough once Main is
        // back.
        game.Step();
        Assert.True(game.Shows("rating"));
    }

    [Theory]
    [InlineData(true, 150, 1)]
    [InlineData(true, 100, 100)]
    [InlineData(false, 150, 150)]
    public void A_new_version_resets_a_runaway_drop_counter(bool isUpdate, int stored, int expected)
    {
        using var game = new GameHarness(record => record.unsuccessfulCount = stored);
        game.Quit();
        // A stored version other than the running one makes the next launch count as an update.
        // Only then is 150 cut to 1, while 100 is kept even then.
        if (isUpdate)
            App.Store.Save("Version", "0.9.0");

        game.Launch();

        Assert.Equal(expected, game.Record.unsuccessfulCount);
    }
}
