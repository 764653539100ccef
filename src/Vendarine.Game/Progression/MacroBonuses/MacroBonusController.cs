namespace Quellory;

/// <summary>
/// Pays the bonuses of a world's macro levels: those that each company reaches by itself, and those that the world reaches
/// when its lowest company does.
/// </summary>
public sealed partial class MacroBonusController : Component, ILocationSaveUser
{
    private const int MARKED_LEVEL = 5000;

    private readonly Dictionary<CompanyData, AchievementsItemCompany> m_CompanyItemsDict = [];
    private LocationSave m_LocationSave = null!;
    private AchievementsItemAll m_AllItem = null!;
    private int m_TotalLevel;

    public required IReadOnlyList<Company> m_Companies { private get; init; }

    /// <summary>Holds the world's achievement entry, and one for each company in the order of the companies.</summary>
    public required Node m_AchievementPanel { private get; init; }

    public required Sprite m_AllCompaniesIcon { private get; init; }

    public required MacroBustersPopup m_MacroBustersPopup { private get; init; }

    /// <summary>At least one, in ascending order of their edges.</summary>
    public required IReadOnlyList<MacroLevelData> m_TotalMacroLevels { private get; init; }

    public IReadOnlyList<Company> Companies => m_Companies;

    public IReadOnlyList<MacroLevelData> TotalMacroLevels => m_TotalMacroLevels;

    /// <summary>The lowest company's level and the next edge; at the top, the last edge twice.</summary>
    public (int Lower, int Upper) TotalLevelBounds { get; private set; }

    public bool IsMaxReached => m_LocationSave.MacroLevel >= m_TotalMacroLevels.Count;

    public bool IsMacroMaxReached => IsMaxReached;

    public void InitSave(LocationSave save)
    {
        m_LocationSave = save;
        m_AllItem = m_AchievementPanel.Locate<AchievementsItemAll>();
        var entries = m_AchievementPanel.FindAll<AchievementsItemCompany>(includeInactive: true);
        for (int i = 0; i < m_Companies.Count; i++)
        {
            var data = m_Companies[i].Data;
            entries[i].Init(data);
            m_CompanyItemsDict.TryAdd(data, entries[i]);
            data.OnMacroLevelUpdated.Listen(this, OnMacroLevelUpdate);
            data.Save.LevelData.OnLevelUpdated.Listen(this, OnCompanyLevelUpdate);
        }
        CalcAllLevel();
        UpdateMacroBounds();
        m_AllItem.Init(this, save);
    }

    /// <summary>A reset needs nothing from here: the saves drop the bonuses, and the level events do the rest.</summary>
    public void CheckResetWorld() { }

    private void OnMacroLevelUpdate(CompanyData.MacroLevelData bonusData)
    {
        m_LocationSave.UpgradesCount.Add(1);
        if (bonusData.Buster is IMacroBonusCompany bonus)
        {
            var target = bonusData.CompanyToUpdte;
            var buster = bonusData.Buster;
            string Text() => $"{target.CompanyDescription} - {buster.Description}";
            bonus.Activate(target);
            m_MacroBustersPopup.Show(Text, target.Icon);
            Log.Info($"#### Activate Buster {Text()}!");
        }
        m_CompanyItemsDict[bonusData.OwnerCompany].Refresh();
    }

    private void OnCompanyLevelUpdate(int level)
    {
        CalcAllLevel();
        int diamonds = 0, bitcoins = 0;
        while (!IsMaxReached && m_TotalLevel >= m_TotalMacroLevels[m_LocationSave.MacroLevel].Edge)
            ReachNextLevel(ref diamonds, ref bitcoins);
        ShowPrizes(diamonds, bitcoins);
        UpdateMacroBounds();
        if (m_TotalLevel >= MARKED_LEVEL && !PlatformPrefs.GetBool(CustomKeys.MAX_MACRO_LEVEL_REACHED))
        {
            PlatformPrefs.SetBool(CustomKeys.MAX_MACRO_LEVEL_REACHED, true);
            PlatformPrefs.Save();
            AdjustManager.Instance?.SendBuy5000LevelForAllBusiness();
        }
        m_AllItem.Refresh();
    }

    /// <summary>Grants the next world macro level, and adds the diamonds and bitcoins it pays to those of the jump.</summary>
    private void ReachNextLevel(ref int diamonds, ref int bitcoins)
    {
        var next = m_TotalMacroLevels[m_LocationSave.MacroLevel];
        Log.Info($"#### Activate All Boosters {m_LocationSave.MacroLevel}, {next.Edge}");
        foreach (var bonus in next.Busters)
        {
            Grant(bonus, ref diamonds, ref bitcoins);
            Log.Info($"#### Activate {bonus.Description} for All companies!");
        }
        m_LocationSave.UpgradesCount.Add(1);
        m_LocationSave.AddMacroLevel();
    }

    private void Grant(MacroBonusData bonus, ref int diamonds, ref int bitcoins)
    {
        if (bonus is IMacroBonusCompany companyBonus)
        {
            foreach (var company in m_Companies)
                companyBonus.Activate(company.Data);
            m_MacroBustersPopup.Show(() => bonus.Description, m_AllCompaniesIcon);
        }
        else if (bonus is IMacroBonusLocation worldBonus && !m_LocationSave.IsDroppedCurrentMacroLevel())
        {
            worldBonus.Activate(m_LocationSave);
            if (bonus is MacroBonusAddGold gold)
                diamonds += gold.Hard;
            else if (bonus is MacroBonusAddSpecial special)
                bitcoins += special.Special;
            else
                m_MacroBustersPopup.Show(() => bonus.Description, m_AllCompaniesIcon);
        }
    }

    // One window for each currency of the whole jump, however many levels paid into it; the second waits for the first.
    private static void ShowPrizes(int diamonds, int bitcoins)
    {
        var window = UiController.Instance.GetWindow<RewardPopup>();
        if (diamonds > 0)
            window.Show(RewardType.Hard, () => MacroBonusAddGold.Describe(diamonds));
        if (bitcoins > 0)
            window.Show(RewardType.Special, () => MacroBonusAddSpecial.Describe(bitcoins));
    }

    private void CalcAllLevel() => m_TotalLevel = m_Companies.Min(static company => company.Data.Save.LevelData.Level);

    private void UpdateMacroBounds() => TotalLevelBounds = IsMaxReached
        ? (m_TotalMacroLevels[^1].Edge, m_TotalMacroLevels[^1].Edge)
        : (m_TotalLevel, m_TotalMacroLevels[m_LocationSave.MacroLevel].Edge);
}
