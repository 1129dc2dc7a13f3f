/*
 * Lays out elements on a running stage and compares their sizes and screen positions with values
 * worked out by hand. Positions are those of an element's centre, measured from the middle of the
 * stage with y pointing up.
 */
using VornaBox.Platform.Scenes;
using VornaBox.Platform.Text;
using VornaBox.Platform.UI;
using static VornaBox.Platform.UI.Layout;

namespace VornaBox.Platform.Tests.UI;

public sealed class LayoutTests : TestApp
{
    /// <summary>
    /// The stage is at least 1920 by 1080 and grows along one side: 1024 by 768 is 4:3, so 1920
    /// wide needs 1440.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void The_stage_grows_to_the_windows_shape_and_anchors_hold_its_edges(int x, int y, float width, float height)
    {
        var corner = Show(Group().Size(100, 60).At(Anchor.TopRight, -10, -20));
        _ = corner.ScreenPosition;

        Stage.Resize(new Vector2(x, y));

        Assert.True(Vector2.Distance(new(width / 2 - 60, height / 2 - 50), corner.ScreenPosition) < 0.01f);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_closes_the_gap_of_a_hidden_child()
    {
        var (first, filler, last) = (Group().Size(100), Group(), Group().Size(200, 50));
        Show(Row(10, first, filler, last).Size(1000, 120).Pad(20, 0));
        // Padding leaves 960. Less 100, 200 and two gaps of 10, the filler gets 640; without the
        // first child and its gap, 750.
        Assert.Equal((new Vector2(640, 120), new Vector2(380, 0)), (filler.Bounds, last.ScreenPosition));

        first.Visible = false;

        Assert.Equal((750, -105), (filler.Bounds.X, filler.ScreenPosition.X));
    }

    [Fact]
    public void A_crowded_row_shrinks_its_label_and_a_column_grows_with_wrapped_text()
    {
        var style = new TextStyle(40);
        var shrunk = new Label(style, "Rather a long caption");
        var wrapped = new Label(style, "one two three four five six").Wrapped();
        Show(Row(0, Group().Size(100), shrunk).Size(420, 60));
        var column = Show(Column(0, wrapped, Group().Size(10)).Size(250, Hug));

        // The row leaves the label 320 of its 420 units; the text in the column wraps to three
        // lines of 48 instead.
        Assert.InRange(shrunk.Layout.Size.X, 300, 321);
        Assert.Equal((1, 3 * 48 + 10), (wrapped.Layout.Scale, MathF.Round(column.Bounds.Y)));
    }

    [Fact]
    public void A_grid_takes_the_columns_that_fit_and_a_scroll_view_learns_its_length()
    {
        var cells = Enumerable.Range(0, 10).Select(_ => Group()).ToArray();
        var view = Show(new ScrollView(Axis.Vertical, new Grid(new Vector2(100), 10, cells)).Size(340, 200));

        // Three columns take 320 of the 340 units, so the fourth cell opens the second row. Ten
        // cells make four rows, 4 * 100 + 3 * 10 = 430 high.
        Assert.Equal(new Vector2(-110, -60), cells[3].ScreenPosition);
        Assert.Equal(430 - 200, view.MaxOffset);
    }
}
