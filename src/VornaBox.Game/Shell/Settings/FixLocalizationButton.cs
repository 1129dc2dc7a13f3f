/*
 * A tap hides the button before the work starts, so that one showing gives one reload, and then
 * has Loc read the translations again. OnActive shows it once more if the internet is enabled.
 */
using VornaBox.Platform.Content;
using VornaBox.Shell.Connectivity;
using VornaBox.Shell.Notices;

namespace VornaBox.Shell.Settings;

/// <summary>Reads the translations again.</summary>
public sealed class FixLocalizationButton : Component
{
    public void OnActive() => Node.Visible = InternetController.IsInternetEnable;

    protected override void OnCreate() => Node.Size(Hug).Add(
        Push("refresh", Palette.Blue, Fix, Row(16, Picture(Icons.Refresh, 60), Text("language-refresh", TextStyles.Caption)))
            .Size(680, 116));

    private void Fix()
    {
        App.Audio.Play("menu_click_08");
        Node.Visible = false;
        try
        {
            Loc.Reload();
            Notification.ViewLangKey.Raise("language-refreshed");
        }
        catch (ContentException problem)
        {
            // A content error becomes a notice with its own text instead of a language key; other
            // exceptions pass through to the caller.
            Notification.View.Raise(problem.Message);
        }
    }
}
