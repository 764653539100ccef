namespace Quellory.Engine;

/// <summary>One listener of one signal.</summary>
internal sealed class Subscription(SignalBase signal, Component? owner, Delegate handler)
{
    public Delegate Handler => handler;

    public bool IsEnded { get; private set; }

    public void End()
    {
        if (IsEnded)
            return;
        IsEnded = true;
        signal.Remove(this);
        owner?.Release(this);
    }
}
