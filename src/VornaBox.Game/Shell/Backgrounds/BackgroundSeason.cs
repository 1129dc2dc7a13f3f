namespace VornaBox.Shell.Backgrounds;

/// <summary>Chooses the seasonal background for the player, once on each device.</summary>
public sealed class BackgroundSeason : Component
{
    protected override void OnStart()
    {
        var key = BackgroundManager.Table.seasonal;
        if (App.Preferences.HasKey(key))
            return;

        BackgroundManager.OnSelectMain.Raise(key);
        App.Preferences.SetInt(key, 1);
    }
}
