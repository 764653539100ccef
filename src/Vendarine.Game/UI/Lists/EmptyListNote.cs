namespace Quellory.UI;

/// <summary>Shows a note in place of a purchase list whose rows are all bought. It sits beside the list's panel component.</summary>
public sealed class EmptyListNote : Component, ILatePerFrame
{
    private List<BuyItemBase> m_Items = [];

    public required Node m_Note { private get; init; }

    // Looked at every frame while the list is on screen: rows come and go in many ways, and most announce nothing.
    public void OnLateFrame() => m_Note.IsActive = m_Items.TrueForAll(static item => !item.IsForSale);

    protected override void OnCreate()
    {
        m_Items = Node.FindAll<BuyItemBase>(includeInactive: true);
        Enabled = false;
        Node.Require<UIPanel>().OnVisibleChanged.Listen(this, isVisible => Enabled = isVisible);
    }
}
