/*
 * Checks how RichText.Parse turns markup into a list of glyphs, each with a character, a style and
 * perhaps an icon. The tests join the characters to see which tags were taken as markup, and read
 * the styles to see where a tag applies. The last test sends random markup on through TextLayout
 * and TextSprite, to cover the whole way from text to drawing.
 */
using SkiaSharp;
using VornaBox.Platform.Text;

namespace VornaBox.Platform.Tests.Text;

public sealed class RichTextTests
{
    private static readonly TextStyle Base = new(40);

    /// <summary>
    /// A tag vanishes only if its value can be used: an unknown colour or name, or a size that is
    /// NaN, zero or negative, leaves it as text. A closing tag that closes nothing vanishes too.
    /// </summary>
    [Theory]
    [InlineData("a<color=#F00>b</color>c", "abc")]
    [InlineData("<uppercase>ящик</uppercase> box", "ЯЩИК box")]
    [InlineData("</size>a<size=50>b", "ab")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<color=nope>a<size=NaN><sprite name=none><", "<color=nope>a<size=NaN><sprite name=none><")]
    [InlineData("<size=0>a<size=-5>b", "<size=0>a<size=-5>b")]
    [InlineData("<style=nope>a<material=nope>", "<style=nope>a<material=nope>")]
    public void Known_tags_vanish_and_all_else_is_text(string markup, string shown) =>
        Assert.Equal(shown, string.Concat(RichText.Parse(markup, Base).Select(glyph => glyph.Character)));

    [Fact]
    public void An_icon_stands_in_the_text_and_a_style_or_material_applies_to_what_it_encloses()
    {
        var icon = new Dot();
        // Both tables are static and keep their entries after the test, hence the prefixed names.
        // They are filled before Parse, since a tag with an unknown name would stay text.
        RichText.Icons["rich-dot"] = icon;
        RichText.Styles["rich-big"] = style => style with { Size = 90 };

        var glyphs = RichText.Parse("a<sprite name=rich-dot><style=rich-big>b</style><material=rich-big>c", Base);

        // The icon takes one glyph, whose character is U+FFFC. The material tag finds "rich-big"
        // in Styles as well, so both b and c get size 90.
        Assert.Equal("a\uFFFCbc", string.Concat(glyphs.Select(glyph => glyph.Character)));
        Assert.Equal([null, icon, null, null], glyphs.Select(glyph => glyph.Icon));
        Assert.Equal([40, 40, 90, 90], glyphs.Select(glyph => glyph.Style.Size));
    }

    [Fact]
    public void A_literal_text_shows_its_tags_even_inside_markup()
    {
        // The enclosing tag still changes the literal's letters to capitals, but the size tag
        // within it has no effect.
        var glyphs = RichText.Parse($"<uppercase>{RichText.Literal("<size=400><sprite name=x>a")}</uppercase>", Base);

        Assert.Equal("<SIZE=400><SPRITE NAME=X>A", string.Concat(glyphs.Select(glyph => glyph.Character)));
        Assert.All(glyphs, glyph => Assert.Equal(40, glyph.Style.Size));
    }

    [Fact]
    public void Tags_nest_may_overlap_and_may_stay_open()
    {
        var glyphs = RichText.Parse("a<size=50%><color=#00FF0080>b</size>c<size=60>d", Base);

        // 50% of 40 is 20. Closing the size brings back 40, while the colour opened inside it goes
        // on to the end.
        Assert.Equal([40, 20, 40, 60], glyphs.Select(glyph => glyph.Style.Size));
        Assert.Equal(
            [SKColors.White, .. Enumerable.Repeat(new SKColor(0, 255, 0, 128), 3)],
            glyphs.Select(glyph => glyph.Style.Color));
        // Plain text keeps its tags: nine characters of tag and one letter make ten glyphs.
        Assert.Equal(10, RichText.Parse("<size=60>a", Base, plain: true).Count);
    }

    private sealed class Dot() : VornaBox.Platform.Graphics.Sprite("dot")
    {
        public override Vector2 Size => new(10);

        public override void Draw(SKCanvas canvas)
        {
        }
    }

    [Fact]
    public void Any_jumble_of_markup_fits_its_room_and_draws()
    {
        string[] pieces =
        [
            "<", ">", "</", "color", "size", "=", "#f0f", "9999", "0", "%", "sprite name", "<size=80>",
            "\n", " ", "ё", "\ud83d", "word",
        ];
        // The fixed seed gives the same cases in every run, so a failing case number can be
        // repeated.
        var random = new Random(1);
        for (var i = 0; i < 500; i++)
        {
            var room = new Vector2(random.Next(200, 600), random.Next(150, 400));
            // The leading x leaves something to lay out even when no piece is drawn.
            var glyphs = RichText.Parse("x" + string.Concat(random.GetItems(pieces, random.Next(16))), Base);
            var layout = TextLayout.Fit(glyphs, Base, room, wrap: i % 2 == 0, align: 0);

            Assert.True(layout.Size.X <= room.X + 1 && layout.Size.Y <= room.Y + 1, $"case {i}: {layout.Size} in {room}");
            new TextSprite(layout).Bake(40, 20).Dispose();
        }
    }
}
