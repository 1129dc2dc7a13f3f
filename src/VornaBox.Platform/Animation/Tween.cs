using VornaBox.Platform.Scenes;

namespace VornaBox.Platform.Animation;

/// <summary>A timeline of changes. Building one does nothing; a component plays it.</summary>
public abstract class Tween : Activity
{
    private bool isAdvancing;

    /// <summary>Calls <paramref name="apply"/> with values running from one number to another.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply, Func<float, float>? ease = null) =>
        new Span(seconds, null, t => apply(t == 1 ? to : from + (to - from) * t), ease ?? Ease.OutQuad);

    /// <summary>Moves a property from whatever it holds when the tween's turn comes.</summary>
    public static Tween Toward(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, Func<float, float>? ease = null)
    {
        var from = Vector2.Zero;
        return new Span(seconds, () => from = get(), t => set(t == 1 ? to : Vector2.Lerp(from, to, t)), ease ?? Ease.OutQuad);
    }

    public static Tween Pause(float seconds) => new Span(seconds, null, null, Ease.Linear);

    /// <summary>An event on the timeline. Finishing the tween early still runs it.</summary>
    public static Tween Call(Action action) => new Span(0, action, null, Ease.Linear);

    public static Tween Sequence(params Tween[] steps) => new InTurn(steps);

    public static Tween Together(params Tween[] parts) => new AtOnce(parts);

    public Tween After(float seconds) => Sequence(Pause(seconds), this);

    public Tween Then(Tween next) => Sequence(this, next);

    public Tween Then(Action action) => Sequence(this, Call(action));

    /// <summary>Repeats so many times, or without end. The tween must take some time.</summary>
    public Tween Loop(int times = int.MaxValue) => new Repeat(this, times);

    /// <summary>Jumps to the state that watching it would reach; an endless loop ends with its current round.</summary>
    public void Finish() => Step(float.PositiveInfinity);

    internal override void Step(float seconds)
    {
        if (IsDone || isAdvancing)
            return;

        isAdvancing = true;
        if (Advance(ref seconds, this))
            Kill();
        isAdvancing = false;
    }

    /// <summary>Uses up what it needs of the time; true at its end. A callback may kill <paramref name="root"/>.</summary>
    private protected abstract bool Advance(ref float seconds, Tween root);

    private protected abstract void Rewind();

    private sealed class Span(float duration, Action? begin, Action<float>? apply, Func<float, float> ease) : Tween
    {
        private float elapsed = -1;

        private protected override bool Advance(ref float seconds, Tween root)
        {
            if (elapsed < 0)
            {
                elapsed = 0;
                begin?.Invoke();
            }

            var isOver = seconds >= duration - elapsed;
            var used = isOver ? duration - elapsed : seconds;
            (elapsed, seconds) = (elapsed + used, seconds - used);
            apply?.Invoke(isOver ? 1 : ease(elapsed / duration));
            return isOver;
        }

        private protected override void Rewind() => elapsed = -1;
    }

    private sealed class InTurn(Tween[] steps) : Tween
    {
        private int current;

        private protected override bool Advance(ref float seconds, Tween root)
        {
            while (current < steps.Length && !root.IsDone && steps[current].Advance(ref seconds, root))
                current++;
            return current == steps.Length;
        }

        private protected override void Rewind()
        {
            current = 0;
            Array.ForEach(steps, step => step.Rewind());
        }
    }

    private sealed class AtOnce(Tween[] parts) : Tween
    {
        private readonly bool[] ended = new bool[parts.Length];

        private protected override bool Advance(ref float seconds, Tween root)
        {
            var given = seconds;
            for (var i = 0; i < parts.Length && !root.IsDone; i++)
            {
                var left = given;
                ended[i] = ended[i] || parts[i].Advance(ref left, root);
                seconds = Math.Min(seconds, left);
            }

            return !ended.Contains(false);
        }

        private protected override void Rewind()
        {
            Array.Clear(ended);
            Array.ForEach(parts, part => part.Rewind());
        }
    }

    private sealed class Repeat(Tween body, int times) : Tween
    {
        private int round;

        private protected override bool Advance(ref float seconds, Tween root)
        {
            while (!root.IsDone && body.Advance(ref seconds, root))
            {
                if (++round >= times || float.IsInfinity(seconds))
                    return true;
                body.Rewind();
            }

            return false;
        }

        private protected override void Rewind()
        {
            round = 0;
            body.Rewind();
        }
    }
}
