namespace Quellory.UI;

/// <summary>
/// The red dot of a tab. It lights when more of the rows that it watches can be bought than at the last check while the tab is
/// out of sight, and goes out when none can.
/// </summary>
public sealed class TabDot(UIPanel tab, Node indicator)
{
    private BuyItemBase[] m_Items = [];
    private int m_Counter;

    public UIPanel Tab => tab;

    public bool IsOn => indicator.IsActive;

    /// <summary>Counts the tab's rows from now on. Until then the dot counts nothing, and so never lights.</summary>
    public void WatchRows() => m_Items = [.. tab.Node.FindAll<BuyItemBase>(includeInactive: true)];

    public void Check()
    {
        int count = 0;
        foreach (var item in m_Items)
        {
            if (item.IsActive && !item.IsBought)
                count++;
        }
        if (count == 0)
            SwitchOff();
        else if (count > m_Counter && !tab.IsVisible)
            indicator.IsActive = true;
        m_Counter = count;
    }

    public void SwitchOff() => indicator.IsActive = false;
}
