using VornaBox.Shell.Navigation;
using VornaBox.Shell.Panels;

namespace VornaBox.Shell.Rating;

/// <summary>Notices a new version of the game, and now and then lets the rating prompt decide whether to show.</summary>
public sealed class UpdateController : Component
{
    private const string VersionKey = "Version";
    private const float SecondsBetweenAsks = 120;
    private const int MaxUnsuccessfulCount = 100;

    private bool isMenuOpen;

    protected override void OnCreate() => Listen(UIPanel.OnSelectPanel, name => isMenuOpen = name != nameof(Menu.None));

    protected override void OnStart()
    {
        CheckVersion();
        Run(OfferRating());
    }

    private static void CheckVersion()
    {
        var isUpdate = App.Preferences.GetString(VersionKey, App.Version) != App.Version;
        App.Preferences.SetString(VersionKey, App.Version);

        // A full collection lets the counter grow without end, which would hand out a new version's fighters at once.
        var record = GameManager.instance.Js;
        if (isUpdate && record.unsuccessfulCount > MaxUnsuccessfulCount)
            record.unsuccessfulCount = 1;
    }

    private IEnumerable<Wait> OfferRating()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenAsks);

            // In a reveal or a timed minigame, the next quick tap would answer the prompt.
            yield return Wait.Until(() => isMenuOpen);
            RatingPrompt.ShowIfAllowed();
        }
    }
}
