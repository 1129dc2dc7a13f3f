using System.Reflection;
using VornaBox.Platform.Input;

namespace VornaBox.Platform.Scenes;

/// <summary>The tree of everything on screen and the frame loop that drives it.</summary>
public sealed class Stage
{
    /// <summary>Interface units in one world unit.</summary>
    public const float WorldUnit = 108;

    /// <summary>Seconds in a fixed step, for motion that is tuned per step.</summary>
    public const float FixedDeltaTime = 0.02f;

    private const int LoadSteps = 6;

    private static readonly Vector2 SmallestSize = new(1920, 1080);
    private static readonly Dictionary<Type, bool> UpdatingTypes = [];

    private readonly Node sceneHolder = new();
    private readonly Queue<Component> unstarted = [];
    private readonly List<Node> updating = [];
    private readonly List<Activity> activities = [];
    private SceneLoad? loading;

    internal Stage()
    {
        Root = new Node(sceneHolder, Overlay);
        Input = new InputRouter(Root);
        Resize(SmallestSize);
        Root.Enter(this);
    }

    public Node Root { get; }

    /// <summary>Lies over the scene and outlives it.</summary>
    public Node Overlay { get; } = new();

    public InputRouter Input { get; }

    public Dictionary<string, Scene> Scenes { get; } = [];

    /// <summary>The scene is about to be replaced; all its components are still alive.</summary>
    public Signal OnLeavingScene { get; } = new();

    public string SceneName { get; private set; } = "";

    public bool IsLoading => loading != null;

    /// <summary>In interface units: 1920×1080, widened or heightened to the window's shape.</summary>
    public Vector2 Size => Root.Extent;

    public float PixelsPerUnit { get; private set; }

    /// <summary>Seconds of frames so far.</summary>
    public double Time { get; private set; }

    public float DeltaTime { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }

    public void Resize(Vector2 pixels)
    {
        PixelsPerUnit = Math.Min(pixels.X / SmallestSize.X, pixels.Y / SmallestSize.Y);
        Root.Place(Vector2.Zero, pixels / PixelsPerUnit);
        Input.OnInterrupt.Raise();
    }

    /// <summary>Replaces the scene at once.</summary>
    public void Show(string name)
    {
        OnLeavingScene.Raise();
        sceneHolder.DestroyChildren();
        SceneName = name;
        sceneHolder.Interactable = true;
        sceneHolder.Add(Scenes[name].Build());
        StartComponents();
    }

    /// <summary>Replaces the scene over the next few frames, during which the old one takes no input.</summary>
    public SceneLoad Load(string name)
    {
        if (loading == null)
        {
            loading = new SceneLoad();
            sceneHolder.Interactable = false;
            Start(new Routine(Loading(name, loading)), Root);
        }

        return loading;
    }

    public void Frame(float deltaTime)
    {
        if (IsPaused)
            return;

        // What starts during this frame has had its first step already.
        var running = activities.Count;
        DeltaTime = deltaTime;
        Time += deltaTime;
        App.Http.Update();
        App.Dispatcher.Drain();
        StartComponents();
        UpdateNodes();
        StepActivities(running);
        StartComponents();
        Input.Frame(deltaTime);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Input.Cancel();
        ForEachComponent(component => component.OnPause(paused));
    }

    internal void Quit() => ForEachComponent(component => component.OnQuit());

    internal T Start<T>(T activity, Node owner) where T : Activity
    {
        activity.Owner = owner;
        activities.Add(activity);
        activity.Step(0);
        return activity;
    }

    internal void Stop<T>(Node owner) where T : Activity
    {
        foreach (var activity in activities)
        {
            if (activity is T && activity.Owner == owner)
                activity.Kill();
        }
    }

    internal void Register(Node node)
    {
        if (node.Component != null)
            unstarted.Enqueue(node.Component);
        else if (node.Updates)
            updating.Add(node);
    }

    private static bool HasUpdate(Type type)
    {
        if (!UpdatingTypes.TryGetValue(type, out var has))
        {
            var method = type.GetMethod(
                nameof(Component.OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, [typeof(float)]);
            UpdatingTypes[type] = has = method!.DeclaringType != typeof(Component);
        }

        return has;
    }

    private IEnumerable<Wait> Loading(string name, SceneLoad load)
    {
        var art = Scenes[name].Preload;
        for (var step = 0; step < LoadSteps; step++)
        {
            yield return Wait.Frame;
            for (var i = step; i < art.Count; i += LoadSteps)
                _ = art[i].Size;
            load.Progress = SceneLoad.Ready * (step + 1) / LoadSteps;
        }

        yield return Wait.Frame;
        (loading, load.Progress, load.IsDone) = (null, 1, true);
        Show(name);
    }

    private void StartComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component.Node.IsDestroyed)
                continue;
            Guard.Run(component, static starting => starting.OnStart());
            if (HasUpdate(component.GetType()))
                updating.Add(component.Node);
        }
    }

    private void UpdateNodes()
    {
        for (int i = 0, count = updating.Count; i < count; i++)
        {
            if (!updating[i].IsDestroyed)
                Guard.Run(updating[i], Update);
        }

        updating.RemoveAll(node => node.IsDestroyed);

        static void Update(Node node)
        {
            node.Update(App.Stage.DeltaTime);
            node.Component?.OnUpdate(App.Stage.DeltaTime);
        }
    }

    private void StepActivities(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var activity = activities[i];
            if (activity is { IsDone: false, Owner.IsDestroyed: false }
                && !Guard.Run(activity, static running => running.Step(App.Stage.DeltaTime)))
            {
                activity.Kill();
            }

            if (activity.Owner!.IsDestroyed)
                activity.Kill();
        }

        activities.RemoveAll(activity => activity.IsDone);
    }

    private void ForEachComponent(Action<Component> callback)
    {
        foreach (var node in Root.Descendants())
        {
            if (node is { Component: { } component, IsDestroyed: false })
                Guard.Run(component, callback);
        }
    }
}
