/*
 * Shows a blocking dialog with one text field, where submitting the field and pressing the button
 * both lead to Send.
 */
using VornaBox.Shell.Notices;

namespace VornaBox.Shell.Debugging;

/// <summary>Asks what went wrong and writes the answer, with the log, into the player's folder.</summary>
public sealed class BugReportForm : Component
{
    private readonly TextField description = Field("bug-description", "bug-report-hint", 200);

    protected override void OnCreate()
    {
        description.Submit = Send;
        var dialog = Dialog(Text("settings-bug-report", TextStyles.Title), Node.Destroy, 1200, Column(28,
            Text("bug-report-about", TextStyles.Body).Wrapped(),
            description.Size(1100, 200),
            TextButton("send", Palette.Yellow, "bug-report-save", Send)));
        Node.Blocking().Add(new Shade(Palette.Dim), dialog);
        Play(dialog.Pop(0.2f));
        description.Focus();
    }

    private void Send()
    {
        // The form closes whether or not the file gets written; the outcome is told by a
        // notification, with the file's name on success and a failure text when the result is
        // null.
        Node.Destroy();
        if (App.Console.WriteBugReport(description.Text) is { } file)
            Notification.ViewLangKeyObj.Raise("bug-report-saved", file);
        else
            Notification.ViewLangKey.Raise("bug-report-failed");
    }
}
