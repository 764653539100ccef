namespace Quellory;

/// <summary>Shared by a family of buy buttons: while one of them is locked, all of them ignore presses.</summary>
internal sealed class PurchaseLock
{
    /// <summary>The button that is locked. One that went with its scene holds nothing.</summary>
    public Component? Holder { get; set; }

    public bool IsLocked => Holder is { IsDestroyed: false };
}
