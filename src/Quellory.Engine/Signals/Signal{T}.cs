namespace Quellory.Engine;

/// <inheritdoc/>
public class Signal<T> : SignalBase
{
    /// <summary>Listens until <paramref name="owner"/> is destroyed, also while it is inactive.</summary>
    public void Listen(Component owner, Action<T> handler) => Add(owner, handler);

    /// <summary>Listens until <paramref name="owner"/> is destroyed, with a handler that has no use for the value.</summary>
    public void Listen(Component owner, Action handler) => Add(owner, handler);

    /// <summary>Listens for as long as the signal exists. Only for listeners that belong to no scene.</summary>
    public void ListenForever(Action<T> handler) => Add(null, handler);

    /// <summary>Removes the latest subscription of a handler, if it has one.</summary>
    public void Forget(Action<T> handler) => Remove(handler);

    /// <inheritdoc cref="Forget(Action{T})"/>
    public void Forget(Action handler) => Remove(handler);

    public void Raise(T value)
    {
        foreach (var subscription in Subscriptions)
        {
            if (subscription.Handler is Action plain)
                plain();
            else
                ((Action<T>?)subscription.Handler)?.Invoke(value);
        }
    }
}
