using System.Text.Json;

namespace Quellory;

/// <summary>Reads receipts. One that is missing or malformed is logged and reads as none, so it never costs a purchase.</summary>
public static class ProductExtensions
{
    public static string GetOrderId(this StoreProduct? product) => product.GetGoogleReceipt()?.orderId ?? "";

    /// <summary>This kind is JSON text inside JSON text inside the receipt.</summary>
    public static GooglePlayReceipt? GetGoogleReceipt(this StoreProduct? product)
    {
        if (Read<Envelope>(product) is not { } envelope)
            return null;
        if (Parse<Payload>(envelope.Payload, "Payload is null or empty") is not { } payload)
            return null;
        return Parse<GooglePlayReceipt>(payload.json, "json in payload is null or empty");
    }

    public static AppStoreReceipt? GetAppStoreReceipt(this StoreProduct? product) => Read<AppStoreReceipt>(product);

    private static T? Read<T>(StoreProduct? product) where T : class => Parse<T>(product?.Receipt, "Receipt is empty or null.");

    private static T? Parse<T>(string? text, string warningWhenEmpty) where T : class
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Warning($"###Purchase Manager: {warningWhenEmpty}");
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException exception)
        {
            Log.Error($"Error parsing receipt: {exception.Message}");
            Log.Error($"Stack trace: {exception.StackTrace}");
            return null;
        }
    }

    private sealed record Envelope(string? Payload);

    private sealed record Payload(string? json);
}
