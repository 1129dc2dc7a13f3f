using VornaBox.Modes.Minigames;
using VornaBox.Platform.Input;
using VornaBox.Shell.Navigation;
using VornaBox.Shell.Popups;
using VornaBox.State;

namespace VornaBox.Tests.Modes.Minigames;

public sealed class TappingTests
{
    [Fact]
    public void The_clicker_books_points_at_once_and_pays_the_rest_when_its_result_is_collected()
    {
        using var game = new GameHarness();
        var (coins, gems) = (game.Record.Coins, game.Record.Gems);
        game.OpenMinigame(MiniGameType.Clicker);
        while (game.Shows("bubble"))
            game.Tap("bubble", thenWait: 0.1f);
        var (total, points) = (game.TextOf("total"), game.Record.skirmers[0].pointsValue);
        Assert.Equal((coins, gems), (game.Record.Coins, game.Record.Gems));

        game.TapAt(new(800, 0));
        Assert.True(game.Shows("done"));
        game.Press(Key.Escape);
        (coins, gems) = (game.Record.Coins - coins, game.Record.Gems - gems);
        Assert.True(points > 0 && coins > 0 && gems > 0);
        Assert.Equal($"<sprite name=Powerpoint>{points}      <sprite name=Coin>{coins}      <sprite name=Gem>{gems}", total);
        Assert.Equal(Menu.Main, game.Menu);

        game.Tap("minigames");
        Assert.True(game.Shows("minigame-Clicker/cooldown"));
    }

    [Fact]
    public void The_clicker_offers_no_more_points_than_the_fighters_can_take()
    {
        using var game = new GameHarness(record => record.skirmers[0].pointsValue = GameManager.MAX_POINTS - 5);
        game.OpenMinigame(MiniGameType.Clicker);
        var bubbles = new List<string>();
        for (var i = 0; i < 40; i++)
        {
            bubbles.Add(game.TextOf("bubble"));
            game.Tap("bubble", thenWait: 0.1f);
        }

        Assert.Equal(["<sprite name=Powerpoint>5"], bubbles.Where(text => text.Contains("Powerpoint")));
        Assert.Equal(GameManager.MAX_POINTS, game.Record.skirmers[0].pointsValue);
    }

    [Fact]
    public void A_gem_counts_once_and_the_catch_is_paid_in_star_points()
    {
        using var game = new GameHarness();
        var before = game.Record.StarPoints;
        game.OpenMinigame(MiniGameType.GemGrab);
        var spot = game.Find("gem").ScreenPosition;
        for (var i = 0; i < 4; i++)
            game.TapAt(spot, thenWait: 0);
        Assert.EndsWith(">1", game.TextOf("total"));

        game.Wait(1);
        game.Go("gem", "gem");
        game.WaitUntil(() => game.Shows("done"));
        Assert.False(game.Shows("gem"));

        game.Wait(0.4f);
        game.Go("done", "minigames");
        Assert.Contains(game.Record.StarPoints - before, Enumerable.Range(20, 30).Select(worth => 3 * worth));
        Assert.True(game.Shows("minigame-GemGrab/cooldown"));
    }

    [Fact]
    public void A_popup_that_replaces_the_result_does_not_strand_the_player()
    {
        using var game = new GameHarness();
        game.OpenMinigame(MiniGameType.GemGrab);
        game.Wait(21);
        UIPopupBuilder.OnBuild.Raise(new UIPopup(PopupButton.Cancel()), null);

        Assert.Equal(Menu.Main, game.Menu);
        Assert.False(PendingRewards.Any);
    }
}
