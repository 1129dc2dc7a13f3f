/*
 * Checks each way of buying in the shop, from the tap on a card to the payment, the reward and the
 * menu shown afterwards. PutOnSale gives the main test a card for each selling path, together with
 * its price and a function that counts the grants. The usual order is to open the shop, tap a
 * card, tap buy and tap through the reveal. The remaining tests cover holiday skins, popups with a
 * skip button, pack prices, card descriptions and the colour of prices.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;
using VornaBox.Collection.Rarities;
using VornaBox.Content;
using VornaBox.Drop.Boxes;
using VornaBox.Platform.Localization;
using VornaBox.Platform.UI;
using VornaBox.Shell.Navigation;
using VornaBox.Shop;
using VornaBox.Shop.Deals;
using VornaBox.Shop.Offers;
using VornaBox.Shop.Purchase;
using VornaBox.Shop.Skins;
using VornaBox.State.Wallet;
using VornaBox.Theme;

namespace VornaBox.Tests.Shop;

public sealed class PurchaseTests
{
    [Theory]
    [InlineData("deal", PriceType.free)]
    [InlineData("deal", PriceType.videoad)]
    [InlineData("deal", PriceType.resource)]
    [InlineData("pack", PriceType.resource)]
    [InlineData("skin", PriceType.free)]
    [InlineData("skin", PriceType.videoad)]
    [InlineData("skin", PriceType.resource)]
    [InlineData("holiday", PriceType.resource)]
    [InlineData("offer", PriceType.free)]
    [InlineData("offer", PriceType.videoad)]
    [InlineData("offer", PriceType.resource)]
    public void A_refusal_changes_nothing_and_a_double_tap_pays_and_grants_once(string path, PriceType kind)
    {
        // Coins must start at 0, because grants of coin piles are counted from the coin balance.
        using var game = new GameHarness(record => (record.Gems, record.Coins) = (0, 0));
        game.Tap("shop");
        var (card, gems, granted) = PutOnSale(game, path, kind);
        // A free offer has no purchase window: its card is itself the button that takes it.
        var button = path == "offer" && kind == PriceType.free ? card : "buy";
        if (path == "skin")
        {
            var skin = SkirmerManager.AllSkins.Single(skin => $"skin-{skin.key}" == card);
            Assert.Equal((skin.PriceText, false), (game.TextOf($"{card}/price"), game.Shows($"{card}/tick")));
        }

        if (kind != PriceType.free)
        {
            // One gem short: 48 for a price of 49, 15 for the pack at 16. A video costs no gems,
            // so the balance stays at 0 and the refusal comes from abandoning the video.
            Resource.Gems = Math.Max(0, gems - 1);
            game.Go(card, "buy");
            if (kind == PriceType.videoad)
                game.AbandonVideo();
            Assert.Equal(Loc.Get(kind == PriceType.videoad ? "ads-rewarded-fail" : "not-gems"), game.Toast);
            Assert.Equal((Math.Max(0, gems - 1), 0), (Resource.Gems, granted()));
        }

        Resource.Gems = 1000;
        // After a refusal the purchase window may still be open; the card is tapped only when it
        // is not.
        if (!game.Shows("buy") && button == "buy")
            game.Tap(card);
        game.ScrollTo(game.Find(button));
        // The spot is kept because the first tap can remove the button, and the second must land
        // in the same place all the same.
        var spot = game.Find(button).ScreenPosition;
        // With no wait the second tap follows before the first one's effects have played out.
        game.TapAt(spot, thenWait: 0);
        game.TapAt(spot);
        if (kind == PriceType.videoad)
            game.WatchVideo();
        game.TapThroughReveal();

        // Paid once and granted once: at 49 gems, 951 are left. A second payment would leave 902.
        Assert.Equal((1000 - gems, 1), (Resource.Gems, granted()));
        Assert.False(game.Shows("buy"));

        // Loot brings the main menu back; a skin, the shop it was bought in, with its card ticked.
        Assert.Equal(path is "deal" or "offer" ? Menu.Main : Menu.Shop, game.Menu);
        Assert.Equal(path == "skin", game.Shows($"{card}/tick"));
        Assert.Equal(path is "skin" or "holiday", game.Sounds.Contains("skirmbuy_01"));
        if (path == "skin")
        {
            game.Tap(card);
            // A bought skin can still be opened and looked at, but offers no buy button.
            Assert.False(game.Shows("skin-purchase/buy"));
        }
    }

    [Fact]
    public void Two_taps_within_a_frame_grant_once_while_videos_are_switched_off()
    {
        // With rewarded videos off, the deal is granted without a video being watched, so nothing
        // slows down a second tap.
        using var game = new GameHarness(record => (record.Rewarded, record.Coins) = (false, 0));
        game.Tap("shop");
        var (card, _, granted) = PutOnSale(game, "deal", PriceType.videoad);
        game.Tap(card);

        // Raw presses are sent with no step between them, so both reach the button before the game
        // can react to the first.
        game.Stage.Input.Move(game.Find("buy").ScreenPosition);
        for (var tap = 0; tap < 2; tap++)
        {
            game.Stage.Input.Press();
            game.Stage.Input.Release();
        }

        game.Wait(0.5f);
        Assert.Equal(1, granted());
    }

    [Fact]
    public void A_deal_that_was_only_looked_at_stays_open_and_a_bought_one_refuses_taps()
    {
        using var game = new GameHarness();
        game.Tap("shop");
        var boxes = new[] { BoxType.Box, BoxType.MegaBox }.Select(type => new Item(new BoxItem(BoxTable.Get(type), 1)));
        game.Get<DailyDealsShop>().Show([new Product { items = [.. boxes] }]);

        game.Go("deal-0", "chances");
        Assert.Contains(Loc.Get("box-mega"), game.TextOf("menu-ViewChanceBox"));
        // Looking at the chances and going back must leave the deal unbought; the pack opened next
        // uses the same purchase window.
        game.Go("back", "pack-Coins-250");
        Assert.Single(game.FindAll("purchase/item"));
        Assert.Contains("<sprite name=Gem>16", game.TextOf("purchase/buy"));
        game.Go("buy", "deal-0");
        // The window showed one item for the pack and must now show the deal's two, with nothing
        // left over from before.
        Assert.Equal(2, game.FindAll("purchase/item").Count);
        game.Tap("buy");
        game.TapThroughReveal();
        // The loot led back to the main menu, so the shop has to be opened again before the bought
        // card can refuse the tap.
        game.Go("shop", "deal-0");

        Assert.Equal((1, 1), (game.Record.ObscuredBox, game.Record.ObscuredMegaBox));
        Assert.Equal(Loc.Get("offer-info"), game.Toast);
        Assert.Equal(Loc.Get("shop-element-received"), game.TextOf("deal-0/price"));
        Assert.True(game.Shows("deal-0/tick"));
    }

    [Fact]
    public void A_holiday_skin_brings_its_fighter_and_is_not_sold_again()
    {
        using var game = new GameHarness();
        var briar = SkirmerManager.All.Single(fighter => fighter.key == "briar");
        var skin = SkirmerManager.AllSkins.Single(skin => skin.key == "briar-winter");
        game.Tap("shop");
        Assert.Equal((true, false), (game.Shows("model-briar-winter/locked"), game.Shows("model-wick-winter/locked")));
        Assert.Equal(skin.PriceText, game.TextOf("model-briar-winter/price"));
        // Opened on the neighbouring model and moved left, so that the purchase goes to the skin
        // being shown and not to the one that was tapped.
        game.Go("model-wick-winter", "left");
        Assert.True(game.Shows("locked-note"));
        Assert.Contains(skin.GetName(), game.TextOf("holiday-purchase/name"));
        Assert.True(game.Shows("holiday-purchase/campaign"));

        game.Tap("buy");
        game.TapThroughReveal();
        // One purchase unlocks the skin and its fighter together.
        Assert.Equal((Menu.Shop, true, 151), (game.Menu, briar.Unlocked, Resource.Gems));
        Assert.False(game.Shows("model-briar-winter/locked"));
        Assert.Equal(Loc.Get("skin-purchased"), game.TextOf("model-briar-winter/price"));

        game.Go("model-briar-winter", "buy");
        // Pressing buy again leaves the balance at 151, so the skin is not paid for twice.
        Assert.Equal((Loc.Get("skin-purchased"), 151), (game.TextOf("buy/price"), Resource.Gems));
        game.Tap("right");
        Assert.True(game.Shows("icon-0/selected"));
    }

    [Fact]
    public void Skip_is_offered_for_a_video_and_never_for_a_currency()
    {
        using var game = new GameHarness(new Setup
        {
            Now = new(2027, 1, 10, 12, 0, 0, TimeSpan.Zero),
            Settings = new() { ApplicationIdentifier = "game.vornabox.dev" },
        });
        var winter = GameContent.Get<OfferTable>().specialProducts.Single(offer => offer.uniqueID == "winter-2027-01");
        game.Tap("shop");
        Assert.Equal((true, false), (game.Shows("offer-gift-2027-01/free"), game.Shows("offer-winter-2027-01/free")));
        Assert.Contains(winter.product.PriceString, game.TextOf("offer-winter-2027-01/price"));
        game.Tap("offer-gift-2027-01");
        Assert.True(game.Shows("skip"));
        Assert.Equal(Loc.Get("offer-ad-buy-description"), game.TextOf("popup/description"));
        Assert.Contains(Loc.Get("bttn-watchvideo"), game.TextOf("popup/buy"));
        game.Go("cancel", "offer-winter-2027-01");
        // The popup opened before this one had a skip button, so its absence shows that the
        // buttons are set anew for each offer.
        Assert.False(game.Shows("skip"));
        Assert.Equal(Loc.Get("offer-resource-buy-description"), game.TextOf("popup/description"));
        Assert.Contains(winter.product.PriceString, game.TextOf("popup/buy"));
        // Refreshing is paid for with a video too, so skip has to come back after a popup that hid
        // it.
        game.Go("cancel", "refresh");
        Assert.True(game.Shows("skip"));
    }

    [Theory]
    [InlineData("pack-Coins-250", ResourceType.Gems, 16, ResourceType.Coins, 250)]
    [InlineData("pack-Coins-1000", ResourceType.Gems, 60, ResourceType.Coins, 1000)]
    [InlineData("pack-Coins-3000", ResourceType.Gems, 160, ResourceType.Coins, 3000)]
    [InlineData("pack-StarPoints-1000", ResourceType.Gems, 50, ResourceType.StarPoints, 1000)]
    [InlineData("pack-StarPoints-5000", ResourceType.Gems, 220, ResourceType.StarPoints, 5000)]
    [InlineData("pack-Gems-20", ResourceType.Coins, 1200, ResourceType.Gems, 20)]
    [InlineData("pack-Gems-80", ResourceType.Coins, 4400, ResourceType.Gems, 80)]
    [InlineData("pack-Gems-300", ResourceType.Coins, 15000, ResourceType.Gems, 300)]
    public void A_pack_sells_its_amount_at_its_price(string pack, ResourceType paid, int price, ResourceType got, int amount)
    {
        using var game = new GameHarness(record => (record.Gems, record.Coins, record.StarPoints) = (1000, 20000, 0));
        // Both balances are read before the purchase. For the first pack, 1000 gems become 984 and
        // 20000 coins become 20250.
        var (before, held) = (Resource.GetValue(paid), Resource.GetValue(got));
        game.Tap("shop");
        Assert.Equal($"{amount}\n<sprite name={(paid == ResourceType.Gems ? "Gem" : "Coin")}>{price}", game.TextOf(pack));

        game.Go(pack, "buy");
        Assert.Equal((before - price, held + amount), (Resource.GetValue(paid), Resource.GetValue(got)));
    }

    [Fact]
    public void The_back_of_each_kind_of_card_describes_it()
    {
        using var game = new GameHarness();
        // Gear scraps and skins have nothing to say and give an empty text; the other kinds name
        // their box, rarity or amount, or bring their own description.
        var (box, fighter) = (BoxTable.Get(BoxType.MegaBox), SkirmerManager.GetSkirmer(2));
        (Item Item, string Description)[] cases =
        [
            (new(new BoxItem(box, 2)), Loc.Format("description-box", box.Name)),
            (new(new ResourceItem(ResourceType.Gems, 40)), Loc.Format("description-gem", 40)),
            (new(new ResourceItem(ResourceType.Coins, 300)), Loc.Format("description-coins", 300)),
            (new(new ResourceItem(ResourceType.StarPoints, 500)), Loc.Format("description-points", 500)),
            (new(new ResourceItem(ResourceType.GearScraps, 60)), ""),
            (new(new PointsItem(fighter, 25)), Loc.Format("description-powerpoints", 25)),
            (new(fighter.gadgetData[0]), fighter.gadgetData[0].Description),
            (new(new RandomSkirmerItem(RarityType.Epic)),
                Loc.Format("description-random-skirmer", SkirmerManager.GetRarity(RarityType.Epic).Name)),
            (new(fighter.skins[0]), ""),
        ];

        Assert.All(cases, one => Assert.Equal(one.Description, FlipDescription.Get(one.Item)));
    }

    // The coin pack costs 16 gems; the gift is free.
    [Theory]
    [InlineData("pack-Coins-250", 16, false)]
    [InlineData("pack-Coins-250", 15, true)]
    [InlineData("offer-gift-2026-12", 0, false)]
    public void A_price_is_red_exactly_while_the_player_is_short_of_it(string card, int gems, bool isShort)
    {
        // The shop opens while the player can afford everything, and the gems are changed
        // afterwards, so the colour has to follow the balance on a card already shown. Exactly 16
        // gems are enough for the pack; 15 are not.
        using var game = new GameHarness(record => record.Gems = 1000);
        game.Tap("shop");
        Resource.Gems = gems;

        Assert.Equal(isShort ? Palette.Lock : Palette.Unlock, ((Label)game.Find($"{card}/price")).Color);
    }

    /// <summary>Returns the card to tap, its price in gems, and a count of the times it has been granted.</summary>
    private static (string Card, int Gems, Func<int> Granted) PutOnSale(GameHarness game, string path, PriceType kind)
    {
        // Only a price in currency has an amount; free and video products cost 0 gems.
        var gems = kind == PriceType.resource ? 49 : 0;
        var pile = new Item(new ResourceItem(ResourceType.Coins, 250));
        var product = new Product(kind, ResourceType.Gems, gems) { items = [pile] };
        // Looked up for each path, even those that sell no skin, so First throws if no skin with a
        // campaign icon has this kind and price.
        var skin = SkirmerManager.AllSkins.First(skin =>
            skin is { campaingIcon: not null } && (skin.priceType, skin.Price) == (kind, gems));
        switch (path)
        {
            case "deal":
                game.Get<DailyDealsShop>().Show([product]);
                return ("deal-0", gems, Piles);
            case "pack":
                // The pack is a fixed part of the shop with its own price of 16 gems, so the
                // product built above is not used.
                return ("pack-Coins-250", 16, Piles);
            case "skin":
                // The stall is cut down to this one skin and reloaded so that its card appears in
                // the open shop.
                game.Record.defaultSkins = [skin.ID];
                game.Get<DailySkinShop>().LoadOffers();
                return ($"skin-{skin.key}", gems, Owned);
            case "holiday":
                // Holiday models already stand in the shop, so nothing has to be added.
                return ($"model-{skin.key}", gems, Owned);
            default:
                var open = GameContent.Get<OfferTable>().specialProducts[0];
                // A copy of a real offer keeps its other values and changes only the id and the
                // product; the id becomes part of the card's name.
                game.Get<PlannedSpecialOffersHandler>().Add(open with { uniqueID = "test", product = product });
                return ("offer-test", gems, Piles);
        }

        // Counts piles of 250 coins, which works only from a balance of 0: a double grant would
        // give 500 coins and a count of 2.
        static int Piles() => Resource.Coins / 250;

        // A skin is either owned or not, so this can't show a double grant; for skins a double
        // payment shows in the gems instead.
        int Owned() => skin.isUnlock ? 1 : 0;
    }
}
