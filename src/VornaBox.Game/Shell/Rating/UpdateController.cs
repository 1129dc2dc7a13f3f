using VornaBox.Shell.Navigation;
using VornaBox.Shell.Panels;
using VornaBox.State.Saves;

namespace VornaBox.Shell.Rating;

/// <summary>Notices a new version of the game, and now and then lets the rating prompt decide whether to show.</summary>
public sealed class UpdateController : Component
{
    private const string VersionKey = "Version";
    private const float SecondsBetweenAsks = 120;
    private const int MaxUnsuccessfulCount = 100;

    private bool isMenuOpen;
    private bool isVersionUnsaved;

    protected override void OnCreate()
    {
        Listen(UIPanel.OnSelectPanel, name => isMenuOpen = name != nameof(Menu.None));
        Listen(GameManager.OnSave, SaveVersion);
    }

    protected override void OnStart()
    {
        CheckVersion();
        Run(OfferRating());
    }

    private void CheckVersion()
    {
        var isUpdate = DeviceMarks.Text(VersionKey, App.Version) != App.Version;
        isVersionUnsaved = DeviceMarks.Text(VersionKey) != App.Version;

        // A full collection lets the counter grow without end, which would hand out a new version's fighters at once.
        var record = GameManager.instance.Js;
        if (isUpdate && record.unsuccessfulCount > MaxUnsuccessfulCount)
            record.unsuccessfulCount = 1;
    }

    // The version says that the reset is done, so it goes with the record that holds the reset.
    private void SaveVersion()
    {
        if (isVersionUnsaved)
            DeviceMarks.Set(VersionKey, App.Version);
        isVersionUnsaved = false;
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
