namespace VornaBox.Platform.Scenes;

/// <summary>Something that goes on over frames and ends with its owner: a routine or a tween.</summary>
public abstract class Activity
{
    /// <summary>It ran to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal Node? Owner { get; set; }

    /// <summary>Stops where it stands; the remaining steps never run.</summary>
    public void Kill() => IsDone = true;

    internal abstract void Step(float seconds);
}
