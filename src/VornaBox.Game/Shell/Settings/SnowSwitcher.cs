namespace VornaBox.Shell.Settings;

/// <summary>Lets it snow in the menus. Unlike the other switches it starts off.</summary>
public sealed class SnowSwitcher() : Switcher("SnowSwitcher")
{
    private const string FirstStartKey = "SnowFirst";

    /// <summary>The snow is to be shown or hidden.</summary>
    public static Signal<bool> OnChanged { get; } = new();

    protected override void OnStart()
    {
        if (!App.Preferences.HasKey(FirstStartKey))
        {
            State = false;
            App.Preferences.SetFloat(FirstStartKey, 1);
        }

        base.OnStart();
    }

    protected override void ChangeState(bool state) => OnChanged.Raise(state);
}
