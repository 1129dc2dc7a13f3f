using VornaBox.Platform.Animation;

namespace VornaBox.Platform.Scenes;

/// <summary>
/// Behaviour with a node of its own. It is created when that node joins the stage and lives, shown or hidden, until the
/// node is destroyed; its listeners, routines and tweens end with it.
/// </summary>
public abstract class Component : IElement
{
    private List<IDisposable>? subscriptions;

    protected Component() => Node = new Node { Name = GetType().Name, Component = this };

    public Node Node { get; }

    public override string ToString() => Node.Name;

    /// <summary>Builds the layout and subscribes. Every creation step of a scene runs before any start step.</summary>
    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnStart()
    {
    }

    /// <summary>Every frame, also while hidden; see <see cref="Node.IsShown"/>.</summary>
    protected internal virtual void OnUpdate(float deltaTime)
    {
    }

    /// <summary>The app goes to the background (true) or returns from it.</summary>
    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Subscribes until this component is destroyed, or the result is disposed.</summary>
    protected IDisposable Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        var subscription = signal.Subscribe(handler);
        (subscriptions ??= []).Add(subscription);
        return subscription;
    }

    /// <summary>Starts a routine; its first step runs within the call.</summary>
    protected Routine Run(IEnumerable<Wait> steps) => App.Stage.Start(new Routine(steps), Node);

    protected void StopRoutines() => App.Stage.Stop<Routine>(Node);

    protected Tween Play(Tween tween) => App.Stage.Start(tween, Node);

    internal void Release()
    {
        Guard.Run(this, static component => component.OnDestroy());
        subscriptions?.ForEach(subscription => subscription.Dispose());
    }
}
