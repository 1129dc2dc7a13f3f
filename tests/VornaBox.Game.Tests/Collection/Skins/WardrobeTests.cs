/*
 * Checks skins from the player's side: which are owned, which is worn, and how they are named,
 * priced and voiced. The first test walks through the screens by tapping, while the others read
 * the Skin objects directly. Ownership comes from flags in the record, found by skin ID, except
 * for the standard skin, which counts as owned without one. Wick's skins list starts with silver
 * and ends with a themed skin; the standard one is reached through DefaultSkin.
 */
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
        // The standard skin is the one worn at the start, so tapping it changes nothing and must
        // play no voice.
        game.Go("wardrobe", "skin-wick", "close");
        Assert.Single(game.All<WardrobeSkin>());
        Assert.DoesNotContain(game.Sounds, sound => sound.StartsWith("voice"));

        SkirmerManager.UnlockSkin(skin, hasUpdate: true);
        game.Go("fighters", "card-wick", "wardrobe", $"skin-{skin.key}");
        Assert.Equal(skin, wick.GetCurrentSkin());
        Assert.True(game.Shows($"skin-{skin.key}/worn") && !game.Shows("skin-wick/worn"));
        // Picking the new skin is the one step of the walk that may play a voice line.
        Assert.Single(game.Sounds, sound => sound.StartsWith("voice"));
        game.Tap("close");
        // The same two names are joined by a line break in the fighter's information and by a
        // space on the main menu.
        var (skinName, fighterName) = (Loc.Get(skin.nameKey).ToUpperInvariant(), Loc.Get("fighter-wick").ToUpperInvariant());
        Assert.Equal($"{skinName}\n{fighterName}", game.TextOf("InformationDisplay/name"));

        game.Tap("home");
        Assert.Equal($"{skinName} {fighterName}", game.TextOf("fighter-name"));
        wick.SelectSkin(0);
        // The standard skin goes by the fighter's name alone, with no skin name before it.
        Assert.Equal(fighterName, wick.DefaultSkin.GetName());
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

        // Single throws if a key is missing or appears twice.
        Assert.Equal(table, table.Select(row => (row.Key, SkirmerManager.AllSkins.Single(skin => skin.key == row.Key).PriceText)));
    }

    [Fact]
    public void Only_the_standard_skin_is_owned_without_its_flag()
    {
        var wick = SkirmerManager.All[0];
        var (standard, silver, themed) = (wick.DefaultSkin, wick.skins[0], wick.skins[^1]);
        // The flag is switched off for the standard skin too, so it cannot owe its ownership to
        // the record.
        using var game = new GameHarness(record => record.skins[standard.ID] = record.skins[silver.ID] = record.skins[themed.ID] = false);

        Assert.Equal((true, false, false), (standard.isUnlock, silver.isUnlock, themed.isUnlock));
        // A flag set while the game runs counts at once, and only for its own skin.
        game.Record.skins[themed.ID] = true;
        Assert.Equal((true, false, true), (standard.isUnlock, silver.isUnlock, themed.isUnlock));
    }

    // The campaign's name, and under it the concept authors, one a line, in the authors' colour.
    [Theory]
    [InlineData("wick", null)]
    [InlineData("wick-winter", "winter")]
    [InlineData("fathom-space", "space", "Bo Quillander")]
    [InlineData("zorp-western", "western", "Juno Brack", "Mika Thornlow")]
    public void A_skin_names_its_campaign_and_those_who_thought_of_it(string key, string? campaign, params string[] authors)
    {
        using var game = new GameHarness();
        var skin = SkirmerManager.AllSkins.Single(one => one.key == key);
        // Without authors the heading is left out along with the colour tag. Each name brings its
        // own line break, so the first already starts below the heading.
        var concept = authors.Length == 0
            ? ""
            : "\n\n" + Loc.Get("campaingicon-concept") + "<color=#FF8323>" + string.Concat(authors.Select(name => "\n" + name)) + "</color>";

        // A skin without a campaign gives the plain word error; the concept text belongs to the
        // second branch only.
        Assert.Equal(campaign is null ? "error" : Loc.Get($"campaign-{campaign}") + concept, skin.GetCampaingName());
    }

    // No skin ships with lines of its own, so one is made here that speaks with another fighter's voice.
    [Fact]
    public void A_skin_speaks_with_its_own_lines_or_else_with_its_fighters()
    {
        using var game = new GameHarness();
        var wick = SkirmerManager.All[0];
        var silver = wick.skins[0];
        // Takes its values from silver but has a clip of its own. A single clip leaves no choice,
        // so the sound to expect is known.
        var voiced = new Skin
        {
            ID = silver.ID,
            key = silver.key,
            skirmer = wick,
            typeSkin = silver.typeSkin,
            nameKey = silver.nameKey,
            Model = silver.Model,
            miniIcon = silver.miniIcon,
            audioClips = ["voice_01_2"],
        };

        silver.PlayVoice();
        voiced.PlayVoice();

        Assert.Equal(2, game.Sounds.Count);
        // Silver falls back on the fighter's clips, and any of them may be chosen, so only
        // membership can be checked.
        Assert.Contains(game.Sounds[0], wick.audioClips);
        Assert.Equal("voice_01_2", game.Sounds[1]);
    }
}
