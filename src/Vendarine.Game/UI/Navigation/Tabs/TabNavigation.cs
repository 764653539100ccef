namespace Quellory.UI;

/// <summary>A tab bar whose tabs each show a panel. Tabs and panels are the children of two roots, paired in order.</summary>
public sealed class TabNavigation : Component
{
    private TabButton[] m_Bttns = [];
    private UIPanel[] m_Panels = [];

    public required Node m_ButtonsRoot { private get; init; }

    public required Node m_ContentsRoot { private get; init; }

    public void SetFirstTab() => SetTab(0);

    /// <summary>An index out of range selects the nearest tab.</summary>
    public void SetTab(int index)
    {
        if (m_Bttns.Length > 0)
            OnBttnClick(m_Bttns[Math.Clamp(index, 0, m_Bttns.Length - 1)]);
    }

    /// <summary>Hides every panel, and leaves the tabs as they look.</summary>
    public void HideAll()
    {
        foreach (var panel in m_Panels)
            panel.Hide();
    }

    /// <summary>Takes a tab out of the bar and closes its panel, or puts the tab back.</summary>
    public void HideTab(int index, bool isHidden)
    {
        if (index >= m_Bttns.Length)
            return;
        m_Bttns[index].Node.IsActive = !isHidden;
        if (isHidden)
            m_Panels[index].Hide();
    }

    protected override void OnCreate()
    {
        m_Bttns = m_ButtonsRoot.GetComponentsOnlyInChildren_NonRecursive<TabButton>() ?? [];
        m_Panels = m_ContentsRoot.GetComponentsOnlyInChildren_NonRecursive<UIPanel>() ?? [];
        foreach (var button in m_Bttns)
        {
            button.OnClickEvent.Listen(this, OnBttnClick);

            // Only the tab's own press sounds: code that selects a tab does so within a press that has sounded already.
            button.Bttn.Clicked.Listen(this, () => AudioManager.Instance.PlayPress());
        }
    }

    protected override void OnStart() => HideAll();

    private void OnBttnClick(TabButton pressed)
    {
        for (int i = 0; i < m_Bttns.Length; i++)
        {
            if (m_Bttns[i] != pressed)
            {
                m_Panels[i].Hide();
                m_Bttns[i].Deactivate();
            }
            else if (!m_Panels[i].IsVisible)
            {
                m_Panels[i].Show();
                m_Bttns[i].Activate();
            }
        }
    }
}
