using VornaBox.Collection.Gears;
using VornaBox.Shell.Flight;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.Shell.Flight;

public sealed class FlightTests
{
    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(100, 3, 4)]
    [InlineData(20_000, 2, 71)]
    [InlineData(20_001, 2, 15)]
    [InlineData(10_000_000, 2, 317)]
    public void Icons_grow_slower_than_the_amount(int amount, int divider, int icons) =>
        Assert.Equal(icons, new AllocationData(Vector2.Zero, amount, divider).Count);

    [Fact]
    public void An_amount_is_credited_at_once_and_its_icons_end_in_the_counter()
    {
        using var game = new GameHarness();
        var coins = game.Record.Coins;

        ResourceAllocation.OnResourceZero.Raise(10_000, ResourceType.Coins);
        Assert.Equal(coins + 10_000, game.Record.Coins);

        game.Wait(5);
        var counter = game.Find("counter-Coins/FlightTarget").ScreenPosition;
        Assert.Equal(50, game.Sounds.Count(sound => sound == "land_coin"));
        Assert.Equal(36, game.All<AllocationObject>().Count);
        Assert.All(game.All<AllocationObject>(), icon => Assert.True(Vector2.Distance(counter, icon.Node.ScreenPosition) < 1));
    }

    [Fact]
    public void Scraps_go_to_the_gears_and_a_loss_does_not_fly()
    {
        using var game = new GameHarness();
        var starPoints = game.Record.StarPoints;

        ResourceAllocation.StarPoints.Raise(-100, Vector2.Zero);
        Assert.Empty(game.All<AllocationObject>());

        ResourceAllocation.OnResourceZero.Raise(50, ResourceType.GearScraps);
        game.Wait(4);
        Assert.Equal((starPoints - 100, 50), (game.Record.StarPoints, GearHandler.GearScraps.Value));
    }
}
