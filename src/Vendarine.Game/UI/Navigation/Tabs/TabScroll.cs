namespace Quellory.UI;

/// <summary>A tab bar over one long list: the first tab jumps to its top and the second to its bottom.</summary>
public sealed class TabScroll : Component
{
    private TabButton[] m_Bttns = [];

    public required Node m_ButtonsRoot { private get; init; }

    public required ScrollArea m_Scroll { private get; init; }

    /// <summary>Selects the first tab without scrolling.</summary>
    public void SetFirstTab() => OnBttnClick(m_Bttns[0]);

    public void HideTab(int index, bool isHidden)
    {
        if (index < m_Bttns.Length)
            m_Bttns[index].Node.IsActive = !isHidden;
    }

    protected override void OnCreate()
    {
        m_Bttns = m_ButtonsRoot.GetComponentsOnlyInChildren_NonRecursive<TabButton>() ?? [];
        m_Bttns[0].OnClickEvent.Listen(this, _ => m_Scroll.VerticalNormalizedPosition = 1);
        m_Bttns[1].OnClickEvent.Listen(this, _ => m_Scroll.VerticalNormalizedPosition = 0);
        foreach (var button in m_Bttns)
            button.OnClickEvent.Listen(this, OnBttnClick);
    }

    protected override void OnStart() => SetFirstTab();

    private void OnBttnClick(TabButton pressed)
    {
        foreach (var button in m_Bttns)
        {
            if (button == pressed)
                button.Activate();
            else
                button.Deactivate();

            // The list can be scrolled away by hand, so the selected tab must be able to bring it back.
            button.Bttn.Interactable = true;
        }
    }
}
