using System.Globalization;
using System.Text.Json;

namespace Quellory.Platform;

/// <param name="Number">The time of payment in Unix milliseconds, moved on where another order has it already.</param>
internal sealed record Order(long Number, string ProductId)
{
    public string Key => Number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Says everything twice, for both kinds of receipt reader: at the top, and as text nested in its payload.</summary>
    public string Receipt()
    {
        string orderId = $"LOCAL-{Key}";
        string json = JsonSerializer.Serialize(new
        {
            orderId,
            packageName = ProductId[..Math.Max(ProductId.LastIndexOf('.'), 0)],
            productId = ProductId,
            purchaseTime = Number,
            purchaseState = 0,
            purchaseToken = Key,
            quantity = 1,
            acknowledged = false,
        });
        return JsonSerializer.Serialize(new
        {
            transactionID = orderId,
            originalTransactionIdentifier = orderId,
            productId = ProductId,
            purchaseDate = Key,
            Payload = JsonSerializer.Serialize(new { json }),
        });
    }
}
