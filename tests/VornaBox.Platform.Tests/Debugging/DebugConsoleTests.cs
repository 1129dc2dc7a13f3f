/*
 * Checks the debug console's bug reports, both written and refused, and the notice it gives when
 * its trigger changes. The report tests go through the running app and read the result back from
 * its folder or its log; the trigger test builds a console of its own, so that it sees the
 * starting state.
 */
using Microsoft.Extensions.Logging;
using VornaBox.Platform.Debugging;

namespace VornaBox.Platform.Tests.Debugging;

public sealed class DebugConsoleTests : TestApp
{
    [Fact]
    public void A_bug_report_holds_the_version_the_players_words_and_the_log_under_a_dated_name()
    {
        Log.Warning("Slow frame");

        // The clock may pass into the next second during the write, so the name may carry the time
        // from either side of it.
        var before = App.Now;
        var name = App.Console.WriteBugReport("It froze\non the shop");
        var after = App.Now;

        Assert.Contains(name, new[] { before, after }.Select(time => $"reports/bug-{time:yyyyMMdd-HHmmss}.txt"));
        var lines = File.ReadAllLines(Path.Combine(Folder, name!));
        Assert.Equal([$"Version {App.Version} on {Environment.OSVersion}", "It froze", "on the shop", ""], lines[..4]);
        Assert.Equal("Warning: Slow frame", lines[^1]);
    }

    [Fact]
    public void A_bug_report_that_cannot_be_written_gives_no_name_and_says_why()
    {
        // A file by this name keeps the folder from being made, which makes the write fail.
        Write("reports", "a file where the folder should be");

        Assert.Null(App.Console.WriteBugReport("It froze"));
        var (level, text) = App.Console.Log.Lines[^1];
        Assert.Equal(LogLevel.Warning, level);
        Assert.StartsWith("The bug report was not written: ", text);
    }

    [Fact]
    public void The_trigger_starts_hidden_in_the_lower_left_corner_and_each_change_is_told()
    {
        var console = new DebugConsole(new LogLines());
        Assert.Equal((false, Corner.BottomLeft), (console.IsTriggerEnabled, console.TriggerPosition));
        List<(bool, Corner)> told = [];
        // Reads the state inside the callback, which shows that a change is already in place when
        // it is told.
        using var _ = console.OnTriggerChanged.Subscribe(() => told.Add((console.IsTriggerEnabled, console.TriggerPosition)));

        console.IsTriggerEnabled = true;
        console.TriggerPosition = Corner.TopRight;
        console.IsTriggerEnabled = false;

        Assert.Equal([(true, Corner.BottomLeft), (true, Corner.TopRight), (false, Corner.TopRight)], told);
    }
}
