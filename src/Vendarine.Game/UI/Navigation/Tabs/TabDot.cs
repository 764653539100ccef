namespace Quellory.UI;

/// <summary>
/// The red dot of a tab. It lights when more can be bought there than at the last check while the tab is out of sight,
/// and goes out when nothing can.
/// </summary>
public sealed class TabDot(UIPanel tab, Node indicator)
{
    private BuyItemBase[] m_Items = [];
    private int m_Counter;

    public bool IsOn => indicator.IsActive;

    /// <summary>Counts the tab's rows from now on. Until then the dot counts nothing, and so never lights.</summary>
    public void WatchRows() => m_Items = [.. tab.Node.FindAll<BuyItemBase>(includeInactive: true)];

    public void Check()
    {
        int count = 0;
        foreach (var item in m_Items)
        {
            if (item.IsActive && item.IsForSale)
                count++;
        }
        Check(count);
    }

    /// <summary>For a tab without rows, whose screen counts what can be bought.</summary>
    public void Check(int count)
    {
        if (count == 0)
            SwitchOff();
        else if (count > m_Counter && !tab.IsVisible)
            indicator.IsActive = true;
        m_Counter = count;
    }

    public void SwitchOff() => indicator.IsActive = false;
}
