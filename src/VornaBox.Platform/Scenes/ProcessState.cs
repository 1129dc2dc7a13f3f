namespace VornaBox.Platform.Scenes;

/// <summary>Statics that outlive a scene. Declaring them here lets one process quit the game and start it afresh.</summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    /// <summary>For a static constructor: sets the starting values now and at every start of the app.</summary>
    public static void Declare(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
        reset();
    }

    internal static void Reset()
    {
        // A reset may touch a class for the first time, which declares one more.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
