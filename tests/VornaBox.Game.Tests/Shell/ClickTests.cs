using VornaBox.Content;
using VornaBox.Drop;
using VornaBox.Drop.Boxes;
using VornaBox.Drop.Reveal.Summary;
using VornaBox.Modes.Battle.Results;
using VornaBox.Modes.Gifts;
using VornaBox.Modes.Minigames;
using VornaBox.Platform.UI;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Notices;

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

    // Steady rhythms of a player hurrying on, from fast to about a tap a second.
    public static TheoryData<string, float> Rhythms
    {
        get
        {
            var cases = new TheoryData<string, float>();
            foreach (var place in (string[])["summary", "results", "gift", "minigame"])
            {
                foreach (var seconds in (float[])[0.1f, 0.17f, 0.3f, 0.4f, 0.52f, 0.6f, 0.8f, 0.95f])
                    cases.Add(place, seconds);
            }

            return cases;
        }
    }

    // A player taps one spot at a steady rate through a panel's end and goes on after it, as the hand keeps its rhythm:
    // what the end uncovers there takes none of those taps, each of which is marked, but the first tap after a pause
    // takes it. Under a Crate's summary lies the gem box; the battle button, the log's continue and the collect lie on
    // one spot; under a gift's and a minigame's prize lies a menu button.
    [Theory]
    [MemberData(nameof(Rhythms))]
    public void A_steady_tap_through_a_panels_end_takes_nothing_that_the_end_uncovers(string place, float secondsBetween)
    {
        using var game = new GameHarness(record =>
        {
            record.Gems = 500;
            record.OpenBattles(100);
        });
        List<BoxType> opened = [];
        var runs = 0;
        using var counting = BoxSystem.OnOpenBox.Subscribe((box, _) => opened.Add(box.type));
        using var running = VisualizationBattleManager.OnStartLoad.Subscribe(_ => runs++);
        var (spot, isClosed, hasActed) = Prepare(game, place, secondsBetween, () => (opened, runs));
        var gems = game.Record.Gems;

        game.TapSteadily(spot, secondsBetween, until: isClosed);
        var (presses, marks) = (0, 0);
        using (game.Stage.Input.OnInterrupt.Subscribe(() => presses++))
        using (game.Stage.Input.OnHeldBack.Subscribe(_ => marks++))
            game.TapSteadily(spot, secondsBetween, thenSeconds: 3);

        Assert.Equal((false, true, presses), (hasActed(), isClosed(), marks));
        if (place == "summary")
        {
            Assert.Equal(gems, game.Record.Gems);
            Assert.Equal([BoxType.Box], opened);
        }

        game.Wait(1.5f);
        game.TapAt(spot);
        Assert.True(hasActed());
    }

    // Each press held back shows a ring where it landed, briefly; a press that acts shows none.
    [Fact]
    public void A_press_held_back_is_marked_where_it_landed_for_a_moment()
    {
        using var game = new GameHarness();
        var marks = game.Get<HeldTapMarks>().Node;
        var crate = game.Aim(game.Find("box-Box/open"));
        game.Tap("box-Box/open", thenWait: 0.3f);
        game.TapSteadily(crate, 0.3f, until: () => game.RevealPanel == null);
        Assert.Empty(marks.Children);

        game.TapSteadily(crate, 0.3f, thenSeconds: 0.3f);
        var ring = Assert.Single(marks.Children);
        Assert.True(Vector2.Distance(crate, ring.ScreenPosition) < 1, $"The ring is at {ring.ScreenPosition}, not {crate}");
        game.Wait(0.5f);
        Assert.Empty(marks.Children);
    }

    // Where the steady taps go, once the panel is up; when it has closed; and whether what lay under it has acted.
    private static (Vector2 Spot, Func<bool> IsClosed, Func<bool> HasActed) Prepare(
        GameHarness game, string place, float secondsBetween, Func<(List<BoxType> Opened, int Runs)> counts)
    {
        switch (place)
        {
            case "summary":
                var gemBox = game.Aim(game.Find("box-BigBox/open"));
                game.Tap("box-Box/open", thenWait: secondsBetween);
                return (gemBox, () => game.RevealPanel == null, () => counts().Opened.Contains(BoxType.BigBox));
            case "results":
                // The battle button, then the log's continue that its run brings up there, then its collect.
                var spot = game.Aim(game.Find("PlayGameButton/play"));
                game.TapSteadily(spot, secondsBetween, thenSeconds: 3);
                Assert.Equal((1, true), (counts().Runs, game.Shows("battle-log/continue")));
                game.Wait(1.5f);
                game.TapSteadily(spot, secondsBetween, thenSeconds: 3);
                Assert.Equal((1, true), (counts().Runs, game.Shows("exit")));
                game.Wait(1.5f);
                return (spot, () => game.Menu == Menu.Main, () => counts().Runs == 2);
            case "gift":
                game.Restart(after: GameContent.Get<GiftTable>().red.currentFirstStart);
                var gameButton = GameHarness.AreaOf(game.Find("event"));
                game.Tap("gift-red", thenWait: 1);
                game.Tap("present-0", thenWait: 2);
                return (Overlap(GameHarness.AreaOf(game.Find("gifts/close")), gameButton),
                    () => game.Menu == Menu.Main, () => game.Menu == Menu.SelectGameEvent);
            default:
                var wardrobe = GameHarness.AreaOf(game.Find("wardrobe"));
                game.OpenMinigame(MiniGameType.Memory);
                game.ClearBoard();
                return (Overlap(GameHarness.AreaOf(game.Find("done")), wardrobe),
                    () => game.Menu == Menu.Main, () => game.Shows("wardrobe-popup"));
        }
    }

    private static Vector2 Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b)
    {
        var (low, high) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        Assert.True(Vector2.LessThanAll(low, high), "The panel's button covers nothing that takes taps");
        return (low + high) / 2;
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
