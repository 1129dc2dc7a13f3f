using VornaBox.Collection.Fighters;
using VornaBox.Collection.Skins;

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
}
