/*
 * Checks that tooltip bubbles fit the screen, close on a second tap and vanish when the list under
 * them scrolls. The first test shows bubbles directly through Tooltip; the others go through a
 * TooltipCustom on the stage and simulated input. Waits let the opening and closing animations
 * finish before anything is measured.
 */
using VornaBox.Platform.Scenes;
using VornaBox.Platform.UI;
using VornaBox.Shell.Tooltips;

namespace VornaBox.Tests.Shell;

public sealed class TooltipTests
{
    private const string LongText =
        "A gadget is a little trick that a fighter keeps up a sleeve, or in a pocket where there are no sleeves.";

    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 0)]
    [InlineData(160, 0)]
    [InlineData(0, 300)]
    [InlineData(90, 320)]
    public void A_bubble_lies_inside_the_screen_and_holds_its_whole_text(float height, float width)
    {
        using var game = new GameHarness();
        // Each direction is tried near two opposite corners, so that a bubble is pushed towards
        // all four edges of the screen.
        var cases = Enum.GetValues<Tooltip.Direction>()
            .SelectMany(direction => new[] { (direction, Anchor.TopLeft), (direction, Anchor.BottomRight) });
        foreach (var pixels in new Vector2[] { new(960, 540), new(1024, 768), new(2560, 1080) })
        {
            game.Stage.Resize(pixels);
            foreach (var (direction, corner) in cases)
            {
                Tooltip.Show(LongText, corner * game.Stage.Size * 0.95f, direction, height, width);
                game.Wait(0.3f);

                var bubble = game.Find("tooltip");
                // Positions are measured from the middle of the screen. Taking the absolute value
                // folds the four quadrants into one, so a single comparison with half the stage
                // size covers every edge.
                var farCorner = Vector2.Abs(bubble.ScreenPosition) + bubble.Bounds / 2;
                Assert.True(Vector2.LessThanOrEqualAll(farCorner, game.Stage.Size / 2));
                // A scale of 1 means the text was not shrunk to fit, so the bubble itself had to
                // grow.
                Assert.Equal(1, ((Label)bubble.Children[0]).Layout.Scale);
                Tooltip.Hide();
                game.Wait(0.2f);
            }
        }
    }

    [Fact]
    public void A_second_tap_closes_the_bubble_however_long_it_is_held()
    {
        using var game = new GameHarness();
        var info = game.Stage.Overlay.Add(new TooltipCustom("why", Tooltip.Direction.Top, new Node()).Size(80));
        info.Initialize("label-shop", isKey: true);
        game.Tap("why");
        Assert.Equal("Shop", game.TextOf("tooltip"));

        // Held for half a second, because neither the press, the hold nor the release may open the
        // bubble again.
        game.Stage.Input.Press();
        game.Wait(0.5f);
        game.Stage.Input.Release();
        game.Wait(0.5f);

        Assert.False(game.Shows("tooltip"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bubble_does_not_stay_behind_when_its_list_scrolls_away(bool byWheel)
    {
        using var game = new GameHarness();
        var info = new TooltipCustom("why", Tooltip.Direction.Top, new Node());
        info.Initialize("label-shop", isKey: true);
        game.Stage.Overlay.Add(new ScrollView(Axis.Vertical, info.Size(3000)));

        // A drag of no length is a plain tap, which leaves the bubble to be closed by the wheel;
        // otherwise the drag itself does the scrolling.
        game.Drag(Vector2.Zero, new Vector2(0, byWheel ? 0 : 300));
        if (byWheel)
            game.Stage.Input.Wheel(-1);
        game.Wait(0.5f);

        // The logged click shows that the press arrived; without it a missing bubble would prove
        // nothing.
        Assert.Contains("CLICK", game.Log.Lines);
        Assert.False(game.Shows("tooltip"));
    }
}
