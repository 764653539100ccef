namespace Vendarine.Content;

/// <summary>What the popups of the side buttons charge, in diamonds.</summary>
/// <param name="ProfitBoost">For four hours of the profit boost.</param>
/// <param name="WarpBundle">For a bundle of express warps.</param>
internal sealed record BoosterPrices(int ProfitBoost, int WarpBundle, int WarpsInBundle)
{
    private static readonly Lazy<BoosterPrices> s_Loaded = new(Read);

    public static BoosterPrices Loaded => s_Loaded.Value;

    private static BoosterPrices Read()
    {
        var file = DataFile.Open("data/boosters.json");
        var prices = file.Read<BoosterPrices>();
        file.Check(prices is { ProfitBoost: > 0, WarpBundle: > 0, WarpsInBundle: > 0 }, "every number must be greater than 0");
        return prices;
    }
}
