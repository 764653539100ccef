namespace Quellory.Engine;

/// <inheritdoc/>
public class Signal : SignalBase
{
    /// <summary>Listens until <paramref name="owner"/> is destroyed, also while it is inactive.</summary>
    public void Listen(Component owner, Action handler) => Add(owner, handler);

    /// <summary>Listens for as long as the signal exists. Only for listeners that belong to no scene.</summary>
    public void ListenForever(Action handler) => Add(null, handler);

    /// <summary>Removes the latest subscription of a handler, if it has one.</summary>
    public void Forget(Action handler) => Remove(handler);

    public void Raise()
    {
        foreach (var subscription in Subscriptions)
            ((Action?)subscription.Handler)?.Invoke();
    }
}
