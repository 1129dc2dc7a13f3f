/*
 * Checks that a rarity's name is its translated term wrapped in a tag of its portrait colour. One
 * test builds a Rarity by hand to control the colour, the other goes through the rarities the game
 * uses.
 */
using SkiaSharp;
using VornaBox.Collection.Fighters;
using VornaBox.Collection.Rarities;
using VornaBox.Platform.Graphics;
using VornaBox.Platform.Localization;

namespace VornaBox.Tests.Collection.Rarities;

public sealed class RarityTests
{
    // The colour tag spells red, green, blue and alpha, two upper-case digits each.
    [Theory]
    [InlineData(0xFF, 0x00, 0x00, 0xFF, "#FF0000FF")]
    [InlineData(0x12, 0x34, 0xAB, 0x7F, "#1234AB7F")]
    public void A_rarity_is_named_in_its_colour(byte red, byte green, byte blue, byte alpha, string hex)
    {
        using var game = new GameHarness();
        var rarity = new Rarity
        {
            type = RarityType.Mythic,
            icon = Art.Get("rarities/mythic"),
            audioClip = "",
            buildUp = 0,
            portraitColor = new SKColor(red, green, blue, alpha),
        };

        // Alpha comes last here, while SKColor's own ToString puts it first. A zero channel keeps
        // both digits, so 0x00 is written 00.
        Assert.Equal(hex, rarity.hexColor);
        Assert.Equal($"<color={hex}>{Loc.Get("Mythic")}</color>", rarity.Name);
    }

    [Fact]
    public void Each_rarity_is_named_by_its_own_term()
    {
        using var game = new GameHarness();

        // A new RarityType value passes only with a rarity of its own and a term spelled like the
        // value.
        Assert.All(Enum.GetValues<RarityType>(), type => Assert.EndsWith($">{Loc.Get($"{type}")}</color>",
            SkirmerManager.GetRarity(type).Name));
    }
}
