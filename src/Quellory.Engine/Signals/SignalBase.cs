using System.Runtime.InteropServices;

namespace Quellory.Engine;

/// <summary>
/// An event whose listeners end with the component that owns them. Listeners run in the order in which they were added;
/// one added while the signal is being raised waits for the next time, one removed meanwhile is not called.
/// </summary>
public abstract class SignalBase
{
    // Only ever added to or replaced, so that raising needs no copy. Hundreds of rows come and go with a scene, and so an
    // ended subscription keeps its slot until they are the majority.
    private List<Subscription> m_Subscriptions = [];

    public int ListenerCount { get; private set; }

    private protected ReadOnlySpan<Subscription> Subscriptions => CollectionsMarshal.AsSpan(m_Subscriptions);

    /// <summary>Removes every listener.</summary>
    public void Clear()
    {
        foreach (var subscription in Subscriptions)
            subscription.End();
    }

    internal void NoteEnded()
    {
        if (--ListenerCount <= m_Subscriptions.Count / 2)
            m_Subscriptions = m_Subscriptions.FindAll(static subscription => !subscription.IsEnded);
    }

    private protected void Add(Component? owner, Delegate handler)
    {
        if (owner is { IsDestroyed: true })
            return;
        var subscription = new Subscription(this, owner, handler);
        m_Subscriptions.Add(subscription);
        ListenerCount++;
        owner?.Own(subscription);
    }

    private protected void Remove(Delegate handler) => m_Subscriptions.FindLast(other => handler.Equals(other.Handler))?.End();
}
