using VornaBox.State.Saves;

namespace VornaBox.Shell.Backgrounds;

/// <summary>Chooses the seasonal background for the player, once on each device.</summary>
public sealed class BackgroundSeason : Component
{
    private bool isChosen;

    private static string Key => BackgroundManager.Table.seasonal;

    // The marker goes with the record that holds the choice, so a crash before the first save leaves both undone.
    protected override void OnCreate() => Listen(GameManager.OnSave, () =>
    {
        if (isChosen)
            DeviceMarks.Set(Key, 1);
        isChosen = false;
    });

    protected override void OnStart()
    {
        if (DeviceMarks.Has(Key))
            return;

        BackgroundManager.OnSelectMain.Raise(Key);
        isChosen = true;
    }
}
