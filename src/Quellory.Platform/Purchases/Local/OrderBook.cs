/*
 * Keeps each order as one table entry, with its number as the key and the product's identifier as
 * the text. Open and Close flush at once, and ReadAll rebuilds the orders from the entries.
 */
using System.Globalization;

namespace Quellory.Platform;

/// <summary>The orders that are paid for and not acknowledged. Its table commits together with the game's own keys.</summary>
internal sealed class OrderBook(PreferenceTable table, IDevice device)
{
    /// <summary>Oldest first.</summary>
    public List<Order> ReadAll()
    {
        List<Order> orders = [];
        foreach (string key in table.Keys)
        {
            // Accepts digits alone, so a key such as "-5" is skipped; Open therefore never goes
            // below zero.
            if (long.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out long number))
                orders.Add(new Order(number, table.GetString(key, "")));
        }
        return [.. orders.OrderBy(order => order.Number)];
    }

    public Order Open(string productId)
    {
        var order = new Order(Math.Max(new DateTimeOffset(device.UtcNow).ToUnixTimeMilliseconds(), 0), productId);
        // Two payments in one millisecond need separate keys: if 1000 is taken, the order becomes
        // 1001.
        while (table.KindOf(order.Key) != PreferenceKind.Absent)
            order = order with { Number = order.Number + 1 };
        table.SetString(order.Key, productId);
        table.Flush();
        return order;
    }

    public void Close(Order order)
    {
        table.Delete(order.Key);
        table.Flush();
    }
}
