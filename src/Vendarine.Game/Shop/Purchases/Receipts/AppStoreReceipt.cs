/*
 * Holds what GetAppStoreReceipt reads; parameter names must match the JSON keys.
 */
namespace Quellory;

public sealed record AppStoreReceipt(
    string? transactionID, string? productId, string? originalTransactionIdentifier, string? purchaseDate);
