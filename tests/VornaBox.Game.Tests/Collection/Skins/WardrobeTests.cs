using VornaBox.Collection.Fighters;
using VornaBox.Collection.Skins;
using VornaBox.Platform.Localization;

namespace VornaBox.Tests.Collection.Skins;

public sealed class WardrobeTests
{
    [Fact]
    public void The_wardrobe_lists_what_is_owned_and_every_screen_follows_the_pick()
    {
        using var game = new GameHarness();
        var wick = SkirmerManager.All[0];
        var skin = wick.skins[^1];
        game.Go("wardrobe", "skin-wick", "close");
        Assert.Single(game.All<WardrobeSkin>());
        Assert.DoesNotContain(game.Sounds, sound => sound.StartsWith("voice"));

        SkirmerManager.UnlockSkin(skin, hasUpdate: true);
        game.Go("fighters", "card-wick", "wardrobe", $"skin-{skin.key}");
        Assert.Equal(skin, wick.GetCurrentSkin());
        Assert.True(game.Shows($"skin-{skin.key}/worn") && !game.Shows("skin-wick/worn"));
        Assert.Single(game.Sounds, sound => sound.StartsWith("voice"));
        game.Tap("close");
        Assert.Equal(skin.GetName(), game.TextOf("InformationDisplay/name"));

        game.Tap("home");
        Assert.Equal(skin.GetNameOneString(), game.TextOf("fighter-name"));
    }

    // Silver and gold cost the same for every fighter; themed skins carry their own price, or none.
    [Fact]
    public void A_skin_shows_its_price_in_its_currency()
    {
        using var game = new GameHarness();
        (string Key, string Price)[] table =
        [
            ("wick-silver", "<sprite name=Coin>8000"), ("nova-silver", "<sprite name=Coin>8000"),
            ("wick-gold", "<sprite name=Coin>20000"), ("wick-winter", "<sprite name=Gem>79"),
            ("crumb-winter", "<sprite name=Gem>49"), ("stamp-winter", "<sprite name=Coin>5000"),
            ("wick-pirate", Loc.Get("bttn-watchvideo")), ("soot-spooky", Loc.Get("free")),
        ];

        Assert.Equal(table, table.Select(row => (row.Key, SkirmerManager.AllSkins.Single(skin => skin.key == row.Key).PriceText)));
    }
}
