/*
 * Places visible children one after another along one axis. Share does the main work: it fills the
 * shares list with a length for each child, and both measuring and arranging call it first and
 * then walk that list. The list is scratch space that each call overwrites, and Gaps counts its
 * entries, so Gaps is only right after Share has filled it.
 */
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.UI;

/// <summary>A direction of layout or scrolling; its value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A row or a column. Children that fill share the room that is left; when there is too little, those that hug give way.
/// </summary>
public sealed class Stack : Node
{
    private readonly int along;
    private readonly float spacing;
    private readonly List<(Node Child, float Length)> shares = [];

    public Stack(Axis axis, float spacing, params ReadOnlySpan<IElement> content) : base(content) =>
        (along, this.spacing, Width, Height) = ((int)axis, spacing, Length.Hug, Length.Hug);

    /// <summary>The side that the children keep to.</summary>
    public Vector2 Align { get; private set; }

    private float Gaps => spacing * Math.Max(0, shares.Count - 1);

    public Stack Aligned(Vector2 align)
    {
        Align = align;
        return this;
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        // A stack that hugs, or has unbounded room, has nothing to share out, so children that
        // fill are then measured by their content.
        Share(room, fill: (along == 0 ? Width : Height) != Length.Hug && float.IsFinite(room[along]));
        var size = Vector2.Zero;
        foreach (var (child, length) in shares)
        {
            var wanted = child.Measure(Cell(room, length));
            size[along] += wanted[along];
            size[1 - along] = Math.Max(size[1 - along], wanted[1 - along]);
        }

        size[along] += Gaps;
        return size;
    }

    protected override void ArrangeChildren(Vector2 center, Vector2 room)
    {
        var total = Share(room, fill: true) + Gaps;
        var forward = along == 0 ? 1 : -1;
        // The edge where the first child begins. Y grows upwards, so a column runs backwards: with
        // a total of 300, centred on 0, it starts at 150, and a first child of 100 has its centre
        // at 100.
        var edge = center[along] + Align[along] * (room[along] - total) - forward * total / 2;
        foreach (var (child, length) in shares)
        {
            center[along] = edge + forward * length / 2;
            child.Place(center, Cell(room, length), Align);
            edge += forward * (length + spacing);
        }
    }

    private Vector2 Cell(Vector2 room, float length) => room.WithElement(along, length);

    private Length LengthOf(Node child) => along == 0 ? child.Width : child.Height;

    /// <summary>Gives each visible child its length and returns their sum.</summary>
    private float Share(Vector2 room, bool fill)
    {
        shares.Clear();
        // Rigid sums the fixed lengths, yielding those that may shrink; children that fill count
        // as 0 here and are only numbered.
        var (rigid, yielding, fillers) = (0f, 0f, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.Visible)
                continue;
            var fills = fill && LengthOf(child) == Length.Fill;
            var length = fills ? 0 : child.Measure(room)[along];
            shares.Add((child, length));
            fillers += fills ? 1 : 0;
            rigid += LengthOf(child).IsFixed ? length : 0;
            yielding += LengthOf(child).IsFixed ? 0 : length;
        }

        // Fixed children and gaps are served first. With a room of 400, gaps of 10, one fixed 100,
        // one hugging 50 and two that fill, 270 is free and each filler gets (270 - 50) / 2 = 110.
        var free = Math.Max(0, room[along] - Gaps - rigid);
        var total = 0f;
        for (var i = 0; i < shares.Count; i++)
        {
            var (child, length) = shares[i];
            if (fill && LengthOf(child) == Length.Fill)
                length = Math.Max(0, free - yielding) / fillers;
            else if (!LengthOf(child).IsFixed && yielding > free + 0.01f)
                length *= free / yielding;
            shares[i] = (child, length);
            total += length;
        }

        return total;
    }
}
