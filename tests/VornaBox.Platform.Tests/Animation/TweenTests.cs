/*
 * Checks tweens, the Animator and AnimationItem by starting them on the test stage, letting a set
 * time pass and comparing where the nodes end up. Callbacks write to a shared list, whose order
 * shows which events ran and how often.
 */
using VornaBox.Platform.Animation;
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.Tests.Animation;

public sealed class TweenTests : TestApp
{
    private readonly List<string> events = [];

    [Theory]
    [InlineData(0)]
    [InlineData(0.75f)]
    [InlineData(5)]
    public void Finishing_a_tween_at_any_moment_ends_as_watching_it_would(float watched)
    {
        // After 0.75 the move is over but the fade, which takes 1, is not, so Finish still has to
        // run both events.
        var node = Show(new Node());
        var tween = Stage.Start(Tween.Sequence(
            Tween.Together(node.MoveTo(new(100, 0), 0.5f), node.FadeTo(0.5f, 1)).Then(() => events.Add("middle")),
            node.Shake(10, 0.25f).Loop(3),
            node.ScaleTo(2, 0.5f, Ease.OutBack).After(0.25f),
            Tween.Call(() => events.Add("end"))), node);

        Pass(watched);
        tween.Finish();
        // A second Finish must change nothing; a repeated callback would show up in events.
        tween.Finish();

        Assert.Equal((new Vector2(100, 0), 0.5f, 0f, new Vector2(2)), (node.Position, node.Alpha, node.Rotation, node.Scale));
        Assert.Equal(["middle", "end"], events);
    }

    [Fact]
    public void A_sequence_takes_the_sum_of_its_steps_and_carries_spare_time_into_the_next()
    {
        var node = Show(new Node());
        Stage.Start(Tween.Together(Tween.Pause(0.2f), Tween.Pause(0.3f)).Then(node.MoveTo(new(100, 0), 1, Ease.Linear)), node);

        // One frame covers it all: the longer pause uses 0.3, and the remaining 0.5 is half of the
        // linear move, hence 50.
        Stage.Frame(0.8f);

        Assert.Equal(50, node.Position.X, 2);
    }

    [Fact]
    public void A_trigger_runs_the_events_of_the_clip_it_skips_and_a_new_state_drops_them()
    {
        var animator = new Animator(Show(new Node()))
            .State("Drop", () => Tween.Call(() => events.Add("landed")).After(1))
            .State("Open", () => Tween.Call(() => events.Add("opened")).After(1))
            .State("None")
            .Trigger("Skip", next: "Open");

        animator.Play("Drop");
        animator.SetTrigger("Skip");
        Assert.Equal("Open", animator.CurrentState);
        animator.Play("None");
        // Longer than either delay, so a clip that was still running would add its event.
        Pass(2);

        Assert.Equal(["landed"], events);
    }

    [Fact]
    public void An_item_reopened_while_it_closes_stays_open()
    {
        var inner = new AnimationItem();
        var item = Show(new AnimationItem(inner));
        item.OpenBranch(immediately: true);
        item.CloseBranch();
        Pass(0.05f);
        // Opens the outer item alone, so the inner one still finishes closing.
        item.Open();
        Pass(1);

        Assert.Equal((true, 1, false), (item.Visible, item.Alpha, inner.Visible));
    }
}
