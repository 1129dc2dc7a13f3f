using VornaBox.Content;
using VornaBox.Modes.Gifts;
using VornaBox.Platform.Input;
using VornaBox.Shell.Navigation;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.Modes.Gifts;

public sealed class GiftTests
{
    private static GiftTable Table => GameContent.Get<GiftTable>();

    private static int Wealth => Resource.Gems + Resource.Coins + Resource.StarPoints;

    [Fact]
    public void Both_gifts_come_after_their_wait_and_pay_the_one_present_picked()
    {
        using var game = new GameHarness();
        game.Go("gift-red", "gift-blue");
        Assert.Equal(Menu.Main, game.Menu);

        game.Restart(after: Table.red.currentFirstStart);
        foreach (var gift in new[] { "gift-red", "gift-blue" })
        {
            var before = Wealth;
            game.Tap(gift, thenWait: 1);
            game.Press(Key.Escape);
            Assert.False(game.Shows("gifts/close"));

            var other = game.Find("present-4").ScreenPosition;
            game.Tap("present-0", thenWait: 0);
            game.TapAt(other);
            var shown = int.Parse(game.TextOf("gifts/count"));
            Assert.Equal(before, Wealth);

            game.Go("gifts/close", gift);
            Assert.Equal((before + shown, Menu.Main), (Wealth, game.Menu));
        }

        Assert.Equal((1, 1), (game.Record.ObscuredCollectRedGift, game.Record.ObscuredCollectBlueGift));
        game.Restart(after: Table.blue.currentTimeSpan);
        Assert.Equal("Free", game.TextOf("gift-blue"));
        Assert.NotEqual("Free", game.TextOf("gift-red"));
    }

    [Fact]
    public void A_picked_present_is_paid_on_quitting()
    {
        using var game = new GameHarness();
        game.Restart(after: Table.blue.currentFirstStart);
        var before = Wealth;
        game.Tap("gift-blue", thenWait: 1);
        game.Tap("present-2", thenWait: 2);
        var shown = int.Parse(game.TextOf("gifts/count"));

        game.Restart();
        Assert.Equal(before + shown, Wealth);
        Assert.NotEqual("Free", game.TextOf("gift-blue"));
    }

    [Fact]
    public void A_first_start_without_the_server_does_not_waive_the_first_wait()
    {
        using var game = new GameHarness(new Setup { Online = false });
        game.Tap("gift-blue");
        Assert.Equal(Menu.Main, game.Menu);

        game.StartServer();
        game.Restart();
        Assert.EndsWith("s.", game.TextOf("gift-blue"));
    }

    [Theory]
    [InlineData(ResourceType.Gems, 0.2, 20, 48)]
    [InlineData(ResourceType.StarPoints, 0.32, 500, 1498)]
    [InlineData(ResourceType.Coins, 0.48, 200, 698)]
    public void Presents_follow_their_odds_and_the_factor(ResourceType type, double share, int least, int most)
    {
        using var game = new GameHarness();
        var all = Enumerable.Range(0, 4000).SelectMany(_ => Table.Draw(factor: 2)).ToList();
        var counts = all.Where(gift => gift.Currency == type).Select(gift => gift.count).ToList();

        Assert.Equal(share, (double)counts.Count / all.Count, tolerance: 0.015);
        Assert.Equal(least, counts.Min());
        Assert.InRange(counts.Count(count => count > most), 1, counts.Count / 150);
        Assert.InRange(counts.Max(), least * 5, most * 5);
    }
}
