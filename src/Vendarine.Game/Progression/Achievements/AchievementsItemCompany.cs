/*
 * Fills a company's entry with its name, next edge and next reward, and builds one popup cell for
 * each of its macro levels. Init must run first, since it sets m_Data, which the other methods
 * read; it then redraws on each level update, and the base's Connect adds the button, the language
 * change and the first draw.
 */
namespace Quellory;

/// <summary>The entry for one company's own macro levels.</summary>
public sealed class AchievementsItemCompany : AchievementsItemBase
{
    private CompanyData m_Data = null!;

    public required Label m_NameTxt { private get; init; }

    /// <summary>The next reward.</summary>
    public required Label m_XTxt { private get; init; }

    public void Init(CompanyData companyData)
    {
        m_Data = companyData;
        m_Ico.Sprite = companyData.Icon;
        companyData.Save.LevelData.OnLevelUpdated.Listen(this, _ => Refresh());
        Connect();
    }

    public override void Refresh()
    {
        var levels = m_Data.Save.LevelData;
        m_NameTxt.Text = m_Data.CompanyDescription;
        m_LvlTxt.Text = m_Data.MacroLevelBounds.Upper.ToString(NumExtensions.Formatter);
        // MacroLevel indexes the rung still to be reached, so the top is tested before the list is
        // read.
        m_XTxt.Text = levels.IsMacroMaxReached
            ? ScriptLocalization.General_Main.MAXREACHED
            : m_Data.MacroLevels[levels.MacroLevel].Buster?.Description;
    }

    /// <summary>
    /// Select is lazy: levels are compared when the popup collects the cells. With an edge of 25,
    /// level 25 already counts as active.
    /// </summary>
    protected override IEnumerable<AchievementPopupItem.Data> BuildItems() => m_Data.MacroLevels.Select(rung =>
        new AchievementPopupItem.Data(
            m_Data.Icon,
            rung.Edge,
            IsActive: m_Data.Save.LevelData.Level >= rung.Edge,
            IsBonusActive: false,
            () => ScriptLocalization.General_Unlocks.UNLOCK_DESC
                .WithBusinessName(rung.CompanyToUpdte.CompanyDescription)
                .WithUnlock(rung.Edge, rung.Buster?.Description ?? ""),
            IsHaveHardBonus: false,
            IsHaveSpecialBonus: false));
}
