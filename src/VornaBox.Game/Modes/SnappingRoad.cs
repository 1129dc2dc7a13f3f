namespace VornaBox.Modes;

/// <summary>A horizontal road that is dragged or wheeled, and comes to rest with one of its stops in the middle.</summary>
public sealed class SnappingRoad : Component
{
    /// <summary>Above this speed, in units a second, a flung road is left to glide.</summary>
    private const float GlideSpeed = 400;

    /// <summary>The share of the way to the stop that one frame covers.</summary>
    private const float SnapShare = 0.16f;

    private readonly ScrollView view;
    private IReadOnlyList<float> stops = [0];
    private bool followsPlayer;

    public SnappingRoad()
    {
        view = Node.Add(new ScrollView(Axis.Horizontal, Content).Named("road"));
        view.Dragging += Scrolling;
    }

    /// <summary>What scrolls. Its left edge is x = 0, so <c>.On(Anchor.Left, x, y)</c> puts a thing on the road.</summary>
    public Node Content { get; } = Group();

    /// <summary>The stop that the road rests on or is heading for.</summary>
    public int Selected { get; private set; }

    /// <summary>Sets the x of every place to rest at, from left to right.</summary>
    public void SetStops(IReadOnlyList<float> places) => stops = places;

    public void GlideTo(int stop)
    {
        (Selected, followsPlayer) = (stop, false);
        FitContent();
        view.ScrollTo(view.Offset);
    }

    public void JumpTo(int stop)
    {
        GlideTo(stop);
        view.ScrollTo(OffsetOf(stop));
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!Node.IsShown)
            return;

        FitContent();
        if (followsPlayer)
            Selected = Nearest();
        if (view.IsDragging)
            return;

        if (Math.Abs(view.Velocity) < GlideSpeed || view.Offset <= 0 || view.Offset >= OffsetOf(stops.Count - 1))
            view.Inertia = false;
        if (!view.IsMoving)
            Snap();
    }

    private void Scrolling(bool isHeld)
    {
        followsPlayer = true;
        view.Inertia |= isHeld;
    }

    // Half a screen of room at either end lets the first and the last stop reach the middle too.
    private void FitContent()
    {
        var screen = Node.Bounds.X;
        Content.Size(OffsetOf(stops.Count - 1) + screen, Fill).Pad(screen / 2 - stops[0], 0, 0, 0);
    }

    private float OffsetOf(int stop) => stops[stop] - stops[0];

    private int Nearest()
    {
        var nearest = 0;
        while (nearest + 1 < stops.Count && OffsetOf(nearest + 1) - view.Offset < view.Offset - OffsetOf(nearest))
            nearest++;
        return nearest;
    }

    private void Snap()
    {
        var target = OffsetOf(Selected);
        view.Offset = Math.Abs(target - view.Offset) < 0.5f ? target : float.Lerp(view.Offset, target, SnapShare);
    }
}
