namespace VornaBox.Platform.Scenes;

/// <summary>A fault in one callback is logged and must not take the player's unsaved progress with it.</summary>
internal static class Guard
{
    public static bool Run<T>(T target, Action<T> step)
    {
        try
        {
            step(target);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"A callback of {target} failed", error);
            return false;
        }
    }
}
