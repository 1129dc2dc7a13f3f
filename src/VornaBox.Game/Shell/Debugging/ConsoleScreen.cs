/*
 * Keeps three layers: the corner trigger, a window with a single page area, and the bug-report
 * form on top. The window's buttons build a fresh page and pass it to Open, which replaces the one
 * before. The form and the trigger instead follow signals of App.Console, so code elsewhere can
 * open the form while the window is closed.
 */
using Microsoft.Extensions.Logging;
using VornaBox.Platform.Debugging;

namespace VornaBox.Shell.Debugging;

/// <summary>The debug console: a trigger in a corner that opens the log, the options and the bug-report form.</summary>
public sealed class ConsoleScreen : Component
{
    private const int LinesShown = 120;
    private const int LongestLine = 400;

    private readonly Node page = Group().Inset(24, 140, 24, 24);
    private readonly Node window = Group().Named("console").Blocking().Hidden();
    /// <summary>
    /// Lies outside the window, so closing the console leaves an open form alone.
    /// </summary>
    private readonly Node bugReport = Group();

    protected override void OnCreate()
    {
        var trigger = IconButton("console-trigger", Palette.Grey, Icons.Bug, () => Open(LogPage())).Pad(12, 10, 12, 22).Size(84);
        window.Add(
            new Shade(Palette.Well),
            Row(16,
                TextButton("console-log", Palette.Blue, "console-log", () => Open(LogPage())),
                TextButton("console-options", Palette.Blue, "console-options", () => Open(new OptionsPanel())),
                TextButton("console-report", Palette.Blue, "settings-bug-report", App.Console.OnOpenBugReport.Raise),
                Spacer(),
                CloseButton(Close)).Size(Fill, 140).Pad(24, 0).At(Anchor.Top),
            page);
        // The trigger stays hidden until OnTriggerChanged reports that it is enabled.
        Node.Add(trigger.Hidden(), window, bugReport);

        Listen(App.Console.OnOpenBugReport, () =>
        {
            App.Audio.Play("menu_click_08");
            // Removes an earlier form first, so two can't pile up.
            bugReport.DestroyChildren();
            bugReport.Add(new BugReportForm());
        });
        Listen(App.Console.OnTriggerChanged, () =>
            trigger.At(CornerOf(App.Console.TriggerPosition)).Visible = App.Console.IsTriggerEnabled);
    }

    private static Vector2 CornerOf(Corner corner) => corner switch
    {
        Corner.TopLeft => Anchor.TopLeft,
        Corner.TopRight => Anchor.TopRight,
        Corner.BottomLeft => Anchor.BottomLeft,
        _ => Anchor.BottomRight,
    };

    /// <summary>The newest line first.</summary>
    private static ScrollView LogPage()
    {
        // Takes the newest 120 lines as they are now; a page already open doesn't grow, and
        // pressing the log button builds a new one. A line of 500 characters is cut to 400, while
        // Math.Min leaves one of 30 whole.
        var lines = App.Console.Log.Lines.Reverse().Take(LinesShown).Select(line => new Label(TextStyles.Note)
        {
            Plain = true,
            Text = line.Text[..Math.Min(line.Text.Length, LongestLine)],
            Color = line.Level switch
            {
                >= LogLevel.Error => Palette.Lock,
                LogLevel.Warning => Palette.Yellow,
                _ => Palette.SoftText,
            },
        }.Wrapped(Anchor.Left));
        return new ScrollView(Axis.Vertical, Column(4, [.. lines]).Aligned(Anchor.TopLeft).Size(Fill, Hug)).Named("log");
    }

    private void Open(IElement content)
    {
        App.Audio.Play("menu_click_08");
        page.DestroyChildren();
        page.Add(content);
        window.Visible = true;
    }

    private void Close()
    {
        App.Audio.Play("menu_dismiss_01");
        // Drops the page instead of keeping up to 120 labels in a hidden window; Open is handed
        // new content each time.
        page.DestroyChildren();
        window.Visible = false;
    }
}
