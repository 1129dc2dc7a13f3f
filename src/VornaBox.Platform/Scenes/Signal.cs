namespace VornaBox.Platform.Scenes;

/// <summary>An event that anyone may raise. Handlers run in the order they were added.</summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Replaced rather than changed, so a handler may add or remove listeners while the signal is being raised.
    private protected Subscription[] Subscriptions { get; private set; } = [];

    /// <summary>Components use <c>Listen</c> instead, which ends the subscription with them.</summary>
    public IDisposable Subscribe(THandler handler)
    {
        var subscription = new Subscription(this, handler);
        Subscriptions = [.. Subscriptions, subscription];
        return subscription;
    }

    private protected sealed class Subscription(SignalBase<THandler> signal, THandler handler) : IDisposable
    {
        public THandler? Handler { get; private set; } = handler;

        public void Dispose()
        {
            Handler = null;
            signal.Subscriptions = Array.FindAll(signal.Subscriptions, other => other != this);
        }
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var subscription in Subscriptions)
            subscription.Handler?.Invoke();
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var subscription in Subscriptions)
            subscription.Handler?.Invoke(value);
    }
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b)
    {
        foreach (var subscription in Subscriptions)
            subscription.Handler?.Invoke(a, b);
    }
}

public sealed class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c)
    {
        foreach (var subscription in Subscriptions)
            subscription.Handler?.Invoke(a, b, c);
    }
}

public sealed class Signal<T1, T2, T3, T4, T5> : SignalBase<Action<T1, T2, T3, T4, T5>>
{
    public void Raise(T1 a, T2 b, T3 c, T4 d, T5 e)
    {
        foreach (var subscription in Subscriptions)
            subscription.Handler?.Invoke(a, b, c, d, e);
    }
}

public sealed class Signal<T1, T2, T3, T4, T5, T6> : SignalBase<Action<T1, T2, T3, T4, T5, T6>>
{
    public void Raise(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f)
    {
        foreach (var subscription in Subscriptions)
            subscription.Handler?.Invoke(a, b, c, d, e, f);
    }
}
