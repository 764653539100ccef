namespace Quellory.Platform;

/// <summary>The store, once it knows the catalogue. Outcomes go to the <see cref="IPurchaseListener"/>.</summary>
public interface IStore
{
    /// <summary>Null for a product that was not declared, or that the store does not list.</summary>
    StoreProduct? FindProduct(string id);

    void StartPurchase(StoreProduct product);

    /// <summary>Delivers, once, what earlier runs left unacknowledged. The game asks for it when it is able to grant them.</summary>
    void DeliverUnacknowledged();
}
