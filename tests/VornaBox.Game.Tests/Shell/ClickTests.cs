using VornaBox.Drop;
using VornaBox.Drop.Boxes;
using VornaBox.Drop.Reveal.Summary;
using VornaBox.Modes.Battle.Results;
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

    // A player taps one spot steadily through a Crate's reveal, at whatever rate, and goes on after its end: the gem box
    // that the end uncovers there takes nothing from that streak, but the first tap after a pause opens it.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.17f)]
    [InlineData(0.3f)]
    [InlineData(0.4f)]
    public void A_steady_tap_through_a_reveal_opens_nothing_that_its_end_uncovers(float secondsBetween)
    {
        using var game = new GameHarness(record => record.Gems = 500);
        List<BoxType> opened = [];
        using var counting = BoxSystem.OnOpenBox.Subscribe((box, _) => opened.Add(box.type));
        var gemBox = game.Aim(game.Find("box-BigBox/open"));

        game.Tap("box-Box/open", thenWait: secondsBetween);
        var gems = game.Record.Gems;
        game.TapSteadily(gemBox, secondsBetween, until: () => game.RevealPanel == null, thenSeconds: 3);

        Assert.Equal((gems, Menu.Main), (game.Record.Gems, game.Menu));
        Assert.Equal([BoxType.Box], opened);
        game.Wait(0.6f);
        game.TapAt(gemBox);
        Assert.Equal([BoxType.Box, BoxType.BigBox], opened);
    }

    // The same through a run's results: the steady taps take the log's "continue" and no more; after a pause the first
    // tap leaves the results, and the battle button that this uncovers starts no second run until the next pause.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(0.4f)]
    public void A_steady_tap_through_a_runs_results_starts_no_other_run(float secondsBetween)
    {
        using var game = new GameHarness(record => record.OpenBattles(100));
        var runs = 0;
        using var counting = VisualizationBattleManager.OnStartLoad.Subscribe(_ => runs++);
        game.PlayBattles();
        var spot = game.Aim(game.Find("battle-log/continue"));

        game.TapSteadily(spot, secondsBetween, thenSeconds: 3);
        Assert.Equal((1, true), (runs, game.Shows("exit")));

        game.Wait(0.6f);
        game.TapSteadily(spot, secondsBetween, thenSeconds: 3);
        Assert.Equal((1, Menu.Main), (runs, game.Menu));
        Assert.Contains(game.Find("PlayGameButton/play"), game.Stage.Input.HitTest(spot)!.Lineage());

        game.Wait(0.6f);
        game.TapAt(spot);
        Assert.Equal(2, runs);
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
