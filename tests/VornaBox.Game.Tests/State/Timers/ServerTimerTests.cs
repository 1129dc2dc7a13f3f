/*
 * Tests the two timers that take their time from a server: TimerScript, a cooldown of a given
 * length, and TimerServerDate, which follows a period number and its end date. A stub server
 * returns fixed texts that a test swaps to move the server's time, while the harness moves the
 * device's clock. The timers report through callbacks into the fields shown, storedPeriod and
 * periodsEnded, which the tests then compare.
 */
using VornaBox.State.Saves;
using VornaBox.State.Timers;
using static VornaBox.State.Timers.TimerScript.TimerState;

namespace VornaBox.Tests.State.Timers;

public sealed class ServerTimerTests : IDisposable
{
    private const string Time = "GetTimeServer.php";
    private const string Period = "period.txt";

    private readonly StubServer server = new() { Replies = { [Time] = "01.04.2024 12:00:00" } };
    private readonly GameHarness game;
    private readonly List<int> periodsEnded = [];
    private string shown = "";
    private int storedPeriod;

    /// <summary>
    /// The server has to exist first, because the game is given its address at the start.
    /// </summary>
    public ServerTimerTests() => game = new GameHarness(new Setup { Server = server.Address });

    public void Dispose()
    {
        // The game goes first, so that it cannot ask a server that is already closed.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_cooldown_resumes_on_the_server_clock_whatever_the_device_says()
    {
        Cooldown().StartTimer(TimeSpan.FromMinutes(10));
        game.Wait(0.5f);
        // The cooldown ends at 12:10:00 by the server, so this answer leaves 10 seconds, although
        // the device's clock moves on by three days.
        server.Replies[Time] = "01.04.2024 12:09:50";

        game.Restart(after: TimeSpan.FromDays(3));
        var timer = Cooldown();
        // Started without a length, the timer resumes the stored end.
        timer.StartTimer();
        game.Wait(0.5f);
        Assert.Equal((Worked, "00:09"), (timer.state, shown));

        game.Wait(10);
        Assert.Equal((Finished, "00:00"), (timer.state, shown));
    }

    [Fact]
    public void A_cooldown_takes_rubbish_for_no_connection_and_asks_again_after_15_seconds()
    {
        server.Replies[Time] = "<html>";
        var timer = Cooldown();
        timer.StartTimer(TimeSpan.FromMinutes(10));
        game.Wait(1);
        server.Replies[Time] = "01.04.2024 12:00:00";

        game.Wait(13);
        // The right answer has been ready for 13 seconds but is not asked for yet. The timer still
        // counts as set, so the 10 minutes are not lost.
        Assert.Equal((NoConnection, "--:--", true), (timer.state, shown, timer.hasTimer()));
        game.Wait(1.5f);
        // The wait is counted from the first readable answer, hence nearly the full 10 minutes.
        Assert.Equal((Worked, "09:59"), (timer.state, shown));
    }

    [Fact]
    public void A_cooldown_skipped_before_the_server_answers_stays_skipped()
    {
        var timer = Cooldown();
        timer.StartTimer(TimeSpan.FromMinutes(10));
        timer.SkipTimer();
        // The answer arrives during this second and must not start the wait that was skipped.
        game.Wait(1);
        Assert.False(timer.hasTimer());

        timer.StartTimer();
        game.Wait(1);
        Assert.Equal(Finished, timer.state);
    }

    [Fact]
    public void A_cooldown_begun_in_the_last_second_of_the_calendar_ends_with_it()
    {
        server.Replies[Time] = "31.12.9999 23:59:59";
        var timer = Cooldown();
        timer.StartTimer(TimeSpan.FromMinutes(10));
        game.Wait(0.5f);
        // Ten minutes more would pass the largest date there is, so the end is held at
        // DateTime.MaxValue.
        Assert.Equal((Worked, DateTime.MaxValue), (timer.state, timer.GetTimeValue()));
        game.Wait(1);
        Assert.Equal((Finished, "00:00"), (timer.state, shown));

        // Begun again, it is reckoned from the last answer until the next one comes.
        timer.StartTimer(TimeSpan.FromMinutes(10));
        Assert.Equal(DateTime.MaxValue, timer.GetTimeValue());
        game.Wait(2);
        Assert.Equal(Finished, timer.state);
    }

    /// <summary>
    /// A newer number is adopted and reports how many periods ended: from 10 to 12 gives 2. A
    /// stored number one ahead of the file is kept, as after 12 has run out here, but one further
    /// ahead gives way to the file. An unreadable file changes nothing.
    /// </summary>
    [Theory]
    [InlineData(SaveCell.NoSeason, " 12 / 01.04.2024 15:20:30\r\nmore", 12, new int[0], "3h. 20m.")]
    [InlineData(10, "12/01.04.2024 15:20:30", 12, new[] { 2 }, "3h. 20m.")]
    [InlineData(12, "12/01.04.2024 12:00:01", 13, new[] { 1 }, "--:--:--")]
    [InlineData(13, "12/01.04.2024 15:20:30", 13, new int[0], "--:--:--")]
    [InlineData(14, "12/01.04.2024 15:20:30", 12, new int[0], "3h. 20m.")]
    [InlineData(20, "12/01.04.2024 15:20:30", 12, new int[0], "3h. 20m.")]
    [InlineData(10, "12/tomorrow", 10, new int[0], "--:--:--")]
    [InlineData(SaveCell.NoSeason, "", SaveCell.NoSeason, new int[0], "--:--:--")]
    public void The_stored_period_follows_the_servers_file(int stored, string file, int expected, int[] ended, string text)
    {
        server.Replies[Period] = file;
        StartSeason(stored);
        // Long enough for the answer to come and for the period that ends at 12:00:01 to run out.
        game.Wait(3);

        Assert.Equal((expected, text), (storedPeriod, shown));
        Assert.Equal(ended, periodsEnded);
    }

    [Fact]
    public void A_period_file_that_comes_late_is_adopted_and_a_return_from_the_background_asks_again()
    {
        StartSeason(SaveCell.NoSeason);
        game.Wait(1);
        server.Replies[Period] = "12/01.04.2024 15:20:30";
        game.Wait(15);
        Assert.Equal((12, "3h. 20m."), (storedPeriod, shown));

        server.Replies[Period] = "13/03.04.2024 13:00:30";
        game.StayAway(TimeSpan.FromHours(4));
        // Counted from the server's unchanged 12:00:00, not from the four hours spent away.
        Assert.Equal("2d. 1h.", shown);
        Assert.Equal([1], periodsEnded);
    }

    /// <summary>
    /// The fixed name "cooldown" lets a timer made after a restart find the end stored by the one
    /// before.
    /// </summary>
    private TimerScript Cooldown()
    {
        var timer = game.Stage.Overlay.Add(new TimerScript());
        timer.InitializeTimer((_, text, _) => shown = text, false, "cooldown", TimeSpan.FromMinutes(10));
        return timer;
    }

    private void StartSeason(int stored)
    {
        storedPeriod = stored;
        var timer = game.Stage.Overlay.Add(new TimerServerDate());
        timer.InitializeTimer(
            "", Period, key => storedPeriod = key, () => storedPeriod, (_, text, _) => shown = text, periodsEnded.Add);
        timer.StartTimer();
    }
}
