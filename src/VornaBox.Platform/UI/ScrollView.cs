/*
 * Shows a window on one content node and scrolls by shifting that node's Position whenever Offset
 * is set. Drag moves it at once and adds up the distance, while Wheel only records how far is left
 * to go. Update then runs one of three modes: measuring the speed of a drag, following the wheel,
 * or gliding and springing back from beyond the ends. The limits come from contentLength, which
 * ArrangeChildren refreshes.
 */
using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.UI;

/// <summary>A window on longer content that is dragged with inertia or follows the wheel.</summary>
public sealed class ScrollView : Node
{
    private const float Friction = 3.2f;
    private const float Spring = 14;
    private const float RestSpeed = 12;

    private readonly int along;
    private float contentLength;
    /// <summary>
    /// Distance dragged since the last completed Update, which turns it into a speed and clears it.
    /// </summary>
    private float dragged;
    /// <summary>
    /// Signed distance that the wheel still has to cover; zero hands control to Glide.
    /// </summary>
    private float wheelLeft;

    public ScrollView(Axis axis, IElement content) : base(content) =>
        (Axis, along, Content, Clips, CatchesInput) = (axis, (int)axis, content.Node, true, true);

    /// <summary>The player took hold (true) or let go. A turn of the wheel is both.</summary>
    public event Action<bool>? Dragging;

    public Axis Axis { get; }

    public Node Content { get; }

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float NotchLength => Axis == Axis.Horizontal ? 340 : 170;

    /// <summary>Units scrolled from the left or top.</summary>
    public float Offset
    {
        get;
        set
        {
            field = value;
            // Y grows upwards, so showing what lies further down moves the content up, while going
            // further right moves it left.
            Content.Position = along == 0 ? new Vector2(-value, 0) : new Vector2(0, value);
        }
    }

    public float MaxOffset
    {
        get
        {
            var room = Content.Bounds == Vector2.Zero ? 0 : Extent[along] - Padding.Total[along];
            return Math.Max(0, contentLength - room);
        }
    }

    /// <summary>How fast <see cref="Offset"/> grows, in units a second.</summary>
    public float Velocity { get; private set; }

    /// <summary>Whether it glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>It is held, gliding or still following the wheel.</summary>
    public bool IsMoving => IsDragging || Velocity != 0 || wheelLeft != 0;

    protected internal override bool Updates => true;

    /// <summary>Jumps there and stops.</summary>
    public void ScrollTo(float offset) =>
        (Offset, Velocity, wheelLeft) = (offset == 0 ? 0 : Math.Clamp(offset, 0, MaxOffset), 0, 0);

    /// <summary>
    /// Stops a glide or wheel movement where it is; Offset stays, even beyond an end.
    /// </summary>
    internal void Hold() => (Velocity, wheelLeft) = (0, 0);

    internal void SetDragging(bool isDragging)
    {
        IsDragging = isDragging;
        Dragging?.Invoke(isDragging);
    }

    internal void Drag(Vector2 moved)
    {
        // Beyond an end the content follows at 35 percent. The test comes before the move, so the
        // step that crosses the end still counts in full.
        var step = (along == 0 ? -moved.X : moved.Y) * (Overshoot() == 0 ? 1 : 0.35f);
        Offset += step;
        dragged += step;
    }

    internal void Wheel(float notches)
    {
        SetDragging(true);
        SetDragging(false);
        // Notches add to what is left of earlier ones, and the target is clamped rather than the
        // step. In a column at 100 with 50 left, a notch of -1 aims at 320 and leaves 220, if
        // MaxOffset allows it.
        wheelLeft = Math.Clamp(Offset + wheelLeft - notches * NotchLength, 0, MaxOffset) - Offset;
    }

    protected internal override void Update(float deltaTime)
    {
        // The speeds below divide by deltaTime. Distance dragged before a skipped update is kept
        // for the next one.
        if (deltaTime <= 0 || !IsShown)
            return;

        if (IsDragging)
            Velocity = float.Lerp(Velocity, dragged / deltaTime, 0.4f);
        else if (wheelLeft != 0)
            FollowWheel(deltaTime);
        else
            Glide(deltaTime);
        dragged = 0;
    }

    protected override Vector2 MeasureContent(Vector2 room) => Content.Measure(room.WithElement(along, float.PositiveInfinity));

    protected override void ArrangeChildren(Vector2 center, Vector2 room)
    {
        contentLength = MeasureContent(room)[along];
        var cell = room.WithElement(along, Math.Max(room[along], contentLength));
        var start = along == 0 ? Scenes.Anchor.Left : Scenes.Anchor.Top;
        // Lines up the starting edges of content and window, so an Offset of 0 shows the beginning
        // and the excess lies beyond the far edge.
        Content.Place(center + start * (room - cell), cell, start);
    }

    /// <summary>
    /// Negative before the beginning, positive past the end, zero within the limits.
    /// </summary>
    private float Overshoot() => Offset == 0 ? 0 : Offset - Math.Clamp(Offset, 0, MaxOffset);

    private void FollowWheel(float deltaTime)
    {
        // The exponential makes the pace independent of the frame rate. It would never quite
        // arrive, so the last unit is taken whole, which also brings Velocity to exactly zero.
        var step = Math.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-Spring * deltaTime));
        (Offset, wheelLeft) = (Offset + step, wheelLeft - step);
        Velocity = wheelLeft == 0 ? 0 : step / deltaTime;
    }

    private void Glide(float deltaTime)
    {
        var overshoot = Overshoot();
        // Beyond an end the speed dies at a rate of 28 instead of 3.2, so that the pull back soon
        // wins.
        Velocity *= MathF.Exp(-(overshoot == 0 ? Friction : Spring * 2) * deltaTime);
        if (!Inertia || Math.Abs(Velocity) < RestSpeed)
            Velocity = 0;
        var pullBack = Math.Abs(overshoot) < 0.5f ? overshoot : overshoot * (1 - MathF.Exp(-Spring * deltaTime));
        Offset += Velocity * deltaTime - pullBack;
    }
}
