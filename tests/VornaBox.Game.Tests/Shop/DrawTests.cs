/*
 * Checks what the shop puts on sale: the daily deals drawn by DealDraw and the skins chosen by
 * SkinDraw and the skin stall. The tests shape a record first, since levels, owned fighters and
 * filled points decide what can be drawn. Rules that hold for each draw are asserted inside the
 * loops; chances are counted over many draws and compared at the end. One test also opens the shop
 * to see how a deal that has lost its use is shown.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Items;
using VornaBox.Collection.Rarities;
using VornaBox.Collection.Skins;
using VornaBox.Drop.Boxes;
using VornaBox.Platform.Localization;
using VornaBox.Shop;
using VornaBox.Shop.Deals;
using VornaBox.Shop.Skins;
using VornaBox.State;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.Shop;

public sealed class DrawTests
{
    [Fact]
    public void Drawings_hold_six_open_deals_and_never_repeat_an_advance()
    {
        using var game = new GameHarness(Records.MidGame);
        var all = new List<Item>();
        for (var day = 0; day < 60; day++)
        {
            var deals = DealDraw.Draw();
            Assert.Equal(6, deals.Count);
            Assert.All(deals, deal => Assert.True(deal is { purchased: false, item.isActual: true }));
            // No fighter is offered points twice in one draw. OfType drops the nulls of deals that
            // are not for points.
            Assert.Distinct(deals.Select(deal => deal.item.points?.id).OfType<int>());
            // Marking the deals as bought makes the next round's check fail if a draw hands the
            // same objects out again.
            deals.ForEach(deal => deal.purchased = true);
            all.AddRange(deals.Select(deal => deal.item));
        }

        // The advances are never granted here, so it is the drawing itself that must remember what
        // it has offered across all 60 rounds.
        Assert.Distinct(all.Select(item => item.advance).Where(advance => advance is not null));
        Assert.Equal(4, all.DistinctBy(item => item.type).Count());

        // More fighters can take points than there are places, and each of them gets its turn.
        var offeredPoints = all.Select(item => item.points?.id).OfType<int>().Distinct().Order();
        // Both sides are ordered lists of ids: each unlocked fighter was offered points at least
        // once, and no locked one was.
        Assert.Equal(SkirmerManager.GetSkirmers(isLocked: false), offeredPoints);
    }

    [Fact]
    public void Deals_come_at_their_chances_and_cost_their_prices()
    {
        // Every fighter but the last of each rarity, at a level that has opened both kinds of advance.
        using var game = new GameHarness(record =>
        {
            record.Own(fighters: GameManager.COUNT_SKIRMERS, level: 9);
            // One locked fighter in each rarity keeps all five rarities open to the random fighter
            // deal, while the rest can still take points and advances.
            foreach (var last in SkirmerManager.All.GroupBy(fighter => fighter.rarity.type).Select(rarity => rarity.Last()))
                record.skirmers[last.SkirmerID].Unlocked = false;
        });
        // Gems for a random fighter; the price doubles with each rarity, from 55 up to 55 * 16 =
        // 880.
        var fighterPrices = new Dictionary<RarityType, int>
        {
            [RarityType.Rare] = 55,
            [RarityType.SuperRare] = 110,
            [RarityType.Epic] = 220,
            [RarityType.Mythic] = 440,
            [RarityType.Legendary] = 880,
        };
        var (boxes, fighters, points) = (new List<BoxType>(), new List<RarityType>(), new List<int>());
        var advances = new Dictionary<AdvanceType, (int Rolls, int Won)>();
        const int Drawings = 300;
        for (var day = 0; day < Drawings; day++)
        {
            // Read before the draw, because drawing can use up the last advance of a kind. A draw
            // in which a kind had nothing left must not count against its chance.
            var rolled = Enum.GetValues<AdvanceType>().Where(SkirmerManager.HasAdvances).ToList();
            var deals = DealDraw.Draw();
            foreach (var type in rolled)
            {
                // A kind not met before starts from (0, 0), the default of the tuple.
                var (rolls, won) = advances.GetValueOrDefault(type);
                advances[type] = (rolls + 1, won + deals.Count(deal => deal.item.advance?.type == type));
            }

            foreach (var deal in deals)
            {
                var item = deal.item;
                var price = (deal.priceType, deal.resourceType, deal.priceValue);
                switch (item.type)
                {
                    case ItemType.box:
                        Assert.Equal((PriceType.free, 0), (deal.priceType, deal.priceValue));
                        boxes.Add(item.boxItem!.box.type);
                        break;
                    case ItemType.randomskirmer:
                        fighters.Add(item.randomSkirmer!.type);
                        Assert.Equal((PriceType.resource, ResourceType.Gems, fighterPrices[fighters[^1]]), price);
                        break;
                    case ItemType.advance:
                        var coins = item.advance!.type == AdvanceType.StarPower ? 2000 : 1000;
                        Assert.Equal((PriceType.resource, ResourceType.Coins, coins), price);
                        break;
                    default:
                        points.Add(item.points!.value);
                        // Three coins a point: 10 points cost 30 and 299 points cost 897.
                        Assert.Equal((PriceType.resource, ResourceType.Coins, 3 * points[^1]), price);
                        break;
                }
            }
        }

        // Boxes and advances come by chance, so their shares are compared with the odds given; the
        // fighter deals below must match the number of draws exactly.
        Odds.AssertShare(0.5, boxes.Count, Drawings);
        Assert.Equal([BoxType.BigBox, BoxType.AdBox], boxes.Distinct().Order());
        Assert.Equal(Drawings, fighters.Count);
        Assert.Equal(fighterPrices.Keys.Order(), fighters.Distinct().Order());
        Odds.AssertShare(0.3, advances[AdvanceType.StarPower].Won, advances[AdvanceType.StarPower].Rolls);
        Odds.AssertShare(0.5, advances[AdvanceType.Gadget].Won, advances[AdvanceType.Gadget].Rolls);
        // Both ends of the range must really have come up, so this fails if the range narrows as
        // well as if it widens.
        Assert.Equal((10, 299), (points.Min(), points.Max()));
    }

    [Fact]
    public void Points_are_sold_only_as_far_as_the_fighter_can_take_them()
    {
        using var game = new GameHarness(record =>
        {
            // Everything is complete except fighter 3, who is 7 points short of the maximum. That
            // leaves one deal besides any boxes: 7 points at 3 coins each, 21 in all.
            Records.Complete(record);
            (record.skirmers[3].levelNumber, record.skirmers[3].pointsValue) = (9, GameManager.MAX_POINTS - 7);
        });
        var deals = game.Get<DailyDealsShop>().dailyDeals;
        var deal = Assert.Single(deals, deal => deal.item.type != ItemType.box);
        Assert.Equal((3, 7, 21), (deal.item.points!.id, deal.item.points.value, deal.priceValue));

        // The points are filled outside the shop, so the deal still on the shelf has become
        // useless. It must show as sold, but without the tick of a purchase.
        SkirmerManager.AddPoints(3, 7);
        game.Tap("shop");
        var card = $"deal-{deals.IndexOf(deal)}";
        Assert.Equal(Loc.Get("shop-element-unavailable"), game.TextOf($"{card}/price"));
        Assert.Equal((true, false), (game.Shows($"{card}/sold"), game.Shows($"{card}/tick")));
        // With no skin left to sell, the whole stall is hidden.
        Assert.False(game.Shows("stall-skins"));
    }

    [Theory]
    [InlineData(7, false, null)]
    [InlineData(7, true, null)]
    [InlineData(8, false, SkinType.Silver)]
    [InlineData(8, true, SkinType.Gold)]
    public void Metal_skins_need_their_level_and_gold_follows_silver(int level, bool hasSilver, SkinType? expected)
    {
        using var game = new GameHarness(record =>
        {
            record.Own(SkirmerManager.All[0], level);
            record.skins[SkirmerManager.All[0].skins[0].ID] = hasSilver;
        });
        // The cast to a nullable type makes "no metal skin" come out as null instead of the enum's
        // zero value. SingleOrDefault also throws if silver and gold are offered together.
        var types = game.Record.defaultSkins.Select(id => (SkinType?)SkirmerManager.AllSkins[id].typeSkin);
        Assert.Equal(expected, types.SingleOrDefault(type => type != SkinType.Default));
    }

    [Fact]
    public void A_full_stall_has_one_skin_for_nothing_and_keeps_star_skins_apart()
    {
        using var game = new GameHarness(record => record.Own(fighters: GameManager.COUNT_SKIRMERS));
        var candidates = ShopHandler.managers.skinsHandler.GetSkins();
        // Both selections are made from the same candidates, so the checks below show how one full
        // list is split.
        var (stars, others) = (SkinDraw.StarSkins(candidates), SkinDraw.DefaultSkins(candidates));

        Assert.All(candidates, skin => Assert.True(skin.isAvailable));
        Assert.Equal([ResourceType.StarPoints, ResourceType.StarPoints], stars.Select(skin => skin.Type));
        // The first place is kept for a skin that costs no currency; it may still ask for a video.
        Assert.NotEqual(PriceType.resource, others[0].priceType);
        Assert.Equal(5, others.Count(skin => skin is { priceType: PriceType.resource, Type: not ResourceType.StarPoints }));
    }
}
