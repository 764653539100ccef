namespace Quellory.Platform;

/// <summary>The game's side of the <see cref="IPurchaseService"/>.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IStore store, IPurchaseHistory history);

    void OnInitializeFailed(StoreFailure reason);

    void OnInitializeFailed(StoreFailure reason, string message);

    /// <summary>
    /// Hands over a product that was paid for, with its receipt. What the listener stores here is committed together with
    /// the acknowledgement, so a kill leaves both or neither.
    /// </summary>
    /// <returns>True acknowledges the purchase. One that is not acknowledged is delivered again in the next run.</returns>
    bool ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason);

    void OnPurchaseFailed(StoreProduct product, StoreFailure reason, string message);
}
