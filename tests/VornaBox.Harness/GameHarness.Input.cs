using VornaBox.Platform.Input;
using VornaBox.Platform.Scenes;
using VornaBox.Platform.UI;

namespace VornaBox.Harness;

// What a player does, through the same path as the window's input. A path such as "shop/buy" names a shown node "buy"
// anywhere inside one named "shop".
public sealed partial class GameHarness
{
    // Long enough for a screen to settle after a tap.
    private const float SettleSeconds = 0.5f;

    // A tap on a widget is aimed: if the one before on that spot were close enough to make a streak, the player would
    // pause first. A frame at a time while the router would hold the press back, which is at most a second of them.
    private const int MostWaitFrames = 90;

    private static readonly Vector2[] Spots =
        [new(0, 0), new(0, -0.3f), new(0, 0.3f), new(-0.3f, 0), new(0.3f, 0), new(-0.45f, -0.45f)];

    /// <summary>Taps a widget, scrolling to it first if need be, and lets the screen settle.</summary>
    public void Tap(string path, float thenWait = SettleSeconds)
    {
        var candidates = FindAll(path);
        Tap(candidates.LastOrDefault(node => Reach(node) != null) ?? candidates.FirstOrDefault() ?? Find(path), thenWait);
    }

    /// <summary>Taps one widget after another.</summary>
    public void Go(params ReadOnlySpan<string> paths)
    {
        foreach (var path in paths)
            Tap(path);
    }

    public void Tap(IElement widget, float thenWait = SettleSeconds)
    {
        var point = Aim(widget);
        AwaitAim(point);
        TapAt(point, thenWait);
    }

    /// <summary>Taps a point at once, as a hand that does not look; a press in a streak may take nothing.</summary>
    public void TapAt(Vector2 point, float thenWait = SettleSeconds)
    {
        Stage.Input.Move(point);
        Stage.Input.Press();
        Stage.Input.Release();
        Step();
        Wait(thenWait);
    }

    /// <summary>A double click as a hand makes it: each click held 40 ms, the second pressed 100 ms after the first ends.</summary>
    public void DoubleClick(Vector2 point)
    {
        AwaitAim(point);
        Stage.Input.Move(point);
        Stage.Input.Press();
        Wait(0.04f);
        Stage.Input.Release();
        Wait(0.1f);
        Stage.Input.Press();
        Wait(0.04f);
        Stage.Input.Release();
        Step();
        Wait(SettleSeconds);
    }

    /// <summary>Two clicks whose presses and releases all come before the next frame, as a touchpad's tap may arrive.</summary>
    public void ClickTwiceInOneFrame(Vector2 point)
    {
        AwaitAim(point);
        Stage.Input.Move(point);
        for (var i = 0; i < 2; i++)
        {
            Stage.Input.Press();
            Stage.Input.Release();
        }

        Step();
        Wait(SettleSeconds);
    }

    /// <summary>
    /// Presses one spot at a steady rate, each press held 40 ms, as a player hurrying through screens who does not look
    /// at what each press changed: until it is so, if asked, and then for so many seconds more.
    /// </summary>
    public void TapSteadily(Vector2 point, float secondsBetween, Func<bool>? until = null, float thenSeconds = 0)
    {
        Stage.Input.Move(point);
        for (var taps = 0; until?.Invoke() == false; taps++)
        {
            if (taps * secondsBetween > 60)
                throw new HarnessException("A minute of steady taps never got there");
            Press();
        }

        for (var left = thenSeconds; left > 0; left -= secondsBetween)
            Press();

        void Press()
        {
            const float hold = 0.04f;
            Stage.Input.Press();
            Wait(hold);
            Stage.Input.Release();
            Wait(secondsBetween - hold);
        }
    }

    /// <summary>Waits, if need be, until a press there would be aimed and not taken for part of a streak.</summary>
    public void AwaitAim(Vector2 point)
    {
        for (var frames = 0; frames < MostWaitFrames && Stage.Input.HoldsBack(point); frames++)
            Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Stage.Input.Move(from);
        Stage.Input.Press();
        for (var i = 1; i <= frames; i++)
        {
            Stage.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Stage.Input.Release();
    }

    /// <summary>Turns the wheel over a widget's list until the widget is in view.</summary>
    public void ScrollTo(IElement widget)
    {
        foreach (var view in widget.Node.Lineage().Skip(1).OfType<ScrollView>().Reverse())
        {
            for (var turns = 0; turns < 8 && Distance(view) is var distance && Math.Abs(distance) > 60; turns++)
            {
                var before = view.Offset;
                Stage.Input.Move(view.ScreenPosition);
                Stage.Input.Wheel(-distance / view.NotchLength);
                Wait(1);
                if (Math.Abs(view.Offset - before) < 1)
                    break;
            }
        }

        float Distance(ScrollView view) => view.Axis == Axis.Horizontal
            ? widget.Node.ScreenPosition.X - view.ScreenPosition.X
            : view.ScreenPosition.Y - widget.Node.ScreenPosition.Y;
    }

    /// <summary>Replaces what a text field holds.</summary>
    public void Type(string path, string text)
    {
        Tap(path, thenWait: 0);
        Stage.Input.PressKey(Key.SelectAll);
        Stage.Input.PressKey(Key.Backspace);
        Stage.Input.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        Stage.Input.PressKey(key);
        Wait(SettleSeconds);
    }

    /// <summary>Where to tap a widget, scrolling to it first if need be.</summary>
    public Vector2 Aim(IElement widget)
    {
        var node = widget.Node;
        if (Reach(node) == null)
            ScrollTo(node);
        return Reach(node) ?? throw new HarnessException(
            $"{node} cannot be tapped: it is hidden, off screen or covered by {Stage.Input.HitTest(node.ScreenPosition)}");
    }

    /// <summary>Where a tap would land on the node or on something inside it; null when there is no such spot.</summary>
    public Vector2? Reach(Node node)
    {
        foreach (var spot in Spots)
        {
            var point = node.ScreenPosition + spot * node.Bounds;
            if (Vector2.LessThanAll(Vector2.Abs(point), Stage.Size / 2)
                && Stage.Input.HitTest(point)?.Lineage().Contains(node) == true)
            {
                return point;
            }
        }

        return null;
    }
}
