namespace VornaBox.Platform.Scenes;

/// <summary>An event that anyone may raise. Handlers run in the order they were added.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // A scene of a thousand widgets subscribes a thousand times: copying the list at each change would make megabytes of
    // garbage. A raise walks the subscriptions that were there when it began, so a handler may add or remove listeners
    // meanwhile; ended ones are skipped, and swept out once no raise is walking them.
    private Subscription[] subscriptions = [];
    private int count;
    private int ended;
    private int raising;

    /// <summary>Components use <c>Listen</c> instead, which ends the subscription with them.</summary>
    public IDisposable Subscribe(THandler handler)
    {
        var subscription = new Subscription(this, handler);
        if (count == subscriptions.Length)
            Array.Resize(ref subscriptions, Math.Max(4, 2 * count));
        subscriptions[count++] = subscription;
        return subscription;
    }

    /// <summary>The subscriptions held, ended ones that are not swept out yet among them.</summary>
    internal int Held => count;

    /// <summary>The handlers to call now, for a <c>foreach</c>, which ends the raise when it is done.</summary>
    private protected Raising Handlers()
    {
        raising++;
        return new Raising(this, subscriptions, count);
    }

    private void EndRaise()
    {
        raising--;
        SweepIfDue();
    }

    private void End()
    {
        ended++;
        SweepIfDue();
    }

    private void SweepIfDue()
    {
        if (raising > 0 || 2 * ended <= count)
            return;

        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (subscriptions[i].Handler != null)
                subscriptions[kept++] = subscriptions[i];
        }

        Array.Clear(subscriptions, kept, count - kept);
        (count, ended) = (kept, 0);
    }

    private protected ref struct Raising(SignalBase<THandler> signal, Subscription[] walked, int count)
    {
        private int index = -1;

        public readonly THandler? Current => walked[index].Handler;

        public readonly Raising GetEnumerator() => this;

        public bool MoveNext() => ++index < count;

        public readonly void Dispose() => signal.EndRaise();
    }

    private protected sealed class Subscription(SignalBase<THandler> signal, THandler handler) : IDisposable
    {
        public THandler? Handler { get; private set; } = handler;

        public void Dispose()
        {
            if (Handler == null)
                return;
            Handler = null;
            signal.End();
        }
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var handler in Handlers())
            handler?.Invoke();
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var handler in Handlers())
            handler?.Invoke(value);
    }
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b)
    {
        foreach (var handler in Handlers())
            handler?.Invoke(a, b);
    }
}

public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c)
    {
        foreach (var handler in Handlers())
            handler?.Invoke(a, b, c);
    }
}

public sealed class Signal<T1, T2, T3, T4, T5> : SignalBase<Action<T1, T2, T3, T4, T5>>
{
    public void Raise(T1 a, T2 b, T3 c, T4 d, T5 e)
    {
        foreach (var handler in Handlers())
            handler?.Invoke(a, b, c, d, e);
    }
}

public sealed class Signal<T1, T2, T3, T4, T5, T6> : SignalBase<Action<T1, T2, T3, T4, T5, T6>>
{
    public void Raise(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f)
    {
        foreach (var handler in Handlers())
            handler?.Invoke(a, b, c, d, e, f);
    }
}
