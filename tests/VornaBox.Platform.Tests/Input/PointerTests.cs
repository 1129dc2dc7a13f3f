/*
 * Checks how the pointer's moves, presses, drags and wheel turns are shared out among overlapping
 * nodes, nested lists and a text field. Probe writes the calls it gets as an IPointerTarget into
 * the shared seen list, and buttons add their names there, so one list shows both what happened
 * and in which order. Drag performs a whole gesture without letting time pass, while tests of
 * gliding or of frames call Pass themselves.
 */
using VornaBox.Platform.Input;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.Text;
using VornaBox.Platform.UI;
using static VornaBox.Platform.UI.Layout;

namespace VornaBox.Platform.Tests.Input;

public sealed class PointerTests : TestApp
{
    private readonly List<string> seen = [];

    [Fact]
    public void The_pointer_lights_what_it_is_over_moves_what_it_holds_and_ends_a_held_press_before_the_next()
    {
        var left = Show(new Probe("left", seen).Size(100).At(new(-0.2f, 0)));
        Show(new Probe("right", seen).Size(100).At(new(0.2f, 0)));
        var leftSpot = left.ScreenPosition;

        Stage.Input.Move(leftSpot);
        // A move within the node while nothing is pressed must add no second hover.
        Stage.Input.Move(leftSpot + Vector2.One);
        Stage.Input.Press();
        Stage.Input.Move(leftSpot + new Vector2(5, 0));
        // A second press without a release between: the held one has to end first, and as no tap.
        Stage.Input.Press();
        Stage.Input.Release();
        // The two probes stand mirrored about the centre, so negating the left one's position
        // lands on the right one.
        Stage.Input.Move(-leftSpot);
        Stage.Input.Move(Vector2.Zero);

        Assert.Equal(
            [
                "left hover True", "left press", "left move", "left release False", "left press", "left release True",
                "left hover False", "right hover True", "right hover False",
            ],
            seen);
    }

    [Fact]
    public void A_press_a_scroll_escape_and_a_drag_each_end_whatever_only_points()
    {
        var view = Show(new ScrollView(Axis.Vertical, Group().Size(Fill, 1200)).Size(400));
        var interrupts = 0;
        using var counting = Stage.Input.OnInterrupt.Subscribe(() => interrupts++);

        Stage.Input.Press();
        Stage.Input.Release();
        Stage.Input.Wheel(-1);
        Stage.Input.PressKey(Key.Escape);
        // Press, wheel and Escape count one each; the release adds nothing.
        Assert.Equal(3, interrupts);

        Stage.Input.Press();
        Stage.Input.Move(new Vector2(0, 100));
        Stage.Input.Release();
        // The new press is the fourth interrupt and the start of the drag the fifth. The offset
        // proves that the move really became a drag.
        Assert.Equal((5, true), (interrupts, view.Offset > 0));
    }

    [Fact]
    public void A_press_on_nothing_and_the_wheel_over_no_list_do_nothing()
    {
        Show(new Button("far", () => seen.Add("far")).Size(100).At(new(0.3f, 0)));

        Tap(Vector2.Zero);
        Stage.Input.Wheel(3);
        // The button's anchor of 0.3 on a stage 1920 units wide. The wheel now turns over a node,
        // but still over no list.
        Stage.Input.Move(new Vector2(0.3f * 1920, 0));
        Stage.Input.Wheel(3);

        Assert.Empty(seen);
    }

    // A drag goes to the list that moves its way: the inner one across, the outer one along.
    [Fact]
    public void A_drag_moves_the_list_of_its_direction()
    {
        var across = new ScrollView(Axis.Horizontal, new Button("cell", () => seen.Add("cell")).Size(1200, 100)).Size(400, 100);
        var outer = Show(new ScrollView(Axis.Vertical, Group(across.At(Anchor.Top)).Size(400, 1200)).Size(400));
        var spot = across.ScreenPosition;

        Drag(spot, new Vector2(-60, 0));
        Assert.Equal((60f, 0f), (across.Offset, outer.Offset));
        // With 5 units across and 60 along, the larger part decides: the inner list keeps its 60
        // and does not take the 5 as well.
        Drag(spot, new Vector2(-5, 60));
        Assert.Equal((60f, 60f), (across.Offset, outer.Offset));
        Assert.Empty(seen);
    }

    // A sideways drag on a list that only goes along, and the glow of what it was pressed on, which a drag ends.
    [Fact]
    public void A_drag_across_a_list_that_goes_along_moves_nothing_and_ends_the_glow_under_it()
    {
        var view = Show(new ScrollView(Axis.Vertical, new Probe("row", seen).Size(Fill, 1200)).Size(400));

        Drag(Vector2.Zero, new Vector2(-60, 0));

        Assert.Equal(0, view.Offset);
        // The first step of 20 units is already a drag, so the press ends as no tap and no move is
        // reported. Only the first four calls matter here; what follows the release is left open.
        Assert.Equal(["row hover True", "row press", "row release False", "row hover False"], seen.Take(4));
    }

