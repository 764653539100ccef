/*
 * Turns the upgrade entries of a world into the rows of a purchase tab. ForCash and ForInvestors
 * choose the list and the currency, Rows sorts it by cost, and Row builds the visible row and
 * attaches one component that carries out the upgrade. Which component that is depends on which
 * optional value the entry holds: a profit, an investor percentage or a number of levels.
 */
namespace Vendarine.Content;

/// <summary>The rows of a world's upgrades, each list in the order of its prices.</summary>
internal static class UpgradeRows
{
    public const string BuyTerm = "General/Upgrades/Buy";

    public static IEnumerable<Node> ForCash(LocationName world) => Rows(world, WorldPurchases.Of(world).Upgrades.Cash, forCash: true);

    public static IEnumerable<Node> ForInvestors(LocationName world) =>
        Rows(world, WorldPurchases.Of(world).Upgrades.Investors, forCash: false);

    /// <summary>
    /// The result is a lazy query: nodes are built while it is enumerated, and a second enumeration
    /// would build a second set. Entries of equal cost keep their order in the list.
    /// </summary>
    private static IEnumerable<Node> Rows(LocationName world, UpgradeEntry[] upgrades, bool forCash) =>
        upgrades.OrderBy(upgrade => upgrade.Cost.Value).Select(upgrade => Row(world, upgrade, forCash));

    private static Node Row(LocationName world, UpgradeEntry upgrade, bool forCash)
    {
        // An entry without a company applies to no single one; its picture is then a general icon,
        // and its row gets no subject term.
        var company = upgrade.Company is { } id ? CompanyCatalog.Get(world, id) : null;
        var picture = company is null
            ? GoodsCard.Picture(upgrade.Profit is null ? Icons.Investors : Icons.AllCompanies, Palette.Rays)
            : GoodsCard.Picture(company);
        picture.WithBadge(upgrade.Levels is null ? Icons.Upgrade : Icons.Levels);
        string? subjectTerm = company is null ? null : CompanyCatalog.NameTerm(company.CompanyName);
        var row = new PurchaseRow(picture, upgrade.TitleTerm, BuyTerm, forCash ? Currencies.Soft : Currencies.Prestige, subjectTerm)
        {
            Name = upgrade.Name,
        };

        var (controls, cost, icon) = (row.Controls, upgrade.Cost, picture.Image);
        // Without a company, a profit upgrade receives all the companies of the world; with one, a
        // list of just that company.
        var companies = company is null ? CompanyCatalog.Of(world) : [company];
        // The arms are tried from the top, so an entry with both a profit and an investor
        // percentage counts as a profit upgrade. For example, a cash entry with a profit of 3 and
        // no company becomes an UpgradesItemSoftProfit with m_ProfitX 3, every company in m_Datas
        // and m_IsProfitAll true. The last arm takes whatever is left without looking at forCash,
        // and needs both a company and a number of levels.
        return row.With(upgrade switch
        {
            { Profit: { } profit } when forCash => new UpgradesItemSoftProfit
            {
                m_Controls = controls,
                m_Cost = cost,
                m_Icon = icon,
                m_Datas = companies,
                m_ProfitX = profit,
                m_IsProfitAll = company is null,
                m_ProfitAllIcon = Icons.AllCompanies,
            },
            { Profit: { } profit } => new UpgradesItemPrestigeProfit
            {
                m_Controls = controls,
                m_Cost = cost,
                m_Icon = icon,
                m_Datas = companies,
                m_ProfitX = profit,
            },
            { InvestorPercent: { } percent } when forCash =>
                new UpgradesItemSoftInvestors { m_Controls = controls, m_Cost = cost, m_InvestorsPercentAdd = percent },
            { InvestorPercent: { } percent } =>
                new UpgradesItemPrestigeInvestors { m_Controls = controls, m_Cost = cost, m_InvestorsPercentAdd = percent },
            _ => new UpgradesItemPrestigeAddLevels
            {
                m_Controls = controls,
                m_Cost = cost,
                m_Icon = icon,
                m_Data = company!,
                m_AddLevels = upgrade.Levels!.Value,
            },
        });
    }
}
