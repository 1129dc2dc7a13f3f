using VornaBox.Platform.Graphics;

namespace VornaBox.Platform.Scenes;

// Layout is worked out one level at a time, when something asks and only after a change: a list at rest, and anything
// hidden or off screen, costs nothing.
public partial class Node
{
    private bool needsArranging = true;
    private Vector2? measuredIn;
    private Vector2 measured;

    public Length Width
    {
        get;
        set => Set(ref field, value);
    } = Length.Fill;

    public Length Height
    {
        get;
        set => Set(ref field, value);
    } = Length.Fill;

    /// <summary>Room kept free around the node.</summary>
    public Insets Margin
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Room kept free around the children.</summary>
    public Insets Padding
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The point of the parent that the node holds on to; unset, the parent decides.</summary>
    public Vector2? Anchor
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The node's own point that lies on the anchor; unset, the same corner or edge.</summary>
    public Vector2? Handle
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The offset from where layout put the node, y up. Like scale and rotation, it moves nothing else.</summary>
    public Vector2 Position
    {
        get;
        set => Move(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => Move(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>The point that scale and rotation leave in place.</summary>
    public Vector2 Pivot
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>The size that layout gave it.</summary>
    public Vector2 Bounds
    {
        get
        {
            Parent?.ArrangeFromRoot();
            return Extent;
        }
    }

    /// <summary>Where the node's centre is on the stage, in interface units from the middle of the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen().Translation;
        set => Position += Parent!.ToLocal(value) - Parent.ToLocal(ScreenPosition);
    }

    /// <summary>The size as last laid out; what painting and arranging read.</summary>
    protected internal Vector2 Extent { get; private set; }

    /// <summary>From the node's own space into its parent's.</summary>
    internal Matrix3x2 Transform
    {
        get
        {
            var pivot = Pivot * Extent;
            var matrix = Matrix3x2.CreateScale(Scale, pivot);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
            matrix.Translation += Slot + Position;
            return matrix;
        }
    }

    private Vector2 Slot { get; set; }

    /// <summary>A stage point as seen from the node's centre.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen(), out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    /// <summary>The size the node would like within the given room, margins included.</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (measuredIn == room)
            return measured;

        var size = Vector2.Max(Vector2.Zero, room - Margin.Total);
        size = new Vector2(Width.IsFixed ? Width.Units : size.X, Height.IsFixed ? Height.Units : size.Y);
        if (!Width.IsFixed || !Height.IsFixed)
        {
            var content = Vector2.Min(size, MeasureContent(Vector2.Max(Vector2.Zero, size - Padding.Total)) + Padding.Total);
            size = new Vector2(Width.IsFixed ? size.X : content.X, Height.IsFixed ? size.Y : content.Y);
        }

        measuredIn = room;
        return measured = size + Margin.Total;
    }

    /// <summary>Puts the node into a cell of its parent, by its anchor or else by <paramref name="align"/>.</summary>
    public void Place(Vector2 center, Vector2 cell, Vector2 align = default)
    {
        var wanted = Width == Length.Hug || Height == Length.Hug
            ? Measure(cell)
            : new Vector2(Width.Units, Height.Units) + Margin.Total;
        var outer = new Vector2(Width == Length.Fill ? cell.X : wanted.X, Height == Length.Fill ? cell.Y : wanted.Y);
        var anchor = Anchor ?? align;
        Slot = center + anchor * cell - (Handle ?? anchor) * outer + Margin.Shift;

        var size = Vector2.Max(Vector2.Zero, outer - Margin.Total);
        needsArranging |= size != Extent;
        Extent = size;
    }

    internal void Arrange()
    {
        if (!needsArranging)
            return;
        needsArranging = false;
        ArrangeChildren(Padding.Shift, Vector2.Max(Vector2.Zero, Extent - Padding.Total));
    }

    /// <summary>What the content needs; for a plain node, room for its largest child.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.Visible)
                size = Vector2.Max(size, child.Measure(room));
        }

        return size;
    }

    protected virtual void ArrangeChildren(Vector2 center, Vector2 room)
    {
        foreach (var child in children)
            child.Place(center, room);
    }

    /// <summary>Stores a value that layout depends on.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (Changed(ref field, value))
            Invalidate();
    }

    protected void Invalidate()
    {
        for (var node = this; node != null; node = node.Parent)
            (node.needsArranging, node.measuredIn, node.Version) = (true, null, node.Version + 1);
    }

    /// <summary>Stores a value that only the node's look depends on.</summary>
    protected void SetLook<T>(ref T field, T value)
    {
        if (Changed(ref field, value))
            Repaint();
    }

    /// <summary>Tells that the node looks different, where layout does not change.</summary>
    protected void Repaint()
    {
        for (var node = this; node != null; node = node.Parent)
            node.Version++;
    }

    /// <summary>Stores how the node lies in its parent: a change shows in the parent's picture, not in its own.</summary>
    private void Move<T>(ref T field, T value)
    {
        if (!Changed(ref field, value))
            return;
        for (var node = Parent; node != null; node = node.Parent)
            node.Motion++;
    }

    private static bool Changed<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        return true;
    }

    private void ArrangeFromRoot()
    {
        Parent?.ArrangeFromRoot();
        Arrange();
    }

    private Matrix3x2 ToScreen()
    {
        Parent?.ArrangeFromRoot();
        var matrix = Matrix3x2.Identity;
        for (var node = this; node != null; node = node.Parent)
            matrix *= node.Transform;
        return matrix;
    }
}
