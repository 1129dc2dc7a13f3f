/*
 * Drives the stage's input with presses, moves, keys and typed text, and checks which button, list
 * or text field takes them. Show puts nodes on the stage, Tap presses and releases at a point, and
 * Pass lets time go by, which glides, streaks and drawn changes depend on. Buttons made by the
 * helper add their name to the shared clicks list, so its order and length tell what was hit.
 */
using VornaBox.Platform.Input;
using VornaBox.Platform.Text;
using VornaBox.Platform.UI;
using static VornaBox.Platform.UI.Layout;

namespace VornaBox.Platform.Tests.Input;

public sealed class InputTests : TestApp
{
    private readonly List<string> clicks = [];

    [Fact]
    public void A_drag_is_never_a_tap_and_the_list_glides_on_and_settles_inside_its_ends()
    {
        // The content is 1200 high in a view of 400, so the offset can run from 0 to 800.
        var view = Show(new ScrollView(Axis.Vertical, Button("row").Size(Fill, 1200)).Size(400));
        Stage.Input.Press();
        for (var y = 30; y <= 180; y += 30)
        {
            Stage.Input.Move(new Vector2(0, y));
            Pass(1 / 64f);
        }

        Stage.Input.Release();
        // Up to the release the list follows the pointer one to one: six moves of 30 make 180.
        // What comes after that is the glide.
        Assert.Equal(180, view.Offset);
        Pass(4);
        Assert.InRange(view.Offset, 400, 800);

        Stage.Input.Wheel(-50);
        Pass(2);
        Assert.Equal((800, 0), (MathF.Round(view.Offset), clicks.Count));
        Tap(Vector2.Zero);
        // The row is taller than the view, but y = 300 lies beyond the view's edge at 200, so this
        // tap must miss.
        Tap(new Vector2(0, 300));
        Assert.Equal(["row"], clicks);
    }

    [Fact]
    public void Taps_and_escape_reach_only_the_top_layer()
    {
        Show(Button("back", escapes: true).Size(100).At(new(-0.5f, 0)));
        var close = Button("close", escapes: true).Size(100);
        var popup = Show(Group(close).Blocking());

        Stage.Input.PressKey(Key.Escape);
        close.Visible = false;
        // The popup still blocks although its only button is hidden, so neither this key nor the
        // tap below gets through to "back". Only when the popup stops being interactable does the
        // third Escape reach it.
        Stage.Input.PressKey(Key.Escape);
        Tap(new Vector2(-900, 0));
        popup.Interactable = false;
        Stage.Input.PressKey(Key.Escape);

        Assert.Equal(["close", "back"], clicks);
    }

    // Five presses on one spot at a steady rate, then one after a pause; a second or a finger's width apart is no streak. The first closes the top button, which uncovers
    // the lower one: a streak, at any rhythm up to about a press a second, takes nothing from it unless it is made for fast
    // taps, and marks each press that it holds back where it landed; the press after a pause takes it.
    [Theory]
    [InlineData(0.1f, false, "top,below")]
    [InlineData(0.25f, false, "top,below")]
    [InlineData(0.4f, false, "top,below")]
    [InlineData(0.45f, false, "top,below")]
    [InlineData(0.52f, false, "top,below")]
    [InlineData(0.6f, false, "top,below")]
    [InlineData(0.8f, false, "top,below")]
    [InlineData(0.95f, false, "top,below")]
    [InlineData(1, false, "top,below,below,below,below,below")]
    [InlineData(1.1f, false, "top,below,below,below,below,below")]
    [InlineData(0.3f, false, "top,below,below,below,below,below", 48)]
    [InlineData(0.1f, true, "top,below,below,below,below,below")]
    [InlineData(0.95f, true, "top,below,below,below,below,below")]
    public void A_streak_of_presses_takes_nothing_from_what_its_first_click_uncovered(
        float secondsBetween, bool isFast, string taken, float apart = 20)
    {
        Show(new Button("below", () => clicks.Add("below")) { Instant = isFast }.Size(100));
        var top = Show(Button("top").Size(100));
        top.Click += () => top.Visible = false;
        List<Vector2> marks = [];
        using var marking = Stage.Input.OnHeldBack.Subscribe(marks.Add);

        for (var press = 0; press < 5; press++)
        {
            // Presses alternate between x = 0 and x = apart. Even 48 stays on the button, which
            // reaches to 50, so only the distance can break that streak.
            Tap(new Vector2(press % 2 * apart, 0));
            Pass(secondsBetween);
        }

        Pass(1.5f);
        Tap(Vector2.Zero);

        Assert.Equal(taken.Split(','), clicks);
        // Two clicks mean that the four presses after the first were held back, and their marks
        // must follow the alternating spots. In the other cases nothing may be marked.
        Vector2[] heldBack = clicks.Count == 2 ? [new(apart, 0), new(0, 0), new(apart, 0), new(0, 0)] : [];
        Assert.Equal(heldBack, marks);
    }

