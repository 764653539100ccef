namespace Quellory.UI;

/// <summary>Keeps a long purchase list short: only its first rows that are still for sale are shown.</summary>
public sealed class ContentCountLimiter : Component
{
    private List<BuyItemBase> m_Items = [];

    public int m_Count { get; init; } = 20;

    public void Rebuild()
    {
        int forSale = 0;
        foreach (var item in m_Items)
        {
            if (!item.IsBought)
                item.Node.IsActive = item.GivesSomething && ++forSale <= m_Count;
        }
    }

    protected override void OnCreate()
    {
        m_Items = Node.FindAll<BuyItemBase>(includeInactive: true);
        foreach (var item in m_Items)
            item.OnChanged.Listen(this, Rebuild);
    }
}
