namespace Quellory;

/// <summary>The entry for the world's macro levels. Diamonds and bitcoins that were won in an earlier run are left out.</summary>
public sealed class AchievementsItemAll : AchievementsItemBase
{
    private MacroBonusController m_Controller = null!;
    private LocationSave m_LocationSave = null!;
    private IReadOnlyList<MacroBonusController.MacroLevelData> m_MacroLevels = [];

    /// <summary>The next reward.</summary>
    public required Label m_XText { private get; init; }

    /// <summary>The picture of this ladder's cells.</summary>
    public required Sprite m_AllIcoSprite { private get; init; }

    /// <summary>A level's bonuses to follow other text on a line: each after a space, with commas between them.</summary>
    public static string GetSpacedBonusList(MacroBonusController.MacroLevelData level) =>
        string.Join(',', level.Busters.Select(bonus => $" {bonus.Description}"));

    public void Init(MacroBonusController controller, LocationSave locationSave)
    {
        m_Controller = controller;
        m_LocationSave = locationSave;
        m_MacroLevels = controller.TotalMacroLevels;
        Connect();
    }

    public override void Refresh()
    {
        m_LvlTxt.Text = m_Controller.TotalLevelBounds.Upper.ToString(NumExtensions.Formatter);
        m_XText.Text = m_Controller.IsMacroMaxReached
            ? ScriptLocalization.General_Main.MAXREACHED
            : GetBonusList(m_LocationSave.MacroLevel);
    }

    protected override IEnumerable<AchievementPopupItem.Data> BuildItems() => m_MacroLevels.Select((level, index) =>
        new AchievementPopupItem.Data(
            m_AllIcoSprite,
            level.Edge,
            IsActive: index < m_LocationSave.MacroLevel,
            IsBonusActive: !m_LocationSave.IsDroppedMacroLevel(index),
            () => GetBonusList(index) is { Length: > 0 } bonuses
                ? ScriptLocalization.General_Unlocks.UNLOCKS_ALL.WithUnlock(level.Edge, bonuses)
                : "",
            IsHaveHardBonus: level.Busters.Any(bonus => bonus is MacroBonusAddGold),
            IsHaveSpecialBonus: level.Busters.Any(bonus => bonus is MacroBonusAddSpecial)));

    private string GetBonusList(int index)
    {
        bool isDropped = m_LocationSave.IsDroppedMacroLevel(index);
        var bonuses = m_MacroLevels[index].Busters.Where(bonus => !(isDropped && bonus is IMacroBonusLocation));
        return string.Join(", ", bonuses.Select(bonus => bonus.Description));
    }
}
