/*
 * Checks that LogHistory keeps a bounded run of the latest lines while handing them on to the next
 * logger, and that messages logged through the app reach the console's history with their level
 * and wording.
 */
using Microsoft.Extensions.Logging;
using VornaBox.Platform.Debugging;

namespace VornaBox.Platform.Tests.Debugging;

public sealed class LogHistoryTests : TestApp
{
    [Fact]
    public void The_console_keeps_the_latest_500_lines_and_passes_every_line_on()
    {
        var next = new LogLines();
        var history = new LogHistory(next);

        for (var line = 1; line <= 501; line++)
            history.LogWarning("line {Number}", line);

        Assert.Equal(500, history.Lines.Length);
        Assert.Equal(((LogLevel.Warning, "line 2"), (LogLevel.Warning, "line 501")), (history.Lines[0], history.Lines[^1]));
        Assert.Equal(501, next.Warnings.Count);
    }

    [Fact]
    public void A_developer_message_reaches_the_console_as_it_was_written()
    {
        Log.Info("Items count : 3");
        Log.Warning("Slow frame");
        Log.Error("The shop did not load", new InvalidOperationException("no offers"));

        // Takes the last three because the app may have logged lines before them. An exception
        // follows its message as type and text.
        Assert.Equal(
            [(LogLevel.Information, "Items count : 3"), (LogLevel.Warning, "Slow frame"),
                (LogLevel.Error, "The shop did not load System.InvalidOperationException: no offers")],
            App.Console.Log.Lines[^3..]);
    }
}
