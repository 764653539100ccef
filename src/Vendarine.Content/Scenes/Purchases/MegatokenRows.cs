/*
 * Puts the explanation first, then the company rows in catalogue order, then the rungs. The
 * collection expression runs at once, so the rows are built at the call and not on enumeration,
 * unlike those of ManagerRows.
 */
namespace Vendarine.Content;

/// <summary>The gold tab's rows: what megatokens are, one for each company, and the rungs of their ladder.</summary>
internal static class MegatokenRows
{
    public static IEnumerable<Node> Of(LocationName world) =>
        [Explanation(), .. CompanyCatalog.Of(world).Select(Token), .. WorldPurchases.Of(world).Rungs.Select(Rung)];

    private static Node Explanation() => new IntroCard(Icons.Megatoken, "General/Megatokens/Heading", "General/Megatokens/About");

    private static Node Token(CompanyData company)
    {
        var picture = GoodsCard.Picture(company).WithBadge(Icons.Megatoken);
        // No title term is given, and the component gets the company but no cost, where a rung
        // passes its own.
        var row = new PurchaseRow(picture, titleTerm: null, "General/Megatokens/Place", Currencies.Tokens)
        {
            Name = company.CompanyName,
        };
        return row.With(new UpgradesItemToken { m_Controls = row.Controls, m_Data = company, m_Icon = picture.Image });
    }

    private static Node Rung(RungEntry rung)
    {
        var picture = GoodsCard.Picture(Icons.Megatoken, Palette.Rays).WithBadge(Icons.Upgrade);
        // The level tells the nodes apart: level 3 is named rung-3.
        var row = new PurchaseRow(picture, rung.TitleTerm, UpgradeRows.BuyTerm, Currencies.Special)
        {
            Name = $"rung-{rung.Level}",
        };
        return row.With(new UpgradesItemTokenProfitAll { m_Controls = row.Controls, m_Cost = rung.Bitcoins, m_Level = rung.Level });
    }
}