    /// <summary>
    /// Neither a move nor a frame comes after the tap, so the hover has to be worked out again when
    /// the click hides the top button.
    /// </summary>
    [Fact]
    public void What_a_click_uncovers_under_a_still_pointer_lights_up_at_once()
    {
        Show(new Probe("below", seen).Size(100));
        var top = Show(new Button("top", () => seen.Add("top")).Size(100));
        top.Click += () => top.Visible = false;

        Tap(Vector2.Zero);

        Assert.Equal(["top", "below hover True"], seen);
    }

    // The wheel turns the nearest list that can scroll, not one that is too short to.
    [Fact]
    public void The_wheel_turns_the_nearest_list_that_can_scroll()
    {
        var row = new Button("row", () => seen.Add("row")).Size(400, 100);
        // The row fills this list exactly, which leaves it no way to scroll, although it is the
        // nearest to the pointer.
        var still = new ScrollView(Axis.Vertical, row).Size(400, 100);
        var outer = Show(new ScrollView(Axis.Vertical, Group(still.At(Anchor.Top)).Size(400, 1200)).Size(400));

        Stage.Input.Move(row.ScreenPosition);
        Stage.Input.Wheel(-1);
        // A wheel turn moves the list over time; the wait lets it come to rest one notch further.
        Pass(2);

        Assert.Equal((0f, outer.NotchLength), (still.Offset, MathF.Round(outer.Offset)));
    }

    [Fact]
    public void Catching_a_list_in_full_flight_stops_it_and_presses_nothing()
    {
        // The content leaves 2600 units to scroll, so after a drag of 600 the list is still in
        // flight when it is caught, not resting at its end.
        var view = Show(new ScrollView(Axis.Vertical, new Button("row", () => seen.Add("row")).Size(Fill, 3000)).Size(400));
        Stage.Input.Press();
        for (var y = 100; y <= 600; y += 100)
        {
            Stage.Input.Move(new Vector2(0, y));
            Pass(1 / 64f);
        }

        Stage.Input.Release();
        Pass(1 / 64f);
        Stage.Input.Move(Vector2.Zero);
        Stage.Input.Press();
        var caught = view.Offset;
        // Holding for half a second shows that the catch stopped the list for good and that the
        // release neither restarts it nor clicks the row.
        Pass(0.5f);
        Stage.Input.Release();

        Assert.Equal((caught, 0f), (view.Offset, view.Velocity));
        Assert.Empty(seen);
    }

    [Fact]
    public void A_button_for_fast_taps_acts_on_the_press_once_a_frame_and_not_while_disabled()
    {
        var fast = Show(new Button("fast", () => seen.Add("fast")) { Instant = true }.Size(100));

        Stage.Input.Press();
        Assert.Equal(["fast"], seen);
        Stage.Input.Release();
        // Still the same frame, so this press is swallowed.
        Stage.Input.Press();
        Stage.Input.Release();
        Assert.Single(seen);

        // A new frame lifts the limit of one action per frame, so only the disabling can stop the
        // next tap.
        Pass(1 / 64f);
        fast.Enabled = false;
        Tap(Vector2.Zero);
        Assert.Single(seen);
    }

    [Fact]
    public void Typing_and_dragging_in_a_field_reach_the_field_alone_and_none_while_it_is_covered()
    {
        var field = new TextField("name", new TextStyle(40)).Size(600, 100);
        var view = Show(new ScrollView(Axis.Vertical, Group(field.At(Anchor.Top)).Size(Fill, 1200)).Size(800, 400));
        Stage.Input.Move(field.ScreenPosition);
        Stage.Input.Press();
        // These 100 units would scroll the list if the field did not keep the drag for itself.
        Stage.Input.Move(field.ScreenPosition + new Vector2(0, 100));
        Stage.Input.Release();
        Stage.Input.Type("Ada");
        Assert.Equal((0f, "Ada"), (view.Offset, field.Text));

        // The field keeps its text under the blocking layer, but typing no longer reaches it.
        Show(Group().Size(Fill).Blocking());
        Stage.Input.Type("m");
        Assert.Equal("Ada", field.Text);
    }

    /// <summary>
    /// Moves to the start before pressing, so that the press lands on what lies there, then covers
    /// the way in three equal steps that end exactly at from + by. As no time passes, offsets read
    /// afterwards contain no glide.
    /// </summary>
    private static void Drag(Vector2 from, Vector2 by)
    {
        Stage.Input.Move(from);
        Stage.Input.Press();
        for (var step = 1; step <= 3; step++)
            Stage.Input.Move(from + by * step / 3);
        Stage.Input.Release();
    }

    private sealed class Probe : Node, IPointerTarget
    {
        private readonly string name;
        private readonly List<string> seen;

        /// <summary>
        /// Without CatchesInput set, the probe could not count on being found under the pointer.
        /// </summary>
        public Probe(string name, List<string> seen) => (this.name, this.seen, CatchesInput) = (name, seen, true);

        public void Hover(bool isOver) => seen.Add($"{name} hover {isOver}");

        public void Press(Vector2 point) => seen.Add($"{name} press");

        public void Move(Vector2 point) => seen.Add($"{name} move");

        public void Release(bool isTap) => seen.Add($"{name} release {isTap}");
    }
}
