/*
 * Checks a saved countdown in the real game on a fake clock. Open puts a timer on the stage and
 * wires its three callbacks to one list, so the tests can assert what was reported, in order, even
 * across a restart. One test follows a day from start to finish, the other plants stored targets
 * that must not run.
 */
using VornaBox.Platform;
using Timer = VornaBox.State.Timers.Timer;

namespace VornaBox.Tests.State.Timers;

public sealed class TimerTests
{
    private readonly List<string> events = [];

    [Fact]
    public void A_day_ends_at_local_midnight_across_a_restart_and_finishes_only_while_active()
    {
        using var game = new GameHarness(new Setup { Now = new(2026, 3, 5, 20, 30, 0, TimeSpan.Zero) });
        game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East"));
        // It is 23:30 at +03:00, so the day ends in 30 minutes, not in 24 hours.
        Open(game).StartTimer(TimeSpan.FromDays(1));
        Assert.Equal("2026-03-06T00:00:00.0000000+03:00", App.Store.LoadText("day"));

        game.Restart(after: TimeSpan.FromMinutes(29));
        var timer = Open(game);
        timer.SetActive(false);
        // The target passes during this wait, but the inactive timer reports nothing until it is
        // activated again.
        game.Wait(90);
        Assert.Equal(["running: False", "29m. 59s.", "58s.", "running: True"], events);

        timer.SetActive(true);
        game.Wait(5);
        Assert.Equal(["0s.", "finished"], events[4..]);
    }

    [Theory]
    [InlineData("2020-03-06T00:00:00.0000000+03:00")]
    [InlineData("2026-12-27T12:00:01.0000000+00:00")]
    [InlineData("soon")]
    [InlineData(7)]
    public void A_stored_target_that_has_passed_is_too_far_off_or_is_no_date_does_not_run(object stored)
    {
        using var game = new GameHarness();
        App.Store.Save("day", stored);

        Open(game);
        game.Wait(2);

        Assert.Equal(["running: False"], events);
    }

    private Timer Open(GameHarness game)
    {
        var timer = game.Stage.Overlay.Add(new Timer());
        timer.Initialize("day", events.Add, () => events.Add("finished"), isRunning => events.Add($"running: {isRunning}"),
            longest: TimeSpan.FromDays(1));
        return timer;
    }
}
