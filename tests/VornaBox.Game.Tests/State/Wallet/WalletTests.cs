/*
 * Checks the player's currencies through the static Resource calls, against a running game whose
 * record is set up beforehand. The tests cover adding within limits, paying a price, handing gear
 * scraps over to GearHandler, and the picture and colour that go with each currency. Results are
 * read back from the record, the screen and the sounds played, so the display is checked along
 * with the balance.
 */
using VornaBox.Collection.Gears;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.State.Wallet;

public sealed class WalletTests
{
    /// <summary>
    /// The running total grows by what was really added, not by what was asked: 9,999,990 plus 60
    /// stops at 10,000,000, so the total gains 10. A loss stops at 0 and leaves the total alone,
    /// and a total near int.MaxValue stops there instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(9_999_990, 0, 60, 10_000_000, 10)]
    [InlineData(5, 0, int.MaxValue, 10_000_000, 9_999_995)]
    [InlineData(5, 3, -10, 0, 3)]
    [InlineData(5, int.MaxValue - 1, 10, 15, int.MaxValue)]
    public void Amounts_stay_within_the_cap_and_only_rises_add_up(int held, int total, int added, int amount, int newTotal)
    {
        using var game = new GameHarness(record => (record.Gems, record.ObscuredCollectGems) = (held, total));

        Resource.AddValue(ResourceType.Gems, added);
        // The counter on screen is read only after this wait, when it must show the final amount.
        game.Wait(0.6f);

        Assert.Equal((amount, newTotal), (Resource.Gems, game.Record.ObscuredCollectGems));
        Assert.Equal($"{amount}", game.TextOf("counter-Gems"));
    }

    [Fact]
    public void A_price_is_paid_in_full_or_not_at_all()
    {
        using var game = new GameHarness(record => record.Coins = 200);

        // One coin short takes nothing, while the exact price below leaves 0.
        Assert.False(Resource.Calculation(ResourceType.Coins, 201, true, "menu_click_08"));
        Assert.Equal((200, "Not enough coins!", "menu_click_08"), (Resource.Coins, game.Toast, game.Sounds[^1]));
        Assert.True(Resource.Calculation(ResourceType.Coins, 200));
        Assert.Equal(0, Resource.Coins);
    }

    [Fact]
    public void Gear_scraps_go_to_the_gears()
    {
        using var game = new GameHarness();

        Resource.AddValue(ResourceType.GearScraps, 50);

        // The wallet itself keeps no scraps, so GetValue reads 0 although the gears hold 50.
        Assert.Equal((50, 2500), (GearHandler.GearScraps.Value, Resource.StarPoints));
        Assert.Equal(0, Resource.GetValue(ResourceType.GearScraps));
    }

    /// <summary>
    /// Rows sit on both sides of each threshold, which is inclusive: 49 gems show the first pile
    /// and 50 the second.
    /// </summary>
    [Theory]
    [InlineData(ResourceType.Gems, 49, "piles/gems-1")]
    [InlineData(ResourceType.Gems, 50, "piles/gems-2")]
    [InlineData(ResourceType.Gems, 299, "piles/gems-2")]
    [InlineData(ResourceType.Gems, 300, "piles/gems-3")]
    [InlineData(ResourceType.Gems, 5000, "piles/gems-3")]
    [InlineData(ResourceType.Coins, 299, "piles/coins-1")]
    [InlineData(ResourceType.Coins, 300, "piles/coins-2")]
    [InlineData(ResourceType.Coins, 1499, "piles/coins-2")]
    [InlineData(ResourceType.Coins, 1500, "piles/coins-3")]
    [InlineData(ResourceType.StarPoints, 499, "piles/starpoints-1")]
    [InlineData(ResourceType.StarPoints, 500, "piles/starpoints-2")]
    [InlineData(ResourceType.StarPoints, 2499, "piles/starpoints-2")]
    [InlineData(ResourceType.StarPoints, 2500, "piles/starpoints-3")]
    [InlineData(ResourceType.GearScraps, 49, "piles/scraps-1")]
    [InlineData(ResourceType.GearScraps, 50, "piles/scraps-2")]
    [InlineData(ResourceType.GearScraps, 199, "piles/scraps-2")]
    [InlineData(ResourceType.GearScraps, 200, "piles/scraps-3")]
    public void An_amount_shows_the_largest_pile_it_reaches(ResourceType type, int amount, string pile) =>
        Assert.Equal(pile, ResourceHandler.GetSprite(type, amount).Name);

    [Theory]
    [InlineData(ResourceType.Gems, 0xFFD7FB8C)]
    [InlineData(ResourceType.Coins, 0xFFFFFBA6)]
    [InlineData(ResourceType.StarPoints, 0xFFF3B1EC)]
    [InlineData(ResourceType.GearScraps, 0xFFF3B1EC)]
    public void Each_currency_has_its_text_colour(ResourceType type, uint colour) =>
        Assert.Equal(colour, (uint)Resource.GetColor(type));
}
