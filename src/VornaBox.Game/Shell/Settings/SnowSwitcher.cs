using VornaBox.State.Saves;

namespace VornaBox.Shell.Settings;

/// <summary>Lets it snow in the menus. Unlike the other switches it starts off.</summary>
public sealed class SnowSwitcher() : Switcher("SnowSwitcher")
{
    /// <summary>The snow is to be shown or hidden.</summary>
    public static Signal<bool> OnChanged { get; } = new();

    protected override void OnStart()
    {
        if (!DevicePreferences.SnowFirst.IsSet)
        {
            State = false;
            DevicePreferences.SnowFirst.SetFloat(1);
        }

        base.OnStart();
    }

    protected override void ChangeState(bool state) => OnChanged.Raise(state);
}
