namespace Quellory.Platform;

/// <param name="PriceText">As the player should read it, currency included.</param>
/// <param name="Receipt">JSON text, for a product that is paid for and not yet used up.</param>
public sealed record StoreProduct(string Id, string PriceText, bool IsAvailable = true, string? Receipt = null);
