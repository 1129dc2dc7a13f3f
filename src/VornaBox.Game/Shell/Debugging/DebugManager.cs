using VornaBox.State.Saves;

namespace VornaBox.Shell.Debugging;

/// <summary>The device's debug switch, which gates the debug log channel and the console's trigger.</summary>
public sealed class DebugManager : Component
{
    private static DebugOptions options = new();

    static DebugManager() => ProcessState.Declare(() => (isDebug, options) = (false, new DebugOptions()));

    /// <summary>The debug log channel.</summary>
    public static Signal<string> Log { get; } = new();

    /// <summary>The switch as it stood when the game scene started.</summary>
    public static bool isDebug { get; private set; }

    public static bool getStateConsole()
    {
        if (!DevicePreferences.DebugConsole.IsSet)
            DevicePreferences.DebugConsole.SetInt(0);
        return DevicePreferences.DebugConsole.GetInt() != 0;
    }

    public static void SetStateConsole(bool isActive)
    {
        DevicePreferences.DebugConsole.SetInt(isActive ? 1 : 0);
        App.Console.IsTriggerEnabled = isActive;
        Platform.Log.Info($"Console Bool: {isActive}");
    }

    public static void ChangeStateConsole() => SetStateConsole(!getStateConsole());

    protected override void OnCreate() => Listen(Log, message =>
    {
        if (isDebug)
            Platform.Log.Info(message);
    });

    protected override void OnStart()
    {
        isDebug = getStateConsole();
        SetStateConsole(isDebug);
        App.Console.Options = options;
    }

    // The options act on a slot's record, and the slot screen has none.
    protected override void OnDestroy() => App.Console.Options = null;
}
