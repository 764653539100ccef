namespace Quellory;

/// <summary>A whole ladder as a grid of cells, with the description of the selected one.</summary>
public sealed class AchievementPopup : UIPanel
{
    // A pool that grows to the longest ladder shown. The scene supplies the first cell, built from a blueprint.
    private readonly List<AchievementPopupItem> m_Items = [];

    public required Label m_DescriptionTxt { private get; init; }

    public required ScrollVertical m_Scroll { private get; init; }

    /// <summary>Fills the grid and selects the next level to reach, or the last when all are reached.</summary>
    public void Init(List<AchievementPopupItem.Data> itemsData)
    {
        var template = m_Items[0].Node;
        while (m_Items.Count < itemsData.Count)
            m_Items.Add(template.Clone(template.Parent!).Require<AchievementPopupItem>());

        for (int i = 0; i < m_Items.Count; i++)
        {
            m_Items[i].Node.IsActive = i < itemsData.Count;
            if (i < itemsData.Count)
                m_Items[i].Init(itemsData[i]);
        }

        int next = itemsData.FindIndex(data => !data.IsActive);
        AchievementPopupItem.OnPress.Raise(m_Items[next >= 0 ? next : itemsData.Count - 1]);
    }

    public override void Show()
    {
        base.Show();
        m_Scroll.verticalNormalizedPosition = 1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Items.AddRange(Node.FindAll<AchievementPopupItem>(includeInactive: true));
        AchievementPopupItem.OnPress.Listen(this, OnPressItem);
        m_DescriptionTxt.ShowLocalized(() => ScriptLocalization.General_Main.STOCK);
    }

    private void OnPressItem(AchievementPopupItem item) => m_DescriptionTxt.ShowLocalized(item.Description);
}
