/*
 * Holds the innermost JSON of a receipt; parameter names must match its keys.
 */
namespace Quellory;

public sealed record GooglePlayReceipt(
    string? orderId,
    string? packageName,
    string? productId,
    long purchaseTime,
    int purchaseState,
    string? purchaseToken,
    int quantity,
    bool acknowledged);
