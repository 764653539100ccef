namespace Quellory.Engine;

/// <summary>One listener of one signal. Once ended it holds on to nothing of that listener.</summary>
internal sealed class Subscription(SignalBase signal, Component? owner, Delegate handler)
{
    private Component? m_Owner = owner;

    /// <summary>Null once it has ended.</summary>
    public Delegate? Handler { get; private set; } = handler;

    public bool IsEnded => Handler is null;

    public void End()
    {
        if (IsEnded)
            return;
        m_Owner?.Release(this);
        (m_Owner, Handler) = (null, null);
        signal.NoteEnded();
    }
}
