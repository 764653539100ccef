namespace Vendarine.Content;

/// <summary>An amount of gold, and its price in either currency.</summary>
public sealed record GoldOffer(int Gold, int Diamonds, int Bitcoins)
{
    private static readonly Lazy<GoldOffer[]> s_All = new(() => ReadAll(DataFile.Open("data/gold-offers.json")));

    /// <summary>The same in every world, as all three currencies are shared.</summary>
    public static IReadOnlyList<GoldOffer> All => s_All.Value;

    public static GoldOffer[] ReadAll(DataFile file)
    {
        var offers = file.Read<GoldOffer[]>();
        file.Check(offers.All(offer => offer is { Gold: > 0, Diamonds: > 0, Bitcoins: > 0 }), "an amount is not above 0");
        return offers;
    }
}
