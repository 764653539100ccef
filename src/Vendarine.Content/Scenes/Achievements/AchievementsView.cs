namespace Vendarine.Content;

/// <summary>The unlocks screen: the next step of every ladder, and the world's statistics.</summary>
public sealed class AchievementsView
{
    private readonly LocationName m_World;
    private readonly ScrollList m_Entries;

    public AchievementsView(LocationName world, BottomBar bar)
    {
        m_World = world;
        m_Entries = new ScrollList(Place.Fill, [
            new Hint(Icons.Trophy, "General/Unlocks/Hint"),
            AchievementRow.OfWorld(Ladder.Panel),
            .. CompanyCatalog.Of(world).Select(company => AchievementRow.Of(company, Ladder.Panel)),
        ]);

        Sheet = new Sheet(titleTerm: null);
        var tabs = new TabBar(
            new TabPage("General/Unlocks/UNLOCKS", new AchievementTab { m_Title = Sheet.Title }, m_Entries),
            StatisticsPage.Build(Sheet.Title));
        Sheet.Body.Add(tabs);
        Sheet.Add(new AchievementsScreen { m_Tabs = tabs.Navigation });
        bar.Unlocks.Opens(Sheet);
    }

    public Sheet Sheet { get; }

    /// <summary>What an entry opens. It belongs on the popup layer.</summary>
    public LadderPopup Ladder { get; } = new();

    /// <summary>The component that pays the bonuses and keeps the entries current.</summary>
    public MacroBonusController CreateController(IReadOnlyList<Company> companies, MacroBustersPopup toast) => new()
    {
        m_Companies = companies,
        m_AchievementPanel = m_Entries,
        m_AllCompaniesIcon = Icons.AllCompanies,
        m_MacroBustersPopup = toast,
        m_TotalMacroLevels = [.. WorldEconomy.Of(m_World).MacroLevels
            .Select(rung => new MacroBonusController.MacroLevelData(rung.Edge, rung.Bonuses))],
    };
}
