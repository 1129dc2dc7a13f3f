using VornaBox.Platform.Graphics;

namespace VornaBox.Platform.Scenes;

/// <summary>A rectangle of the scene tree. A plain node is a group or a canvas; widgets derive from it.</summary>
public partial class Node : IElement
{
    private readonly List<Node> children = [];

    public Node(params ReadOnlySpan<IElement> content) => Add(content);

    /// <summary>How tests and tools find it. A component's node is named after the component's class.</summary>
    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last is on top.</summary>
    public IReadOnlyList<Node> Children => children;

    public Component? Component { get; internal init; }

    /// <summary>A hidden node is not drawn, takes no input and leaves no gap in a row, column or grid.</summary>
    public bool Visible
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>It and all its ancestors are visible.</summary>
    public bool IsShown => Visible && (Parent?.IsShown ?? IsLive);

    public bool IsDestroyed { get; private set; }

    /// <summary>Multiplied into everything below.</summary>
    public float Alpha
    {
        get;
        set => Move(ref field, value);
    } = 1;

    /// <summary>While false, input passes through this node and everything below it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The pointer stops at this rectangle and does not reach what lies behind.</summary>
    public bool CatchesInput { get; set; }

    /// <summary>Children are cut off at this rectangle, and skipped when they are far outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>It paints over the whole screen, so the siblings behind it are not drawn.</summary>
    public bool Covers { get; set; }

    /// <summary>
    /// While it is shown, what lies behind it is drawn once and then kept as a picture until the layout, a picture or
    /// a colour there changes. Motion behind it stands still meanwhile, as under a dimmed popup.
    /// </summary>
    public bool FreezesBehind { get; set; }

    /// <summary>
    /// Drawn with all below it into a picture of its own, which stands in while nothing there changes or moves: a row of
    /// a list then costs one draw. Whatever sticks out of it by more than a few units is cut off in that picture.
    /// </summary>
    public bool KeepsPicture { get; set; }

    /// <summary>Counts the changes to it and below it that would show.</summary>
    internal long Version { get; private set; }

    /// <summary>Counts what has moved or faded below it, which a frozen backdrop lets stand still.</summary>
    internal long Motion { get; private set; }

    /// <summary>Its picture changes with time by itself, as a shimmer does: it is drawn over a kept picture, not in it.</summary>
    protected internal virtual bool IsAnimated => false;

    /// <summary>Stretched behind the content.</summary>
    public Sprite? Background
    {
        get;
        set => SetLook(ref field, value);
    }

    Node IElement.Node => this;

    internal bool IsLive { get; private set; }

    /// <summary>Whether <see cref="Update"/> is wanted.</summary>
    protected internal virtual bool Updates => false;

    /// <summary>Appends a child, taking it from its former parent, and returns it.</summary>
    public T Add<T>(T child) where T : IElement => Insert(int.MaxValue, child);

    public void Add(params ReadOnlySpan<IElement> content)
    {
        foreach (var child in content)
            Insert(int.MaxValue, child);
    }

    public T Insert<T>(int index, T child) where T : IElement
    {
        var node = child.Node;
        node.Detach();
        children.Insert(Math.Min(index, children.Count), node);
        node.Parent = this;
        Invalidate();
        if (IsLive)
            node.Enter(App.Stage);
        return child;
    }

    /// <summary>Removes the node with everything below it, at once and for good.</summary>
    public void Destroy()
    {
        Detach();
        Leave();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    /// <summary>Everything below, parents before their children.</summary>
    public List<Node> Descendants()
    {
        var all = new List<Node>();
        Collect(this);
        return all;

        void Collect(Node node)
        {
            foreach (var child in node.children)
            {
                all.Add(child);
                Collect(child);
            }
        }
    }

    /// <summary>This node, then its parent, and so on to the root.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node != null; node = node.Parent)
            yield return node;
    }

    public override string ToString() =>
        string.Join('/', Lineage().Reverse().Select(node => node.Name).Where(name => name != ""));

    protected internal virtual void Update(float deltaTime)
    {
    }

    /// <summary>Draws the node's own picture around its centre, over its background and under its children.</summary>
    protected internal virtual void Paint(Painter painter)
    {
    }

    internal void Enter(Stage stage)
    {
        if (IsLive || IsDestroyed)
            return;

        // Children that the creation step adds enter as they come; those that were here before follow.
        IsLive = true;
        var earlier = children.ToArray();
        stage.Register(this);
        Component?.OnCreate();
        foreach (var child in earlier)
            child.Enter(stage);
    }

    private void Leave()
    {
        if (IsDestroyed)
            return;

        var wasLive = IsLive;
        (IsDestroyed, IsLive) = (true, false);
        if (wasLive)
            Component?.Release();
        foreach (var child in children.ToArray())
            child.Leave();
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.Invalidate();
        Parent = null;
    }
}
