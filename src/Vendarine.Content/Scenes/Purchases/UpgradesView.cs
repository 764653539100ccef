/*
 * Builds the upgrades sheet of one world from a cash, an investors and a gold tab. The constructor
 * first makes the tabs and their extras, then assembles the sheet, which yields the tab
 * navigation, and only then can fill the UpgradesScreen component that runs it all. At the end the
 * bar's upgrades button is set to open the sheet.
 */
namespace Vendarine.Content;

/// <summary>The upgrades screen.</summary>
public sealed class UpgradesView
{
    public UpgradesView(LocationName world, BottomBar bar, AdventuresScreen worlds)
    {
        const string EmptyTerm = "General/Upgrades/AllBought";
        var cash = PurchaseTab.ForCash(UpgradeRows.ForCash(world), EmptyTerm);
        var investors = PurchaseTab.ForInvestors(UpgradeRows.ForInvestors(world), EmptyTerm);
        // No empty term is given, so this tab gets no note for the case that everything is bought.
        var gold = new PurchaseTab("General/Purchases/GoldTab", MegatokenRows.Of(world));
        var goldCounter = gold.AddShortcut(Currencies.Tokens);
        var bitcoinCounter = gold.AddShortcut(Currencies.Special);
        // The order counts: the screen component below takes index 0 as the cash button and index
        // 1 as the investors button.
        BuyAllButtons = [cash.AddBuyAll(Currencies.Soft), investors.AddBuyAll(Currencies.Prestige)];
        // Searches the investors page alone, so a levels row in the cash list would not be found
        // here.
        AddLevelsRows = investors.Page.FindAll<UpgradesItemPrestigeAddLevels>();

        Sheet = PurchaseTab.Assemble("General/Bar/Upgrades", out var tabs, cash, investors, gold);
        Sheet.Add(new UpgradesScreen
        {
            m_Tabs = tabs,
            m_MoneyTxt = cash.AddBalance(Currencies.Soft),
            m_PrestigeTxt = investors.AddBalance(Currencies.Prestige),
            m_TokensTxt = goldCounter.Label,
            m_SpecialTxt = bitcoinCounter.Label,
            m_SoftFastBuyItem = BuyAllButtons[0],
            m_PrestigeFastBuyItem = BuyAllButtons[1],
            m_GoldCurrencyButton = goldCounter.Button,
            m_BitcoinCurrencyButton = bitcoinCounter.Button,
            m_AdventuresScreen = worlds,
            m_AdvDownBttn = bar.Worlds.Bttn,
            m_CommonIndicator = bar.Upgrades.Dot,
            m_SoftTab = cash.Page.Panel,
            m_SoftIndicator = cash.Page.Tab.Dot,
            m_PrestigeTab = investors.Page.Panel,
            m_PrestigeIndicator = investors.Page.Tab.Dot,
            m_TokensTab = gold.Page.Panel,
            m_TokenIndicator = gold.Page.Tab.Dot,
        });
        bar.Upgrades.Opens(Sheet);
    }

    public Sheet Sheet { get; }

    public IReadOnlyList<UpgradesItemFastBuy> BuyAllButtons { get; }

    public IReadOnlyList<UpgradesItemPrestigeAddLevels> AddLevelsRows { get; }
}
