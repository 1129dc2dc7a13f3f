using System.Collections.Concurrent;

namespace VornaBox.Platform.Scenes;

/// <summary>Carries actions from any thread onto the frame loop, in order of arrival.</summary>
public sealed class Dispatcher
{
    private readonly ConcurrentQueue<Action> queue = [];

    public void Enqueue(Action action) => queue.Enqueue(action);

    /// <summary>Runs what was queued before this frame; what those actions queue waits for the next.</summary>
    internal void Drain()
    {
        for (var left = queue.Count; left > 0 && queue.TryDequeue(out var action); left--)
            Guard.Run(action, static run => run());
    }
}
