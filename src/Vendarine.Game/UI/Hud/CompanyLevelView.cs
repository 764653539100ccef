/*
 * Init must come first, since UpdateView reads the data it stores; from then on each level change
 * redraws labels and slider.
 */
namespace Quellory.UI;

/// <summary>A company's level, and how far it has come towards its next macro level.</summary>
public sealed class CompanyLevelView : Component
{
    private CompanyData m_Data = null!;

    public required Slider m_Slider { private get; init; }

    public required Label[] m_TimerText { private get; init; }

    public void Init(CompanyData data)
    {
        m_Data = data;
        UpdateView(data.Save.LevelData.Level);
        data.Save.LevelData.OnLevelUpdated.Listen(this, UpdateView);
    }

    public void UpdateView(int level)
    {
        var (lower, upper) = m_Data.MacroLevelBounds;
        foreach (var label in m_TimerText)
            label.Text = $"{level}/{upper}";
        // Progress counts from the lower bound: with bounds 25 and 50, level 30 gives 5 / 25 =
        // 0.2.
        m_Slider.Value = (float)(level - lower) / (upper - lower);
    }
}
