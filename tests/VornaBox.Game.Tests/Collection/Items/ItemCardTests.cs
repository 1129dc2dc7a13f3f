/*
 * Checks the texts that items, products and skins show, and the rule that says whether an item is
 * still worth offering. Tests of cards put a card on the harness stage through Show and then ask
 * the card or read its labels by path, such as AdvanceCard/type; the others ask the item, product
 * or advance directly. Whether something is actual depends on the player's record, so tests either
 * prepare the record when the harness starts or change it while the game runs.
 */
using VornaBox.Collection.Advances;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Gears;
using VornaBox.Collection.Items;
using VornaBox.Collection.Items.Cards;
using VornaBox.Collection.Rarities;
using VornaBox.Content;
using VornaBox.Drop.Boxes;
using VornaBox.Platform.Localization;
using VornaBox.Shop;
using VornaBox.State.Wallet;

namespace VornaBox.Tests.Collection.Items;

public sealed class ItemCardTests
{
    /// <summary>
    /// The tests index into this fighter's data, so the first fighter needs at least one skin, two
    /// gadgets and two star powers.
    /// </summary>
    private static Skirmer Wick => SkirmerManager.All[0];

    // A price reads by its kind: a gift, a video, or its currency's icon and the amount.
    [Fact]
    public void Prices_of_products_and_skins_read_by_their_kind()
    {
        using var game = new GameHarness();
        var icons = new Dictionary<ResourceType, string>
        {
            [ResourceType.Gems] = "<sprite name=Gem>",
            [ResourceType.Coins] = "<sprite name=Coin>",
            [ResourceType.StarPoints] = "<sprite name=Starpoint>",
        };
        var (gift, video) = (Loc.Get("shop-gift-offer"), Loc.Get("bttn-watchvideo"));

        // A gift ignores its currency and amount. The blank before the closing tag is part of the
        // expected text.
        Assert.Equal($"<style=free>{gift} </style>", new Product(PriceType.free, ResourceType.Gems, 0).PriceString);
        Assert.Equal(video, new Product(PriceType.videoad, ResourceType.Gems, 0).PriceString);
        Assert.All(icons, icon => Assert.Equal($"{icon.Value}75", new Product(PriceType.resource, icon.Key, 75).PriceString));

        // Owned skins are left out, so only prices a player could still meet are compared. The
        // last arm covers prices in a currency, with no space between icon and amount.
        Assert.All(SkirmerManager.AllSkins.Where(skin => !skin.isUnlock), skin => Assert.Equal(skin.priceType switch
        {
            PriceType.free => Loc.Get("free"),
            PriceType.videoad => video,
            _ => $"{icons[skin.Type]}{skin.Price}",
        }, skin.PriceText));
        // If the skin data lost one of the three price kinds, the check above could still pass
        // with an arm that never ran; this count would fail instead.
        Assert.Equal(3, SkirmerManager.AllSkins.Select(skin => skin.priceType).Distinct().Count());
    }

    [Fact]
    public void A_card_is_no_longer_actual_once_the_player_has_no_use_for_its_item()
    {
        using var game = new GameHarness();
        // Points, a skin and a gadget are shown while the record is still fresh, so all three
        // cards start out actual.
        ItemCard[] cards =
        [
            Show(game, new PointsDisplay(), new Item(new PointsItem(Wick, 30))),
            Show(game, new SkinDisplay(), new Item(Wick.skins[0])),
            Show(game, new AdvanceCard(), new Item(Wick.gadgetData[0])),
        ];
        Assert.All(cards, card => Assert.True(card.IsActual()));

        // The record changes under cards already on the stage, so each is told to update before it
        // is asked again. The points card goes off at level 10 too, while the next test expects a
        // points item for a fighter of that level to stay actual.
        game.Record.Own(Wick, level: 10);
        game.Record.OwnItems(Wick);
        Array.ForEach(cards, card => card.UpdateState());
        Assert.All(cards, card => Assert.False(card.IsActual()));
    }

