/*
 * Checks how rewards are credited and how their icons fly to the counters. Raising a
 * ResourceAllocation signal changes the purse at once, while the icons, as AllocationObject nodes,
 * take a few seconds to land; the tests therefore read balances straight after the signal, and
 * sounds and positions after a wait. AllocationData alone decides the number of icons, which the
 * first test checks without a game.
 */
using VornaBox.Collection.Gears;
using VornaBox.Modes.Trophies;
using VornaBox.Shell.Flight;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.Shell.Flight;

public sealed class FlightTests
{
    /// <summary>
    /// Up to 20,000 the rows fit the square root of the amount over the divider, rounded up: 141.4
    /// / 2 gives 71. Above that, with divider 2, they fit a tenth of the root: 20,001 gives 14.1
    /// and so 15, and 10,000,000 gives 316.2 and so 317.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(100, 3, 4)]
    [InlineData(20_000, 2, 71)]
    [InlineData(20_001, 2, 15)]
    [InlineData(10_000_000, 2, 317)]
    public void Icons_grow_slower_than_the_amount(int amount, int divider, int icons) =>
        Assert.Equal(icons, new AllocationData(Vector2.Zero, amount, divider).Count);

    // Every way a reward flies: the purse it fills, with 100, and the counter its icons land in, or the top edge for
    // scraps, which have none on the main menu. 100 makes ceil(10 / divider) icons: 5 of coins (2), 10 of trophies (1)
    // and 4 of the others (3). Trophies go to the fighter named, which is not the one chosen.
    [Theory]
    [InlineData("Gems", ResourceType.Gems, "counter-Gems", "flight_gems", "land_gem", 4, 0)]
    [InlineData("Coins", ResourceType.Coins, "counter-Coins", "flight_coins", "land_coin", 5, 1)]
    [InlineData("StarPoints", ResourceType.StarPoints, "counter-StarPoints", "flight_starpoints", "land_starpoint", 4, 2)]
    [InlineData("OnResource", ResourceType.Gems, "counter-Gems", "flight_gems", "land_gem", 4, 0)]
    [InlineData("OnResource", ResourceType.Coins, "counter-Coins", "flight_coins", "land_coin", 5, 1)]
    [InlineData("OnResource", ResourceType.StarPoints, "counter-StarPoints", "flight_starpoints", "land_starpoint", 4, 2)]
    [InlineData("OnResource", ResourceType.GearScraps, null, "get_scraps", "land_coin", 4, 3)]
    [InlineData("OnResourceZero", ResourceType.Gems, "counter-Gems", "flight_gems", "land_gem", 4, 0)]
    [InlineData("OnResourceZero", ResourceType.Coins, "counter-Coins", "flight_coins", "land_coin", 5, 1)]
    [InlineData("OnResourceZero", ResourceType.StarPoints, "counter-StarPoints", "flight_starpoints", "land_starpoint", 4, 2)]
    [InlineData("OnResourceZero", ResourceType.GearScraps, null, "get_scraps", "land_coin", 4, 3)]
    [InlineData("Trophy", null, "trophy-road", "flight_trophy", "land_trophy", 10, 4)]
    public void Every_kind_of_reward_fills_its_own_purse_and_lands_in_its_own_counter(
        string signal, ResourceType? type, string? counter, string clip, string landing, int icons, int purse)
    {
        // Three fighters are owned so that index 2, which the trophies go to, exists beside the
        // chosen one.
        using var game = new GameHarness(record => record.Own(fighters: 3));
        var start = new Vector2(3, -2);
        var expected = Purses();
        // The purse number is an index into Purses. All six entries are compared, so a reward that
        // also reached another purse fails; the last, fighter 0, is named by no row and must stay
        // as it was.
        expected[purse] += 100;

        switch (signal)
        {
            case "Gems": ResourceAllocation.Gems.Raise(100, start); break;
            case "Coins": ResourceAllocation.Coins.Raise(100, start); break;
            case "StarPoints": ResourceAllocation.StarPoints.Raise(100, start); break;
            case "OnResource": ResourceAllocation.OnResource.Raise(100, start, type!.Value); break;
            case "OnResourceZero": ResourceAllocation.OnResourceZero.Raise(100, type!.Value); break;
            case "Trophy": ResourceAllocation.Trophy.Raise(100, 2, start); break;
        }

        // Compared before any waiting, which shows that the credit does not depend on the icons
        // landing.
        Assert.Equal(expected, Purses());
        game.Wait(5);
        // The flight sounds once for the whole reward, the landing once for each icon.
        Assert.Equal((1, icons), (game.Sounds.Count(sound => sound == clip), game.Sounds.Count(sound => sound == landing)));
        // Positions are measured from the middle of the screen, so half its height is the top
        // edge.
        var end = counter == null ? new Vector2(0, game.Stage.Size.Y / 2) : game.Find($"{counter}/FlightTarget").ScreenPosition;
        Assert.Equal(icons, game.All<AllocationObject>().Count);
        Assert.All(game.All<AllocationObject>(), icon => Assert.True(Vector2.Distance(end, icon.Node.ScreenPosition) < 1));

        int[] Purses() =>
        [
            game.Record.Gems, game.Record.Coins, game.Record.StarPoints, GearHandler.GearScraps.Value,
            TrophyController.GetTrophySkirmer(2), TrophyController.GetTrophySkirmer(0),
        ];
    }

    [Fact]
    public void An_amount_is_credited_at_once_and_its_icons_end_in_the_counter()
    {
        using var game = new GameHarness();
        var coins = game.Record.Coins;

        ResourceAllocation.OnResourceZero.Raise(10_000, ResourceType.Coins);
        Assert.Equal(coins + 10_000, game.Record.Coins);

        game.Wait(5);
        var counter = game.Find("counter-Coins/FlightTarget").ScreenPosition;
        // 10,000 has a root of 100, and coins divide it by 2, so 50 icons land. Only 36 objects
        // exist afterwards, so at least 14 of the landings were made by objects flying again.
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
        // Has to come before the scraps are raised, since their icons would be found here too.
        Assert.Empty(game.All<AllocationObject>());

        ResourceAllocation.OnResourceZero.Raise(50, ResourceType.GearScraps);
        game.Wait(4);
        Assert.Equal((starPoints - 100, 50), (game.Record.StarPoints, GearHandler.GearScraps.Value));
    }
}
