using VornaBox.Platform.Scenes;
using VornaBox.Platform.UI;

namespace VornaBox.Platform.Input;

/// <summary>The one path from a window or a test to the widgets. Points are interface units from the screen's centre.</summary>
public sealed class InputRouter(Node root)
{
    private const float DragThreshold = 16;
    private const float CatchSpeed = 500;

    // Presses each this soon and this near after the one before are a streak, as a player hurrying through screens
    // makes them: the hand keeps its rhythm, up to about a press a second, and does not look at what each press changed.
    private const float StreakSeconds = 1;
    private const float StreakRadius = 48;

    private Node? hovered;
    private Node? pressed;
    private Vector2 pressedAt;
    private ScrollView[] scrollers = [];
    private ScrollView? dragged;
    private float time;
    private (float At, Vector2 Point)? lastPress;
    private Node? steadyTarget;
    private Vector2? undrawnClick;

    /// <summary>A press, a scroll, Escape or a new window size: whatever only points at something should go.</summary>
    public Signal OnInterrupt { get; } = new();

    /// <summary>A press was held back at this point, so the player may be shown to pause.</summary>
    public Signal<Vector2> OnHeldBack { get; } = new();

    public Vector2 Pointer { get; private set; }

    /// <summary>The field that receives typing, for as long as it shows and nothing covers it.</summary>
    public TextField? Focus
    {
        get => field != null && IsUncovered(field) ? field : null;
        set;
    }

    /// <summary>The topmost node that stops the pointer at a point.</summary>
    public Node? HitTest(Vector2 point) => HitTest(root, point);

    /// <summary>The button that Escape would press: the topmost that asks for it and that nothing covers.</summary>
    public Button? EscapeTarget() => root.Descendants().OfType<Button>()
        .LastOrDefault(button => button is { Escapes: true, Enabled: true } && IsUncovered(button));

    /// <summary>Whether a press there now would be held back; a test that taps as a player who aims waits that out.</summary>
    public bool HoldsBack(Vector2 point) => Judge(point, HitTest(point)).IsEcho;

    public void Move(Vector2 point)
    {
        var moved = point - Pointer;
        Pointer = point;
        if (dragged == null)
            TryStartDrag();

        if (dragged != null)
            dragged.Drag(moved);
        else if (pressed != null)
            (pressed as IPointerTarget)?.Move(point);
        else
            Hover(HitTest(point));
    }

    public void Press() => Guard.Run(this, _ =>
    {
        Cancel();
        var hit = HitTest(Pointer);
        var (isEcho, steady) = Judge(Pointer, hit);
        (lastPress, steadyTarget) = ((time, Pointer), steady);
        var target = isEcho ? null : hit;
        scrollers = hit is TextField ? [] : ScrollersOver(hit);
        pressedAt = Pointer;

        // An echo leaves the typing where the click before it put it.
        if (target == hit)
            Focus = target as TextField;
        OnInterrupt.Raise();
        if (isEcho && hit is IPointerTarget)
            OnHeldBack.Raise(Pointer);

        // Catching a list in full flight only stops it.
        pressed = scrollers.Any(view => Math.Abs(view.Velocity) > CatchSpeed) ? null : target;
        Array.ForEach(scrollers, view => view.Hold());
        (pressed as IPointerTarget)?.Press(Pointer);
        if (pressed is Button { Instant: true, Enabled: true })
            Clicked();
    });

    public void Release() => Guard.Run(this, _ =>
    {
        // A pressed button is squashed, so the pointer may have come to lie just outside it.
        var isTap = pressed != null && (HitTest(Pointer) == pressed || IsUncoveredNear(pressed));
        if (isTap && pressed is not Button { Instant: true } && pressed is not Button { Enabled: false })
            Clicked();
        End(isTap);
        Hover(HitTest(Pointer));
    });

    /// <summary>Positive notches scroll toward the start.</summary>
    public void Wheel(float notches)
    {
        OnInterrupt.Raise();
        ScrollersOver(HitTest(Pointer)).FirstOrDefault(view => view.MaxOffset > 0)?.Wheel(notches);
    }

    public void Type(string text) => Focus?.Type(text);

    public void PressKey(Key key, bool shift = false) => Guard.Run(this, _ =>
    {
        if (key == Key.Escape)
        {
            OnInterrupt.Raise();
            EscapeTarget()?.Click();
        }
        else
        {
            Focus?.TakeKey(key, shift);
        }
    });

    /// <summary>Ends a press or drag without a tap.</summary>
    public void Cancel() => End(isTap: false);

    /// <summary>A frame has been drawn: what the last click changed is now on screen.</summary>
    public void Frame(float seconds) => (time, undrawnClick) = (time + seconds, null);

    private static ScrollView[] ScrollersOver(Node? node) => node == null ? [] : [.. node.Lineage().OfType<ScrollView>()];

    private static Node? HitTest(Node node, Vector2 point)
    {
        if (!node.Visible || !node.Interactable || !Matrix3x2.Invert(node.Transform, out var inverse))
            return null;

        var local = Vector2.Transform(point, inverse);
        var isInside = Vector2.LessThanOrEqualAll(Vector2.Abs(local), node.Extent / 2);
        if (node.Clips && !isInside)
            return null;

        node.Arrange();
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], local) is { } hit)
                return hit;
        }

        return isInside && node.CatchesInput ? node : null;
    }

    private void Clicked() => undrawnClick = Pointer;

    /// <summary>
    /// A press that the player cannot have aimed at what it meets: one on the spot of a click whose change is not drawn
    /// yet, or one in a streak that meets something else than what has lain under the streak since it began, which is
    /// what a closing panel uncovers; unless that is made for fast taps. The first press after a pause always aims.
    /// Also what lies under the streak once this press is in it.
    /// </summary>
    private (bool IsEcho, Node? Steady) Judge(Vector2 point, Node? hit)
    {
        var isStreak = lastPress is { } last && time - last.At < StreakSeconds && IsNear(point, last.Point);
        var steady = !isStreak || hit == steadyTarget ? hit : null;
        var isUndrawn = undrawnClick is { } click && IsNear(point, click);
        return (isUndrawn || (hit != steady && hit is not Button { Instant: true }), steady);
    }

    private static bool IsNear(Vector2 point, Vector2 other) => Vector2.Distance(point, other) < StreakRadius;

    private bool IsUncovered(Node node) => node.IsShown && HitTest(node.ScreenPosition) == node;

    private bool IsUncoveredNear(Node node) => Vector2.Distance(Pointer, pressedAt) < DragThreshold && IsUncovered(node);

    private void TryStartDrag()
    {
        var moved = Vector2.Abs(Pointer - pressedAt);
        if (scrollers.Length == 0 || moved.Length() < DragThreshold)
            return;

        var axis = moved.X > moved.Y ? Axis.Horizontal : Axis.Vertical;
        var view = scrollers.FirstOrDefault(view => view.Axis == axis) ?? scrollers[0];
        Cancel();
        Hover(null);
        OnInterrupt.Raise();
        dragged = view;
        view.SetDragging(true);
    }

    private void End(bool isTap)
    {
        var (target, view) = (pressed, dragged);
        (pressed, dragged, scrollers) = (null, null, []);
        view?.SetDragging(false);
        (target as IPointerTarget)?.Release(isTap);
    }

    private void Hover(Node? node)
    {
        if (node == hovered)
            return;
        (hovered as IPointerTarget)?.Hover(false);
        hovered = node;
        (hovered as IPointerTarget)?.Hover(true);
    }
}
