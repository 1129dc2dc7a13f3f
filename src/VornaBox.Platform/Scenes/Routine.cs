namespace VornaBox.Platform.Scenes;

/// <summary>An iterator that runs on the frame loop, sleeping at each <see cref="Wait"/> it yields.</summary>
public sealed class Routine : Activity
{
    private readonly Stack<IEnumerator<Wait>> stack = [];
    private Func<bool>? condition;
    private double sleep;

    internal Routine(IEnumerable<Wait> steps) => stack.Push(steps.GetEnumerator());

    internal override void Step(float seconds)
    {
        // Overslept time is taken off the next sleep, so a periodic routine does not drift.
        if (sleep > 0)
            sleep -= seconds;

        while (!IsDone && Owner?.IsDestroyed != true && sleep <= 0 && condition?.Invoke() != false)
        {
            condition = null;
            if (!Resume())
                return;
        }
    }

    /// <summary>Runs up to the next wait; false when that wait needs a new frame.</summary>
    private bool Resume()
    {
        var steps = stack.Peek();
        if (!steps.MoveNext())
        {
            stack.Pop().Dispose();
            if (stack.Count == 0)
                Kill();
            return true;
        }

        var wait = steps.Current;
        if (wait.Inner != null)
        {
            stack.Push(wait.Inner.GetEnumerator());
            return true;
        }

        condition = wait.Condition;
        sleep = wait.Duration > 0 ? sleep + wait.Duration : 0;
        return wait.Duration > 0 || condition != null;
    }
}
