/*
 * Fills two purchase tabs with the rows of ManagerRows, joins them into one sheet and gives the
 * tabs' panels, dots and balance labels to a ManagersScreen on that sheet.
 */
namespace Vendarine.Content;

/// <summary>The managers screen.</summary>
public sealed class ManagersView
{
    public ManagersView(LocationName world, BottomBar bar)
    {
        const string EmptyTerm = "General/Managers/AllHired";
        var cash = PurchaseTab.ForCash(ManagerRows.ForCash(world), EmptyTerm);
        var investors = PurchaseTab.ForInvestors(ManagerRows.ForInvestors(world), EmptyTerm);
        Sheet = PurchaseTab.Assemble("General/Bar/Managers", out var tabs, cash, investors);
        Sheet.Add(new ManagersScreen
        {
            m_Tabs = tabs,
            m_MoneyTxt = cash.AddBalance(Currencies.Soft),
            m_PrestigeTxt = investors.AddBalance(Currencies.Prestige),
            m_CommonIndicator = bar.Managers.Dot,
            m_SoftTab = cash.Page.Panel,
            m_SoftIndicator = cash.Page.Tab.Dot,
            m_PrestigeTab = investors.Page.Panel,
            m_PrestigeIndicator = investors.Page.Tab.Dot,
        });
        // Comes after the screen is added, because Opens requires a UIPanel on the sheet.
        bar.Managers.Opens(Sheet);
        // Rests on ManagerRows sorting by price, which puts the cheapest automatization row first.
        FirstManager = cash.Page.Locate<ManagerItemAutomatization>();
    }

    public Sheet Sheet { get; }

    /// <summary>The cheapest manager who runs a company: the one that the tutorial hires.</summary>
    public ManagerItemAutomatization FirstManager { get; }
}
