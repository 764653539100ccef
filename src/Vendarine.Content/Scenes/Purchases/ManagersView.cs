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
            m_MoneyTxt = cash.AddBalance(Icons.Cash),
            m_PrestigeTxt = investors.AddBalance(Icons.Investors),
            m_CommonIndicator = bar.Managers.Dot,
            m_SoftDot = cash.Dot,
            m_PrestigeDot = investors.Dot,
        });
        bar.Managers.Opens(Sheet);
        FirstManager = cash.Page.Locate<ManagerItemAutomatization>();
    }

    public Sheet Sheet { get; }

    /// <summary>The cheapest manager who runs a company: the one that the tutorial hires.</summary>
    public ManagerItemAutomatization FirstManager { get; }
}
