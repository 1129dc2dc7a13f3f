/*
 * Checks popups, sliding panels, toasts and badges by raising their events or calling them
 * directly and then looking at what the stage shows. Callbacks write into the shared events list,
 * whose order and length tell which action ran and how often. Question builds the popup that the
 * closing tests vary.
 */
using VornaBox.Platform.Input;
using VornaBox.Shell.Notices;
using VornaBox.Shell.Popups;
using VornaBox.Theme;

namespace VornaBox.Tests.Shell;

public sealed class PopupTests
{
    private readonly List<string> events = [];

    [Theory]
    [InlineData("close", "exit")]
    [InlineData("backdrop", "exit")]
    [InlineData("escape key", "exit")]
    [InlineData("yes", "exit yes")]
    public void Every_way_of_closing_runs_the_latest_exit_action_once(string way, string expected)
    {
        // The second popup replaces the first, so "replaced" must not turn up in the events. For
        // "yes" the expected "exit yes" also fixes the order: the exit action runs before the
        // button's own click.
        using var game = new GameHarness();
        UIPopupBuilder.OnBuild.Raise(Question(), () => events.Add("replaced"));
        UIPopupBuilder.OnBuild.Raise(Question(), () => events.Add("exit"));
        game.Wait(0.5f);

        if (way == "escape key")
            game.Press(Key.Escape);
        else
            game.Tap($"popup/{way}");
        // One more exit request after the popup has closed; a second "exit" in the events would
        // show that the action was not cleared.
        UIPopupBuilder.OnExit.Raise();

        Assert.Equal((expected, false), (string.Join(' ', events), game.Shows("popup")));
    }

    [Fact]
    public void A_popup_that_must_be_answered_ignores_escape_and_the_backdrop()
    {
        using var game = new GameHarness();
        UIPopupBuilder.OnBuild.Raise(Question(isExit: false), null);
        game.Wait(0.5f);
        game.Press(Key.Escape);
        game.Tap("popup/backdrop");

        Assert.True(game.Shows("popup/yes"));
        Assert.False(game.Shows("popup/close"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_panel_takes_no_taps_while_it_closes_and_can_be_reopened_meanwhile(bool slides)
    {
        using var game = new GameHarness();
        var button = Widgets.TextButton("ok", Palette.Green, "bttn-cancel", () => events.Add("tap"));
        var panel = game.Stage.Overlay.Add(new UIPopupPanel("panel", slides).With(button));
        panel.FadeIn();
        Assert.False(panel.Opened);
        game.Wait(0.5f);

        panel.FadeOut();
        // The closing panel is still drawn, yet its button can't be reached, so a late tap can't
        // fire the action.
        Assert.Equal((true, null), (panel.Node.Visible, game.Reach(button)));
        // Reopened in mid-close: the fade that was running must not hide the panel later, which
        // the wait of a second would reveal.
        panel.FadeIn();
        game.Wait(1);
        game.Tap("panel/ok");

        Assert.Equal((true, 1), (panel.Opened, events.Count));
    }

    [Fact]
    public void A_toast_replaces_the_one_before_and_lasts_its_own_time()
    {
        using var game = new GameHarness();
        Notification.View.Raise("first");
        game.Wait(1.5f);
        Notification.ViewLangKeys.Raise("bug-report-saved", "label-shop");
        // The first toast is 3.5 seconds old here and the second 2. If the second had inherited
        // the first one's timer, it would already be gone; its own runs out within the next 0.2
        // seconds.
        game.Wait(2);
        Assert.Equal("Thank you! Saved as Shop", game.Toast);

        game.Wait(0.2f);
        Assert.Null(game.Toast);
    }

    [Fact]
    public void A_badge_counts_each_item_of_its_own_identity_once()
    {
        using var game = new GameHarness();
        game.Stage.Overlay.Add(new NotificationCircle("Mail"));
        foreach (var (badge, item) in new[] { ("Mail", "a"), ("Mail", "a"), ("Mail", "b"), ("Other", "c") })
            NotificationCircle.OnAdd.Raise(badge, item);
        // Removing an item that was never added must leave the count at 2, made up of "a" once and
        // "b".
        NotificationCircle.OnRemove.Raise("Mail", "unknown");
        Assert.Equal("2", game.TextOf("badge-Mail"));

        // The badge stands at 2, and -1 hides it outright instead of lowering it to 1.
        NotificationCircle.OnChangeValue.Raise("Mail", -1);
        Assert.False(game.Shows("badge-Mail"));
    }

    private UIPopup Question(bool isExit = true) =>
        new(new PopupButton("yes", "bttn-cancel", Palette.Green) { isExit = true, onClick = () => events.Add("yes") })
        {
            label = "label-shop",
            description = "bug-report-about",
            isExit = isExit,
        };
}
