namespace Quellory.Engine;

/// <summary>
/// An event whose listeners end with the component that owns them. Listeners run in the order in which they were added;
/// one added while the signal is being raised waits for the next time, one removed meanwhile is not called.
/// </summary>
public abstract class SignalBase
{
    // Replaced on every change, so that raising needs no copy.
    private protected Subscription[] Subscriptions { get; private set; } = [];

    public int ListenerCount => Subscriptions.Length;

    /// <summary>Removes every listener.</summary>
    public void Clear()
    {
        foreach (var subscription in Subscriptions)
            subscription.End();
    }

    internal void Remove(Subscription subscription) => Subscriptions = Array.FindAll(Subscriptions, other => other != subscription);

    private protected void Add(Component? owner, Delegate handler)
    {
        if (owner is { IsDestroyed: true })
            return;
        var subscription = new Subscription(this, owner, handler);
        Subscriptions = [.. Subscriptions, subscription];
        owner?.Own(subscription);
    }

    private protected void Remove(Delegate handler) => Array.FindLast(Subscriptions, other => other.Handler.Equals(handler))?.End();
}
