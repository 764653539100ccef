/*
 * Turns a world's purchase data into hire cards. The private iterators pair a row with its
 * ManagerEntry, and ByPrice sorts by the entry and then drops it. The lists are split by currency,
 * which the sort relies on, as it compares bare cost values.
 */
namespace Vendarine.Content;

/// <summary>The rows of a world's managers, each list in the order of its prices.</summary>
internal static class ManagerRows
{
    /// <summary>
    /// Deferred: rows are built when the result is enumerated, and a second enumeration would build
    /// a new set.
    /// </summary>
    public static IEnumerable<Node> ForCash(LocationName world) => ByPrice(CashRows(world));

    public static IEnumerable<Node> ForInvestors(LocationName world) => ByPrice(InvestorRows(world));

    private static IEnumerable<(ManagerEntry, Node)> CashRows(LocationName world)
    {
        foreach (var (id, runs, cut, _) in WorldPurchases.Of(world).Managers.Companies)
        {
            var company = CompanyCatalog.Get(world, id);
            var row = Row(runs, company.Icon, Currencies.Soft);
            row.Add(new ManagerItemAutomatization { m_Controls = row.Controls, m_Cost = runs.Cost, m_Data = company });
            yield return (runs, row);

            // Reusing the variable leaves the row just yielded alone, as the tuple holds its own
            // reference.
            row = Row(cut, company.Icon, Currencies.Soft);
            row.Add(new ManagerItemSoftUpgradeCost { m_Controls = row.Controls, m_Cost = cut.Cost, m_Data = company });
            yield return (cut, row);
        }
    }

    private static IEnumerable<(ManagerEntry, Node)> InvestorRows(LocationName world)
    {
        var (companies, assistant) = WorldPurchases.Of(world).Managers;
        // There is one assistant for the whole world, so this row is made outside the loop; its
        // place in the list still depends on its price.
        var row = Row(assistant, Icons.Cart, Currencies.Prestige);
        row.DescribeBy("General/Managers/QuickBuy");
        yield return (assistant, row.With(new ManagerItemQuickActivation { m_Controls = row.Controls, m_Cost = assistant.Cost }));

        foreach (var (id, _, _, cut) in companies)
        {
            var company = CompanyCatalog.Get(world, id);
            row = Row(cut, company.Icon, Currencies.Prestige);
            row.Add(new ManagerItemPrestigeUpgradeCost { m_Controls = row.Controls, m_Cost = cut.Cost, m_Data = company });
            yield return (cut, row);
        }
    }

    private static PurchaseRow Row(ManagerEntry manager, Sprite badge, Currencies currency)
    {
        var portrait = GoodsCard.Picture(Portraits.Of(manager.Person)).WithBadge(badge);
        return new(portrait, Portraits.NameTerm(manager.Person), "General/Managers/Hire", currency) { Name = manager.Person };
    }

    /// <summary>
    /// With costs 10 and 50 for one company and 30 for the next, the rows come out as 10, 30, 50.
    /// OrderBy is stable, so equal costs keep the order in which they were yielded.
    /// </summary>
    private static IEnumerable<Node> ByPrice(IEnumerable<(ManagerEntry Manager, Node Row)> rows) =>
        rows.OrderBy(entry => entry.Manager.Cost.Value).Select(entry => entry.Row);
}
