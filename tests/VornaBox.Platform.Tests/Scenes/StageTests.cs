/*
 * Drives scenes, components, routines and pausing through the Stage, frame by frame. Probe
 * components write their lifecycle calls into events, and the tests compare that list to see both
 * what ran and in which order. Stage time moves with the frames a test runs, so results do not
 * hang on the real clock.
 */
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.Tests.Scenes;

public sealed class StageTests : TestApp
{
    /// <summary>
    /// Static, so it outlives the test instance; a handler subscribed to it directly has to be
    /// disposed by the test, as first is.
    /// </summary>
    private static readonly Signal<int> Ping = new();

    private readonly List<string> events = [];

    [Fact]
    public void A_scene_is_created_whole_before_any_of_it_starts_and_told_when_it_ends()
    {
        // Probe a adds b during its own OnCreate, so b is created before c, yet no start may come
        // until the three exist.
        Stage.Scenes["one"] = new Scene(
            () => new Node(new Probe("a", events, new Probe("b", events)), new Probe("c", events)), []);
        Stage.Scenes["two"] = new Scene(() => new Node(), []);
        Stage.Show("one");
        Assert.Equal(["create a", "create b", "create c", "start a", "start b", "start c"], events);

        events.Clear();
        var load = Stage.Load("two");
        var progress = new List<float>();
        // Progress is read before each frame, so the value of the finished load is never recorded
        // and the highest one seen is Ready.
        for (; !load.IsDone; Stage.Frame(0.01f))
            progress.Add(load.Progress);

        Assert.Equal(SceneLoad.Ready, progress.Max(), 3);
        Assert.Equal(["destroy a", "destroy b", "destroy c"], events);
    }

    [Fact]
    public void Listeners_and_routines_end_with_their_component_even_in_the_middle_of_a_signal()
    {
        var doomed = new Probe("doomed", events);
        // Subscribed before doomed begins to listen, so Raise(7) destroys the node before the turn
        // of doomed's own handler.
        using var first = Ping.Subscribe(_ => doomed.Node.Destroy());
        Show(doomed).Start(Count());
        Show(new Probe("other", events));

        Ping.Raise(7);
        Pass(1);

        Assert.Equal(["other heard 7"], events.Where(line => line.Contains("heard")));
        Assert.Single(events, "tick");

        IEnumerable<Wait> Count()
        {
            // The routine has no end of its own, so a single tick shows that it stopped with its
            // component.
            while (true)
            {
                events.Add("tick");
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>
    /// A frame of 2.5 seconds spans several waits, which must be completed within it: 40 frames
    /// reach 100 seconds and 100 ticks. Frames of 0.33 stop at about 100.32, also 100 ticks.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.33f)]
    [InlineData(2.5f)]
    public void A_periodic_routine_does_not_drift_whatever_the_frame_length(float frame)
    {
        var ticks = 0;
        Show(new Probe("clock", events)).Start(EverySecond());
        while (Stage.Time < 100)
            Stage.Frame(frame);

        Assert.Equal((int)Stage.Time, ticks);

        IEnumerable<Wait> EverySecond()
        {
            // The two halves run one after the other and make one second; ticks rises when the
            // routine resumes after both.
            for (; ; ticks++)
                yield return Wait.For([Wait.Seconds(0.5f), Wait.Seconds(0.5f)]);
        }
    }

    [Fact]
    public void A_routine_that_throws_is_logged_once_and_the_others_go_on()
    {
        var probe = Show(new Probe("probe", events));
        probe.Start(Steps(() => throw new InvalidOperationException("boom")));
        probe.Start(Steps(() => events.Add("survived")));
        Pass(1);

        Assert.Contains("survived", events);
        Assert.Contains("boom", Assert.Single(Errors));

        static IEnumerable<Wait> Steps(Action step)
        {
            // Waiting a frame first makes the step throw inside the stage's frame and not in the
            // caller of Start.
            yield return Wait.Frame;
            step();
        }
    }

    [Fact]
    public void In_the_background_no_time_passes_and_queued_actions_wait()
    {
        Show(new Probe("probe", events));
        Stage.SetPaused(true);
        App.Dispatcher.Enqueue(() => events.Add("queued"));
        Pass(1);
        Stage.SetPaused(false);
        // The queued action runs before the probe's start in this frame, and its 0.5 is the whole
        // of Stage.Time, as the paused pass added nothing.
        Stage.Frame(0.5f);

        Assert.Equal(["create probe", "pause True", "pause False", "queued", "start probe"], events);
        Assert.Equal(0.5, Stage.Time);
    }

    private sealed class Probe(string name, List<string> events, params IElement[] inner) : Component
    {
        public void Start(IEnumerable<Wait> steps) => Run(steps);

        protected internal override void OnCreate()
        {
            events.Add($"create {name}");
            Node.Add(inner);
            Listen(Ping, value => events.Add($"{name} heard {value}"));
        }

        protected internal override void OnStart() => events.Add($"start {name}");

        protected internal override void OnPause(bool paused) => events.Add($"pause {paused}");

        protected internal override void OnDestroy() => events.Add($"destroy {name}");
    }
}
