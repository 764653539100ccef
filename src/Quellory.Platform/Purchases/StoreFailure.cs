/*
 * Tells the listener why the store stayed closed or a purchase failed.
 */
namespace Quellory.Platform;

public enum StoreFailure
{
    StoreUnavailable,
    NoProductsListed,
    ProductUnavailable,
    AnotherPurchaseOpen,
    Cancelled,
    Declined,
}
