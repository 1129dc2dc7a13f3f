using SkiaSharp;
using VornaBox.Platform.Text;

namespace VornaBox.Platform.Tests.Text;

public sealed class TextLayoutTests
{
    private static readonly TextStyle Base = new(40);
    private static readonly Vector2 Unbounded = new(100_000);

    private static TextLayout Fit(string markup, Vector2 room, bool wrap = false, float align = -0.5f) =>
        TextLayout.Fit(RichText.Parse(markup, Base), Base, room, wrap, align);

    private static float Width(TextLayout layout, int from, int to) => layout.Cells[from..to].Sum(cell => cell.Width);

    // A line is as tall as its largest letter times 1.2, and lies left, centred or right within the widest line.
    [Theory]
    [InlineData(-0.5f, 0)]
    [InlineData(0, 0.5f)]
    [InlineData(0.5f, 1)]
    public void Lines_stack_by_their_largest_letter_and_align_within_the_widest(float align, float share)
    {
        var layout = Fit("a<size=60>A</size>aa\nb", Unbounded, align: align);

        var widest = Width(layout, 0, 4);
        Assert.Equal(share * (widest - Width(layout, 5, 6)), layout.Cells[5].Left, 3);
        Assert.Equal((72f, 48f), (layout.Cells[5].Top, layout.Cells[5].Height));
        Assert.Equal(new Vector2(widest, 120), layout.Size);
    }

    [Theory]
    [InlineData("ab\n", 1)]
    [InlineData("ab\n\n", 2)]
    [InlineData("", 1)]
    public void A_closing_line_break_adds_no_empty_line(string text, int lines) =>
        Assert.Equal(lines * 48, Fit(text, Unbounded).Size.Y);

    [Fact]
    public void Spaces_at_a_line_end_take_no_room() =>
        Assert.Equal(Fit("ab", Unbounded).Size.X, Fit("ab   ", Unbounded).Size.X);

    // The room fits the first word and its break, or a little more, but not the second word too: a wrapped text keeps
    // its size and the second word goes to a line of its own.
    [Theory]
    [InlineData("wood stone", 5, 10)]
    [InlineData("wood-stone", 5, 10)]
    [InlineData("wood stone", 5, 60)]
    public void A_wrapped_text_breaks_after_a_space_or_a_hyphen(string text, int second, float spare)
    {
        var whole = Fit(text, Unbounded);
        var room = new Vector2(Width(whole, 0, second) + spare, 200);

        var layout = Fit(text, room, wrap: true);

        Assert.Equal((1f, 0f, 48f), (layout.Scale, layout.Cells[second].Left, layout.Cells[second].Top));
        Assert.Equal(0, layout.Cells[second - 1].Top);
    }

    // A word is split only once the text is as small as it may be readable; until then it shrinks on one line.
    [Fact]
    public void A_long_word_shrinks_before_it_is_split()
    {
        var whole = Fit("woodstone", Unbounded);

        var shrunk = Fit("woodstone", new Vector2(whole.Size.X * 0.8f, 200), wrap: true);
        Assert.Equal((0.8f, 48 * shrunk.Scale), (MathF.Round(shrunk.Scale, 2), shrunk.Size.Y));

        // Also when a line before it ends at a space.
        var after = Fit("ab woodstonewoodstone", new Vector2(whole.Size.X * 1.2f, 400), wrap: true);
        Assert.True(after.Scale < 0.7f, $"The long word was split at {after.Scale}");

        var split = Fit("woodstonewoodstone", new Vector2(whole.Size.X * 0.6f, 400));
        Assert.Equal(26f / 40, split.Scale, 3);
        Assert.True(split.Cells[2].Top == 0 && split.Cells[^1].Top > 0);
        Assert.True(split.Size.X <= whole.Size.X * 0.6f + 0.5f);
    }

    [Fact]
    public void A_text_that_fits_exactly_keeps_its_size_and_a_room_narrower_than_a_letter_still_takes_it()
    {
        var whole = Fit("wood stone", Unbounded);
        Assert.Equal(1, Fit("wood stone", whole.Size).Scale);

        var squeezed = Fit("WW", new Vector2(5, 500), wrap: true);
        Assert.True(squeezed.Size.X <= 5.5f);
    }

