using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.Animation;

/// <summary>Plays one named clip at a time. A clip is a tween, and its <see cref="Tween.Call"/>s are its events.</summary>
public sealed class Animator(IElement owner)
{
    private readonly Dictionary<string, Func<Tween>> states = [];
    private readonly Dictionary<string, Action> triggers = [];
    private Tween? clip;

    public string CurrentState { get; private set; } = "";

    public bool IsPlaying => clip is { IsDone: false };

    /// <summary>Adds a state; one without a clip only stops the others.</summary>
    public Animator State(string name, Func<Tween>? build = null)
    {
        states[name] = build ?? (() => Tween.Pause(0));
        return this;
    }

    /// <summary>Adds a trigger that finishes the running clip and then, if given, plays another state.</summary>
    public Animator Trigger(string name, string? next = null)
    {
        triggers[name] = () =>
        {
            clip?.Finish();
            if (next != null)
                Play(next);
        };
        return this;
    }

    /// <summary>Plays a state from its start, cutting off the clip before it.</summary>
    public void Play(string state)
    {
        clip?.Kill();
        CurrentState = state;
        clip = states[state]();
        App.Stage.Start(clip, owner.Node);
    }

    public void SetTrigger(string name) => triggers[name]();
}
