namespace VornaBox.Shell.Debugging;

/// <summary>The device's debug switch, which gates the debug log channel and the console's trigger.</summary>
public sealed class DebugManager : Component
{
    private const string Key = "DebugConsole";

    private static DebugOptions options = new();

    static DebugManager() => ProcessState.Declare(() => (isDebug, options) = (false, new DebugOptions()));

    /// <summary>The debug log channel.</summary>
    public static Signal<string> Log { get; } = new();

    /// <summary>The switch as it stood when the game scene started.</summary>
    public static bool isDebug { get; private set; }

    public static bool getStateConsole()
    {
        if (!App.Preferences.HasKey(Key))
            App.Preferences.SetInt(Key, 0);
        return App.Preferences.GetInt(Key) != 0;
    }

    public static void SetStateConsole(bool isActive)
    {
        App.Preferences.SetInt(Key, isActive ? 1 : 0);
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