    // Only a skin, an advance and a random fighter can be had already; every other item is always worth offering.
    [Fact]
    public void An_item_is_actual_until_the_player_has_it_and_most_always_are()
    {
        var nova = SkirmerManager.All.Single(fighter => fighter.key == "nova");
        using var game = new GameHarness(record =>
        {
            // Level 10 with 3740 points leaves nothing to gain: the last assertion expects 30 more
            // points to be worth 0.
            record.Own(Wick, level: 10).pointsValue = 3740;
            record.OwnItems(Wick);
            (record.gearTokens, record.hasGears) = ([378, 378, 378, 378, 378], true);
            // Owning each fighter whose own rarity is Legendary does not exhaust the random
            // legendary, which stays actual until nova is unlocked as well.
            foreach (var fighter in SkirmerManager.All.Where(fighter => fighter.rarity.type == RarityType.Legendary))
                record.Own(fighter);
        });
        // These are tried where a player has least use for them: Wick is already owned at level 10
        // and each token kind stands at its full 378.
        Item[] always =
        [
            new(new BoxItem(GameContent.Get<BoxTable>().boxes[0], 1)), new(new ResourceItem(ResourceType.Gems, 5)),
            new(new PointsItem(Wick, 30)), new(Wick), new(new GearTokensItem(GearType.Speed, 2)),
            new(new GearItem(GearType.Speed, 2, Wick)),
        ];
        var owned = new Item[] { new(Wick.skins[^1]), new(Wick.starpowerData[1]), new(Wick.gadgetData[0]) };
        // The newest chromatic fighter is the last one locked that drops as a legendary.
        var legendary = new Item(new RandomSkirmerItem(RarityType.Legendary));

        Assert.All(always, item => Assert.True(item.isActual, $"{item.type}"));
        Assert.All(owned, item => Assert.False(item.isActual, $"{item.type}"));
        Assert.True(legendary.isActual);
        // The item keeps the rarity it was made with, even when the one fighter left to drop has a
        // different one.
        Assert.Same(SkirmerManager.GetRarity(RarityType.Legendary), legendary.randomSkirmer!.rarity);

        SkirmerManager.UnlockSkirmer(nova, hasUpdate: true);
        // The same object is asked again, so isActual has to follow the record and not a result
        // stored when the item was made.
        Assert.False(legendary.isActual);
        Assert.Equal(0, new PointsItem(Wick, 30).value);
    }

    // Gadgets are green and star powers yellow; the tag is left open, as the label ends there.
    [Theory]
    [InlineData(true, true, "<color=#2AF136>", "gadget")]
    [InlineData(false, true, "<color=#FADD52>", "starpower")]
    [InlineData(true, false, "", "gadget")]
    public void An_advance_card_names_the_advance_and_its_type_in_the_type_colour(bool isGadget, bool hasColor, string tag, string term)
    {
        using var game = new GameHarness();
        var advance = isGadget ? Wick.gadgetData[1] : Wick.starpowerData[1];
        // Without the colour flag the type is the bare term, which is why the third case expects
        // an empty tag.
        Show(game, new AdvanceCard(hasColor), new Item(advance));

        Assert.Equal(Loc.Get($"advance-{advance.key}"), game.TextOf("AdvanceCard/name"));
        Assert.Equal(tag + Loc.Get(term), game.TextOf("AdvanceCard/type"));
    }

    [Theory]
    [InlineData(true, "items-gadget-can-found")]
    [InlineData(false, "items-starpower-can-found")]
    public void An_advance_is_described_under_its_name_and_says_where_it_is_found(bool isGadget, string found)
    {
        using var game = new GameHarness();
        var advance = isGadget ? Wick.gadgetData[0] : Wick.starpowerData[0];

        Assert.Equal($"<style=ItemName>{Loc.Get($"advance-{advance.key}")}</style>\n{Loc.Get($"advance-{advance.key}-description")}",
            advance.FullDescription);
        // The line break belongs to CanBeFound itself, so text placed before it needs none at its
        // end.
        Assert.Equal("\n" + Loc.Get(found), advance.CanBeFound);
    }

    [Theory]
    [InlineData(1, "")]
    [InlineData(3, "x3")]
    public void Boxes_are_counted_only_when_there_are_several(int count, string text)
    {
        using var game = new GameHarness();
        // A count of 1 must leave the label empty instead of showing x1.
        Show(game, new BoxDisplay(), new Item(new BoxItem(GameContent.Get<BoxTable>().boxes[0], count)));

        Assert.Equal(text, game.TextOf("BoxDisplay/amount"));
    }

    /// <summary>
    /// Puts the card on the stage before Initialize gives it the item, and returns it as an
    /// ItemCard so that cards of different types fit in one array.
    /// </summary>
    private static ItemCard Show(GameHarness game, ItemCard card, Item item)
    {
        game.Stage.Root.Add(card).Initialize(item);
        return card;
    }
}
