/*
 * Carries a purchase from request to acknowledgement. StartPurchase shows the sheet, OnDecided
 * turns the decision into a failure or an order in the book, and Deliver hands the product with
 * its receipt to the listener. Orders of earlier runs join at Deliver, when the game calls
 * DeliverUnacknowledged.
 */
namespace Quellory.Platform;

/// <summary>
/// An order is saved in the frame in which the player confirms it and delivered in a later one, so a kill in between
/// leaves it for the next run. An acknowledged order is forgotten, which leaves nothing to restore.
/// </summary>
internal sealed class LocalStore(
    PurchaseSettings settings,
    Dictionary<string, StoreListing> listings,
    OrderBook orders,
    ServiceViews views,
    IPurchaseListener listener) : IStore, IPurchaseHistory
{
    private readonly Responder m_Responder = new(settings);
    /// <summary>
    /// Read once, at construction. Orders opened later are not in it, as OnDecided delivers them
    /// itself, so none is delivered by both ways.
    /// </summary>
    private readonly Queue<Order> m_LeftOver = new(orders.ReadAll());
    private bool m_IsSheetOpen;

    public StoreProduct? FindProduct(string id) => listings.TryGetValue(id, out var listing) ? new(id, listing.PriceText) : null;

    public void StartPurchase(StoreProduct product) => m_Responder.AnswerAfter(0, () =>
    {
        if (m_IsSheetOpen)
        {
            listener.OnPurchaseFailed(product, StoreFailure.AnotherPurchaseOpen);
        }
        else if (!listings.TryGetValue(product.Id, out var listing))
        {
            listener.OnPurchaseFailed(product, StoreFailure.ProductUnavailable);
        }
        else if (views.PurchaseSheet is not { } sheet)
        {
            listener.OnPurchaseFailed(product, StoreFailure.StoreUnavailable, "The purchase sheet could not be shown.");
        }
        else
        {
            // Set before Show, so that a decision made inside that call still ends with the flag
            // cleared.
            m_IsSheetOpen = true;
            sheet.Show(listing, isConfirmed => OnDecided(product, isConfirmed));
        }
    });

    public void DeliverUnacknowledged()
    {
        // Dequeuing makes a second call deliver nothing. An order that the listener refuses stays
        // in the book, not in this queue.
        while (m_LeftOver.TryDequeue(out var order))
            Deliver(order);
    }

    public void Restore(Action<bool, string> onRestored) =>
        m_Responder.Answer(succeeded => onRestored(succeeded, succeeded ? "Nothing to restore." : "The store did not answer."));

    private void OnDecided(StoreProduct product, bool isConfirmed)
    {
        m_IsSheetOpen = false;
        if (!isConfirmed)
            m_Responder.AnswerAfter(0, () => listener.OnPurchaseFailed(product, StoreFailure.Cancelled));
        else if (settings.Fails || settings.DeclinesPayments)
            m_Responder.Answer(() => listener.OnPurchaseFailed(product, StoreFailure.Declined, "The payment was turned down."));
        else
            Deliver(orders.Open(product.Id));
    }

    private void Deliver(Order order) => m_Responder.Answer(() =>
    {
        // A paid product may have left the listings since; it is then delivered as unavailable,
        // with an empty price, so that its receipt still reaches the listener.
        var product = FindProduct(order.ProductId) ?? new StoreProduct(order.ProductId, "", IsAvailable: false);
        if (listener.ProcessPurchase(product with { Receipt = order.Receipt() }))
            orders.Close(order);
    });
}
