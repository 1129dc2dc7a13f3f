namespace VornaBox.Platform.Scenes;

/// <summary>What a routine yields: how long it sleeps.</summary>
public readonly struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Inner { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until a tween or routine that is already running has ended.</summary>
    public static Wait For(Activity running) => Until(() => running.IsDone);

    /// <summary>Runs other steps inside this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Inner = steps };
}
