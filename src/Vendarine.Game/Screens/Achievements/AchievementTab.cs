namespace Quellory.UI;

/// <summary>The tab that lists the world's and the companies' macro levels.</summary>
public sealed class AchievementTab : UIPanel
{
    /// <summary>The screen's title, which follows the open tab.</summary>
    public required Label m_Title { private get; init; }

    /// <summary>A line below the title. Its text is the scene's own.</summary>
    public Label? m_TitleDescription { get; init; }

    public override void Show()
    {
        base.Show();
        m_Title.ShowLocalized(() => ScriptLocalization.General_Unlocks.UNLOCKS);
    }
}
