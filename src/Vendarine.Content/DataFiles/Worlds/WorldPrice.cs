namespace Vendarine.Content;

/// <summary>What it takes to unlock a world.</summary>
/// <param name="Currency">Soft for the cash of the world on screen, Special for bitcoins.</param>
public sealed record WorldPrice(BigDecimalEditor Amount, Currencies Currency)
{
    private static readonly Lazy<IReadOnlyDictionary<LocationName, WorldPrice>> s_Prices =
        new(() => ReadAll(DataFile.Open("data/world-prices.json")));

    public static WorldPrice Of(LocationName world) => s_Prices.Value[world];

    public static IReadOnlyDictionary<LocationName, WorldPrice> ReadAll(DataFile file)
    {
        var prices = file.Read<Dictionary<LocationName, WorldPrice>>();
        foreach (var world in Enum.GetValues<LocationName>())
        {
            file.Check(prices.TryGetValue(world, out var price), $"{world} has no price");
            file.Check(price.Currency is Currencies.Soft or Currencies.Special, $"{world} must cost Soft or Special");
        }
        return prices;
    }
}
