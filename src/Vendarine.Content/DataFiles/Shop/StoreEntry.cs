/*
 * One product's price and picture, which StoreCatalog turns into a listing.
 */
namespace Vendarine.Content;

internal sealed record StoreEntry(PurchasingManager.Products Product, decimal Dollars, Sprite Picture);
