namespace Quellory.UI;

/// <summary>A panel that holds a purchase list, and tells its rows when they are on screen.</summary>
public sealed class BuyContent : UIPanel
{
    private List<BuyItemBase> m_Items = [];

    public override void Show()
    {
        m_Items.ForEach(static item => item.BecameVisible());
        base.Show();
    }

    public override void Hide()
    {
        PutRowsOutOfSight();
        base.Hide();
    }

    public override void HideImmediate()
    {
        PutRowsOutOfSight();
        base.HideImmediate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Items = Node.FindAll<BuyItemBase>(includeInactive: true);
    }

    private void PutRowsOutOfSight() => m_Items.ForEach(static item => item.BecameInvisible());
}
