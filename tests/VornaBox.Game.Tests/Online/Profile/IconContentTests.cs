/*
 * Checks the rules that an icon's table entry has to meet, by building one entry per row and
 * asking it for its problems. Each row breaks at most one rule, so the expected result is either
 * one message or an empty list.
 */
using VornaBox.Collection.Fighters;
using VornaBox.Online.Profile;
using VornaBox.Online.Profile.Avatars;
using VornaBox.Shop;

namespace VornaBox.Tests.Online.Profile;

public sealed class IconContentTests
{
    /// <summary>
    /// Expected both for a plain icon without a sprite and for a skirmer icon that has a sprite but
    /// no fighter: the sprite does not make up for the fighter.
    /// </summary>
    private const string NoPicture = "an icon needs a sprite or, if a fighter unlocks it, that fighter";

    // Each rule of an icon's entry alone, just broken and just kept.
    [Theory]
    [InlineData(IconType.standart, true, false, PriceType.free, "", null)]
    [InlineData(IconType.standart, false, false, PriceType.free, "", NoPicture)]
    [InlineData(IconType.skirmer, true, false, PriceType.free, "", NoPicture)]
    [InlineData(IconType.skirmer, false, true, PriceType.free, "", null)]
    [InlineData(IconType.trophy, true, false, PriceType.resource, "", "icons cannot be bought with a currency")]
    [InlineData(IconType.standart, true, false, PriceType.videoad, "", "an icon for a video needs a description")]
    [InlineData(IconType.standart, true, false, PriceType.videoad, "icon-offer-5", null)]
    public void An_icon_entry_needs_a_picture_no_currency_price_and_for_a_video_a_description(
        IconType type, bool hasSprite, bool hasFighter, PriceType price, string description, string? problem)
    {
        // Started first, because the entry borrows its sprite and its fighter from the game's
        // tables.
        using var game = new GameHarness();
        var icon = new IconData
        {
            ID = 1,
            Type = type,
            Sprite = hasSprite ? ProfileManager.data.Icons[0].Sprite : null!,
            skirmer = hasFighter ? SkirmerManager.GetSkirmer(1) : null,
            priceType = price,
            descriptionKey = description,
        };

        Assert.Equal(problem is null ? [] : [problem], icon.FindProblems());
    }
}
