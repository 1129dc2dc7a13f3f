/*
 * Plays whole games through GameHarness on a set clock and checks when the shop changes its skins,
 * deals, dated offers and holiday stall. A test picks a start close to a boundary, notes the picks
 * in the record, then moves time on with Wait or Restart and compares. The skins last until the
 * refresh time held in App.Store, while the deals are drawn again at a restart. StartAt gives a
 * mid-game record at a chosen UTC time; tests that build GameHarness themselves need another
 * record or the default clock.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;
using VornaBox.Platform;
using VornaBox.Platform.UI;
using VornaBox.Shell.Navigation;
using VornaBox.Shop;
using VornaBox.Shop.Deals;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.Shop;

public sealed class RotationTests
{
    /// <summary>
    /// Holds the end of the current stock as round-trip text, which is the next UTC midnight: a
    /// stock drawn on 26 December stores 2026-12-27T00:00:00.
    /// </summary>
    private const string RefreshKey = "CELLSAVE_0_DAILY_SHOP";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Midnight_brings_new_stock_and_the_offers_of_the_new_day(bool isShopOpen)
    {
        using var game = StartAt("2026-12-31 23:59:50");
        var (skins, midnights) = (Picks(game), 0);
        // Counts midnights so that both cases prove exactly one was raised, whether the shop was
        // open or not.
        using var listening = ShopHandler.OnMidnight.Subscribe(() => midnights++);

        if (isShopOpen)
            game.Tap("shop");
        game.Wait(15);
        if (!isShopOpen)
        {
            // Midnight has passed by now, but with the shop closed the old picks stay in the
            // record until the shop is opened.
            Assert.Equal(skins, Picks(game));
            game.Tap("shop", thenWait: 1.1f);
        }

        game.Wait(1.1f);
        Assert.Equal(1, midnights);
        Assert.NotEqual(skins, Picks(game));
        // The new stock belongs to 1 January, so it runs out at the start of 2 January.
        Assert.StartsWith("2027-01-02T00:00:00", App.Store.LoadText(RefreshKey));
        Assert.Equal((false, true), (game.Shows("offer-winter-2026-12"), game.Shows("offer-winter-2027-01")));
    }

    [Fact]
    public void A_deal_left_open_over_midnight_is_still_sold_and_closes_none_of_the_new_ones()
    {
        using var game = StartAt("2026-12-26 23:59:55");
        var shop = game.Get<DailyDealsShop>();
        var coins = game.Record.Coins;
        // Swaps the drawn deals for one known product, so that deal-0 pays exactly 300 coins.
        shop.Show([new Product { items = [new Item(new ResourceItem(ResourceType.Coins, 300))] }]);
        game.Go("shop", "deal-0");
        game.Wait(6);

        // The popup was opened five seconds before midnight and six have passed, so this buys a
        // deal of the previous day.
        game.Tap("buy");
        game.TapThroughReveal();

        Assert.Equal(coins + 300, game.Record.Coins);
        // The list now holds the new day's six deals, and the late purchase must not have marked
        // one of them as bought.
        Assert.Equal(6, shop.dailyDeals.Count(deal => !deal.purchased));
    }

    [Fact]
    public void Only_a_whole_video_refreshes_the_stock_and_a_restart_keeps_its_skins()
    {
        using var game = StartAt("2026-12-26 12:00");
        // Keeps the list object itself, so that the later check can tell a replaced list from the
        // same one.
        var (skins, deals) = (Picks(game), game.Get<DailyDealsShop>().dailyDeals);
        game.Go("shop", "refresh", "watchvideo");
        game.AbandonVideo();
        Assert.Equal(skins, Picks(game));

        // The path starts at the refresh button because the shop is still open after the abandoned
        // video.
        game.Go("refresh", "watchvideo");
        game.WatchVideo();
        var refreshed = Picks(game);
        Assert.NotEqual(skins, refreshed);
        Assert.NotSame(deals, game.Get<DailyDealsShop>().dailyDeals);
        Assert.Contains("get_pp_2_accent_01", game.Sounds);

        // Noon plus 11 hours is about 23:00 on the same day, so the refreshed skins must still be
        // on sale; the further hour below reaches midnight and ends them.
        game.Restart(TimeSpan.FromHours(11));
        game.Tap("shop");
        Assert.All(refreshed, id => Assert.True(game.Shows($"skin-{SkirmerManager.AllSkins[id].key}")));
        game.Restart(TimeSpan.FromHours(1));
        Assert.NotEqual(refreshed, Picks(game));
    }

    [Fact]
    public void The_first_stock_of_a_slot_takes_from_the_advance_pools_only_what_it_offers()
    {
        using var game = new GameHarness(Records.MidGame);
        // Only some deals carry an advance, and OfType drops the nulls of the others.
        var offered = game.Get<DailyDealsShop>().dailyDeals.Select(deal => deal.item.advance).OfType<AdvanceData>().ToList();
        Assert.NotEmpty(offered);

        foreach (var type in Enum.GetValues<AdvanceType>())
        {
            // Counts the locked advances of fighters whose flag for this type is set. Types other
            // than Gadget are counted as star powers.
            var open = SkirmerManager.All
                .SelectMany(fighter => type == AdvanceType.Gadget
                    ? fighter.availableGadget ? fighter.gadgetData : []
                    : fighter.availableStarpower ? fighter.starpowerData : [])
                .Count(advance => !advance.isUnlock);
            // With 10 locked and 2 of them on offer, 8 must be left in the pool. A lower count
            // would mean that the draw removed advances it did not offer.
            Assert.Equal(open - offered.Count(advance => advance.type == type), SkirmerManager.getLockAvanceCount(type));
        }
    }

    // The first stock of this slot is drawn while the gems for an old record's tickets wait on screen, so its refresh time
    // reaches the disk with the save that pays them.
    [Fact]
    public void A_stock_drawn_behind_an_old_records_compensation_still_lasts_its_day()
    {
        using var game = new GameHarness(record =>
        {
            Records.MidGame(record);
            // Tickets in the record bring up the compensation popup at the first start, which the
            // check for its button confirms.
            record.Tickets = 30;
        });
        var skins = Picks(game);
        Assert.True(game.Shows("done"));

        game.Tap("done");
        // An hour later is still the same day, so new picks here would mean that the refresh time
        // was lost.
        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal(skins, Picks(game));
        Assert.Equal("2026-12-27T00:00:00.0000000+00:00", App.Store.LoadText(RefreshKey));
    }

    [Fact]
    public void A_record_without_picks_gets_some_though_its_slot_has_had_todays_stock()
    {
        using var game = new GameHarness();
        (game.Record.defaultSkins, game.Record.starSkins) = ([], []);
        // Restarts on the same day with the emptied lists. The stored refresh time is not yet due,
        // so only the missing picks can call for a draw.
        game.Restart();
        Assert.NotEmpty(Picks(game));
    }

    [Fact]
    public void A_restart_before_midnight_keeps_the_skins_and_the_refresh_time_and_draws_new_deals()
    {
        using var game = StartAt("2026-12-26 12:00");
        // The deals are turned into text now, to be compared by content with those drawn after the
        // restart.
        var (skins, deals) = (Picks(game), Describe(game.Get<DailyDealsShop>().dailyDeals));
        Assert.Equal("2026-12-27T00:00:00.0000000+00:00", App.Store.LoadText(RefreshKey));

        // 11.9 hours after noon is 23:54, six minutes before the stock runs out.
        game.Restart(TimeSpan.FromHours(11.9));
        var redrawn = game.Get<DailyDealsShop>().dailyDeals;
        Assert.Equal(skins, Picks(game));
        Assert.Equal("2026-12-27T00:00:00.0000000+00:00", App.Store.LoadText(RefreshKey));
        Assert.Equal(6, redrawn.Count);
        Assert.NotEqual(deals, Describe(redrawn));
        game.Tap("shop");
        // Deals are numbered from 0, so deal-5 is the sixth and last.
        Assert.True(game.Shows("deal-5"));

        // Describes a deal by its type, points, advance and price. A deal without points or an
        // advance leaves that place blank.
        static List<string> Describe(List<Product> deals) =>
            deals.ConvertAll(deal => $"{deal.item.type} {deal.item.points?.id} {deal.item.advance?.ID} {deal.priceValue}");
    }

    [Fact]
    public void A_paid_refresh_at_23_59_lasts_a_minute()
    {
        using var game = StartAt("2026-12-26 23:59:00");
        var skins = Picks(game);
        game.Go("shop", "refresh", "watchvideo");
        game.WatchVideo();
        var refreshed = Picks(game);
        Assert.NotEqual(skins, refreshed);
        // A refresh replaces the picks but does not extend their time: they still end at the
        // coming midnight.
        Assert.Equal("2026-12-27T00:00:00.0000000+00:00", App.Store.LoadText(RefreshKey));

        // At most 60 seconds were left before midnight, so 62 are enough to cross it from any
        // point of the steps above.
        game.Wait(62);
        Assert.NotEqual(refreshed, Picks(game));
        Assert.Equal("2026-12-28T00:00:00.0000000+00:00", App.Store.LoadText(RefreshKey));
    }

    [Fact]
    public void A_taken_offer_loses_its_badge_and_never_returns()
    {
        using var game = new GameHarness();
        Assert.True(game.Shows("badge-ShopFree"));
        game.Go("shop", "offer-gift-2026-12");
        game.TapThroughReveal();
        Assert.False(game.Shows("badge-ShopFree"));

        game.Restart();
        game.Tap("shop");
        // The winter offer serves as a control: it shows that the shop does list offers, so the
        // gift is missing because it was taken.
        Assert.Equal((false, true), (game.Shows("offer-gift-2026-12"), game.Shows("offer-winter-2026-12")));
    }

    [Fact]
    public void An_offer_is_withdrawn_once_its_skin_is_owned()
    {
        using var game = StartAt("2027-02-06 00:00");
        game.Tap("shop");
        Assert.True(game.Shows("offer-costume-2027-02"));
        // Unlocks the skin by a way other than the offer. Single fails the test if the key matches
        // no skin or several.
        SkirmerManager.UnlockSkin(SkirmerManager.AllSkins.Single(skin => skin.key == "suds-candy"), hasUpdate: true);
        // The offer is looked for after the shop is left and entered again, so a page that stays
        // open is not covered here.
        game.Go("back", "shop");
        Assert.False(game.Shows("offer-costume-2027-02"));
    }

    [Theory]
    [InlineData("2026-12-14 23:59:55", false, true)]
    [InlineData("2027-01-31 23:59:55", true, false)]
    [InlineData("2027-02-01 23:59:55", false, false)]
    public void The_holiday_follows_its_window_at_midnight(string start, bool before, bool after)
    {
        using var game = StartAt(start);
        game.Tap("shop");
        Assert.Equal(before, game.Shows("stall-holiday"));
        // The starts lie five seconds before midnight, so seven seconds cross it with the shop
        // open throughout.
        game.Wait(7);
        Assert.Equal(after, game.Shows("stall-holiday"));
    }

    // December's offers end, and January's begin, at the first instant of the new year.
    [Theory]
    [InlineData("2026-12-31 23:59:50", true, false)]
    [InlineData("2027-01-01 00:00:00", false, true)]
    public void An_offer_is_on_sale_from_its_first_instant_to_just_before_its_end(string start, bool december, bool january)
    {
        using var game = StartAt(start);
        game.Tap("shop");
        Assert.Equal((december, january), (game.Shows("offer-winter-2026-12"), game.Shows("offer-winter-2027-01")));
    }

    [Fact]
    public void The_shop_opens_at_its_start_however_far_it_was_scrolled()
    {
        using var game = new GameHarness();
        game.Tap("shop");
        // The same view object is read again after the shop is reopened, so the test relies on the
        // page being kept rather than built anew.
        var street = game.Get<ShopHandler>().Node.Descendants().OfType<ScrollView>().First();
        game.ScrollTo(game.Find("pack-Gems-300"));
        // Without this check the final zero would also pass if the scrolling had done nothing.
        Assert.True(street.Offset > 0);

        game.Go("back", "shop");
        Assert.Equal(0, street.Offset);
    }

    [Fact]
    public void The_holiday_ending_closes_its_popup_and_its_stall()
    {
        using var game = StartAt("2027-01-31 23:59:55");
        game.Go("shop", "holiday");
        Assert.True(game.Shows("buy"));

        game.Wait(7);
        // Only the popup and the stall go; the player stays on the shop page.
        Assert.Equal((false, false, Menu.Shop), (game.Shows("buy"), game.Shows("stall-holiday"), game.Menu));
    }

    // The holiday runs from 15 December to the end of 31 January.
    [Theory]
    [InlineData("2026-12-14 23:59:59", true)]
    [InlineData("2026-12-15 00:00:01", false)]
    [InlineData("2026-12-26 12:00", false)]
    [InlineData("2027-01-31 23:59:59", false)]
    [InlineData("2027-02-01 00:00:00", true)]
    [InlineData("2027-03-01 12:00", true)]
    public void Holiday_skins_join_the_daily_ones_only_outside_the_holiday(string start, bool isOffered)
    {
        // The first fighter has so few skins that all of them are picked.
        using var game = new GameHarness(new Setup { Now = DateTimeOffset.Parse(start + "Z") });
        Assert.Equal(isOffered, Picks(game).Exists(id => SkirmerManager.AllSkins[id].key == "wick-winter"));
    }

    /// <summary>
    /// Adds the Z so that the time is read as UTC, whatever the time zone of the machine.
    /// </summary>
    private static GameHarness StartAt(string time) =>
        new(new Setup { Record = Records.MidGame, Now = DateTimeOffset.Parse(time + "Z") });

    /// <summary>
    /// Builds a new list at each call, so picks noted earlier do not change with the record.
    /// Default skins come first, and comparisons depend on that order.
    /// </summary>
    private static List<int> Picks(GameHarness game) => [.. game.Record.defaultSkins, .. game.Record.starSkins];
}
