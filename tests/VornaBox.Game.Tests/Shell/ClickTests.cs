using VornaBox.Drop.Reveal.Summary;
using VornaBox.Platform.UI;
using VornaBox.Shell.Navigation;

namespace VornaBox.Tests.Shell;

public sealed class ClickTests
{
    // Each place is a button whose click closes or leaves its panel, with something else that takes clicks underneath.
    [Theory]
    [InlineData("collect", false)]
    [InlineData("collect", true)]
    [InlineData("greeting", false)]
    [InlineData("greeting", true)]
    [InlineData("report", false)]
    [InlineData("report", true)]
    [InlineData("summary", false)]
    [InlineData("summary", true)]
    [InlineData("shop", false)]
    [InlineData("shop", true)]
    public void A_click_acts_once_on_what_was_under_the_pointer_and_never_on_what_its_closing_uncovers(
        string place, bool inOneFrame)
    {
        using var game = new GameHarness(new Setup
        {
            FreshInstall = place == "greeting",
            Record = place == "collect" ? record => record.OpenBattles(100) : null,
        });
        var (click, expected) = Prepare(game, place);
        if (inOneFrame)
            game.ClickTwiceInOneFrame(click);
        else
            game.DoubleClick(click);

        game.Wait(1);
        Assert.Equal(expected, Screen(game));
        if (place == "greeting")
        {
            game.Stage.Input.Type("Robin");
            Assert.Equal("Robin", ((TextField)game.Find("name")).Text);
        }
    }

    private static (Vector2 Click, string Screen) Prepare(GameHarness game, string place)
    {
        switch (place)
        {
            case "collect":
                game.PlayBattles();
                game.Tap("battle-log/continue");
                return (game.Aim(game.Find("exit")), "Main");
            case "greeting":
                return (game.Aim(game.Find("next")), "name");
            case "report":
                game.Go("more", "settings", "bug-report");
                game.Type("bug-description", "It rattles");
                return (game.Aim(game.Find("send")), "Setting");
            case "summary":
                var info = game.Aim(game.Find("box-Box/info"));
                game.Tap("box-Box/open", thenWait: 0);
                game.TapUntil<FinalPanel>();
                game.Wait(2);
                return (info, "Main");
            default:
                return (game.Aim(game.Find("shop")), "Shop");
        }
    }

    private static string Screen(GameHarness game) =>
        game.Stage.SceneName != Game.MainScene ? game.Stage.SceneName
        : game.Shows("next") ? "greeting"
        : game.Shows("agree") ? "name" : $"{game.Menu}";
}
