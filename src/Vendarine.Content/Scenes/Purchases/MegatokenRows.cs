namespace Vendarine.Content;

/// <summary>The gold tab's rows: what megatokens are, one for each company, and the rungs of their ladder.</summary>
internal static class MegatokenRows
{
    public static IEnumerable<Node> Of(LocationName world) =>
        [Explanation(), .. CompanyCatalog.Of(world).Select(Token), .. WorldPurchases.Of(world).Rungs.Select(Rung)];

    private static Node Explanation() => new(Place.Height(96))
    {
        new Box(Palette.Night, Metrics.CardRadius),
        new Image(Icons.Megatoken).At(Place.MiddleLeft(16, 72, 72)),
        new Caption(
            Place.Fill.Inset(104, 8, 14, 8), TextStyles.Detail.Light(), "General/Megatokens/About", Alignment.Start, wraps: true),
    };

    private static Node Token(CompanyData company)
    {
        var picture = PurchasePicture.Of(company, Icons.Megatoken);
        var row = new PurchaseRow(picture, titleTerm: null, "General/Megatokens/Place", Icons.Gold) { Name = company.CompanyName };
        return row.With(new UpgradesItemToken { m_Controls = row.Controls, m_Data = company, m_Icon = picture.Image });
    }

    private static Node Rung(RungEntry rung)
    {
        var picture = new PurchasePicture(Icons.Megatoken, Palette.Rays, Icons.Upgrade);
        var row = new PurchaseRow(picture, $"General/Megatokens/Rung{rung.Level}", UpgradeRows.BuyTerm, Icons.Coin)
        {
            Name = $"rung-{rung.Level}",
        };
        return row.With(new UpgradesItemTokenProfitAll { m_Controls = row.Controls, m_Cost = rung.Bitcoins, m_Level = rung.Level });
    }
}