    [Fact]
    public void What_stays_under_a_streak_takes_every_press_once_drawn_and_a_press_elsewhere_aims_anew()
    {
        List<Vector2> marks = [];
        using var marking = Stage.Input.OnHeldBack.Subscribe(marks.Add);
        var next = Show(Button("next").Size(100));
        var far = Show(Button("far").Size(100).At(new(0.3f, 0)));
        far.Visible = false;
        next.Click += () => far.Visible = true;

        // The second press comes before the first one's change is drawn.
        Tap(Vector2.Zero);
        // Of the six presses on this spot this one is held back and leaves the single mark. Once a
        // frame has passed, "next" is known to have stayed, and the remaining four count.
        Tap(Vector2.Zero);
        for (var press = 0; press < 4; press++)
        {
            Pass(0.1f);
            Tap(Vector2.Zero);
        }

        Pass(0.1f);
        Tap(far.ScreenPosition);

        Assert.Equal(["next", "next", "next", "next", "next", "far"], clicks);
        Assert.Equal([Vector2.Zero], marks);
    }

    [Fact]
    public void A_press_that_leaves_its_button_or_meets_a_disabled_one_does_nothing()
    {
        var button = Show(Button("button").Size(100));
        Stage.Input.Press();
        Stage.Input.Move(new Vector2(300, 0));
        Stage.Input.Release();
        button.Enabled = false;
        Tap(Vector2.Zero);

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_field_edits_at_its_caret_and_filters_what_is_pasted()
    {
        var field = Show(
            new TextField("name", new TextStyle(40)) { MaxLength = 8, Accepts = letter => letter != ';' }.Size(600, 100));
        field.Submit = () => clicks.Add(field.Text);
        // Nothing has the focus yet, so this text must go nowhere.
        Stage.Input.Type("lost");
        Tap(Vector2.Zero);
        Stage.Input.Type("Ящик");
        Stage.Input.PressKey(Key.Left, shift: true);
        Stage.Input.PressKey(Key.Left, shift: true);
        Stage.Input.PressKey(Key.Cut);
        Assert.Equal(("Ящ", "ик"), (field.Text, Clipboard));

        Clipboard = "a;b\ncdefgh";
        // The field spans x -300 to 300, so this tap puts the caret before the first letter.
        Tap(new Vector2(-290, 0));
        Stage.Input.PressKey(Key.Paste);
        // The paste loses its semicolon and turns the break into a space; with two letters present
        // only six fit, which gives "ab cde". Delete then removes the "Я" behind the caret.
        Stage.Input.PressKey(Key.Delete);
        Stage.Input.PressKey(Key.Enter);

        Assert.Equal(["ab cdeщ"], clicks);

        field.Text = "abcdefg";
        Stage.Input.PressKey(Key.End);
        // One visible letter made of two chars: seven plus two exceeds the limit of 8, so it is
        // refused whole instead of leaving a bare "e".
        Stage.Input.Type("e\u0301");
        Assert.Equal("abcdefg", field.Text);
    }

    /// <summary>
    /// A carriage return with its line feed counts as one break and gives one space. Other control
    /// characters vanish without leaving a gap.
    /// </summary>
    [Theory]
    [InlineData("Red\tFox", "Red Fox")]
    [InlineData("Red\nFox", "Red Fox")]
    [InlineData("Red\r\nFox\r\n", "Red Fox ")]
    [InlineData("Red\rFox", "Red Fox")]
    [InlineData("Red\u2028Fox", "Red Fox")]
    [InlineData("Red\u0007Fox\0", "RedFox")]
    public void A_pasted_break_or_tab_parts_words_as_a_space(string pasted, string text)
    {
        var field = Show(new TextField("name", new TextStyle(40)).Size(600, 100));
        Tap(Vector2.Zero);
        Clipboard = pasted;
        Stage.Input.PressKey(Key.Paste);

        Assert.Equal(text, field.Text);
    }

    private Button Button(string name, bool escapes = false) => new(name, () => clicks.Add(name)) { Escapes = escapes };
}
