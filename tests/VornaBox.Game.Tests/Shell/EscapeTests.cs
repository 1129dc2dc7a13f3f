using VornaBox.Modes.Minigames;
using VornaBox.Platform;
using VornaBox.Platform.Ads;
using VornaBox.Platform.Input;
using VornaBox.Shell.Ads;
using VornaBox.Shell.Navigation;

namespace VornaBox.Tests.Shell;

public sealed class EscapeTests
{
    private const int MostPresses = 40;

    // Each screen, and where its own tap, continue, close or back leads.
    [Theory]
    [InlineData("box", "Main")]
    [InlineData("battle-log", "finish")]
    [InlineData("round-over", "Main")]
    [InlineData("slots", "Main")]
    [InlineData("about-videos", "video")]
    [InlineData("name", "name")]
    public void Escape_does_what_the_top_screens_own_way_on_does(string screen, string expected)
    {
        using var game = new GameHarness(new Setup
        {
            FreshInstall = screen == "name",
            Record = screen == "battle-log" ? record => record.OpenBattles(100) : null,
        });
        Open(game, screen);
        for (var presses = 0; presses < MostPresses && Where(game) == screen; presses++)
            game.Press(Key.Escape);

        Assert.Equal(expected, Where(game));
        if (screen == "box")
            Assert.Equal(1, game.Record.ObscuredBox);
        if (screen == "about-videos")
            Assert.Equal(ConsentStatus.NonPersonalized, App.Ads.Consent);
    }

    private static void Open(GameHarness game, string screen)
    {
        switch (screen)
        {
            case "box":
                game.Tap("box-Box/open");
                break;
            case "battle-log":
                game.PlayBattles();
                break;
            case "round-over":
                game.OpenMinigame(MiniGameType.Memory);
                game.ClearBoard();
                break;
            case "slots":
                game.Go("more", "settings", "saves");
                break;
            case "about-videos":
                App.Preferences.DeleteKey(AdService.ConsentKey);
                game.Restart();
                ADSHandler.Instance.ShowRewardedVideo(() => { }, () => { });
                game.Wait(0.4f);
                break;
            case "name":
                game.Tap("next");
                break;
        }
    }

    private static string Where(GameHarness game) =>
        game.Stage.SceneName != Game.MainScene ? "slots"
        : game.RevealPanel != null ? "box"
        : game.Shows("battle-log") ? "battle-log"
        : game.Shows("exit") ? "finish"
        : game.Shows("done") ? "round-over"
        : game.Shows("consent") ? "about-videos"
        : game.Shows("spot") ? "video"
        : game.Shows("agree") ? "name"
        : $"{game.Menu}";
}