    [Fact]
    public void An_icon_is_wider_than_its_text_size_and_an_outline_widens_every_letter()
    {
        RichText.Icons["layout-dot"] = new Dot();
        Assert.Equal(40 * 1.23f, Fit("<sprite name=layout-dot>", Unbounded).Size.X, 3);

        // A style made here, so that its outline is the default of this very build.
        var outlined = new TextStyle(40);
        var plain = outlined with { Outline = false };
        var bare = TextLayout.Fit(RichText.Parse("wood", plain), plain, Unbounded, wrap: false, align: 0);
        var drawn = TextLayout.Fit(RichText.Parse("wood", outlined), outlined, Unbounded, wrap: false, align: 0);
        Assert.Equal(bare.Size.X + (4 * 0.02f * 40), drawn.Size.X, 3);
    }

    // Two lines exactly as wide and as tall as the room keep their size; a hundredth less either way and they shrink.
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-0.01f, 0, false)]
    [InlineData(0, -0.01f, false)]
    public void A_wrapped_text_that_fills_its_room_exactly_keeps_its_size(float narrower, float lower, bool isKept)
    {
        var word = Fit("stone", Unbounded).Size.X;
        Assert.InRange(word, 64.5f, 127);

        // The room gains half a unit against rounding, so it is given here half a unit short of what it is to be.
        var layout = Fit("stone wood", new Vector2(word - 0.5f + narrower, 2 * 48 - 0.5f + lower), wrap: true);

        Assert.Equal(isKept, layout.Scale == 1);
        Assert.Equal((0f, layout.Cells[0].Height), (layout.Cells[6].Left, layout.Cells[6].Top));
    }

    // A line that begins with its only break still breaks there, rather than inside the word after it.
    [Fact]
    public void A_leading_hyphen_is_a_break_like_any_other()
    {
        var word = Fit("woodstone", Unbounded).Size.X;

        var layout = Fit("-woodstone", new Vector2(word + 2, 200), wrap: true);

        Assert.Equal((1f, 0f, 48f), (layout.Scale, layout.Cells[1].Left, layout.Cells[1].Top));
        Assert.Equal(0, layout.Cells[^1].Top - layout.Cells[1].Top);
    }

    // Only letters of the basic plane that the typeface has are drawn; a control character is not, even where the
    // typeface maps one to an empty glyph.
    [Theory]
    [InlineData("a", true)]
    [InlineData("я", true)]
    [InlineData("中", false)]
    [InlineData("\r", false)]
    [InlineData("\t", false)]
    [InlineData("\U0001F600", false)]
    public void A_style_draws_only_the_letters_of_its_typeface(string letter, bool isDrawn) =>
        Assert.Equal(isDrawn, new TextStyle(40).Draws(System.Text.Rune.GetRuneAt(System.Text.RegularExpressions.Regex.Unescape(letter), 0)));

    private sealed class Dot() : VornaBox.Platform.Graphics.Sprite("dot")
    {
        public override Vector2 Size => new(10);

        public override void Draw(SKCanvas canvas)
        {
        }
    }

    // Shrinking on one line goes as far as the smallest readable size, 26 of 40; beyond that the text wraps there.
    [Theory]
    [InlineData(0.8f, 0.8f, 48)]
    [InlineData(0.5f, 26f / 40, 96)]
    public void A_text_on_one_line_shrinks_to_the_smallest_readable_size_and_then_wraps(
        float share, float scale, float height)
    {
        var whole = Fit("wood stone", Unbounded);
        var room = new Vector2(whole.Size.X * share, 200);

        var layout = Fit("wood stone", room);

        Assert.Equal(scale, layout.Scale, 2);
        Assert.Equal(height * layout.Scale, layout.Size.Y, 2);
        Assert.True(layout.Size.X <= room.X + 0.5f);
    }
}
