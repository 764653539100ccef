namespace Vendarine.Content;

/// <summary>A world's shop.json: the rows of its shop, tab by tab.</summary>
/// <param name="InvestorsCost">Low, since a player who buys nothing from the store finds only a few diamonds a day.</param>
public sealed record ShopFile(int InvestorsCost, ShopEntry[] Boosts, ShopEntry[] Warps)
{
    public static ShopFile Of(LocationName world) => Read(DataFile.Open(world, "shop.json"));

    public static ShopFile Read(DataFile file)
    {
        var shop = file.Read<ShopFile>();
        ShopEntry[] rows = [.. shop.Boosts, .. shop.Warps];
        file.CheckUnique(rows.Select(row => row.Sells.ToString()));
        file.Check(rows.All(row => Enum.IsDefined(row.Sells)), "a row sells something unknown");
        file.Check(shop.InvestorsCost > 0 && rows.All(row => row.Cost > 0), "every cost must be greater than 0");
        return shop;
    }
}
