namespace Vendarine.Content;

/// <summary>Hides the cells of a grid that lie outside the window of the list on its node.</summary>
internal sealed class CellHider(Node grid, UIPanel popup) : Component
{
    private ScrollVertical m_Scroll = null!;

    protected override void OnCreate()
    {
        m_Scroll = Node.Require<ScrollVertical>();
        m_Scroll.onValueChanged.Listen(this, HideOutsiders);
        popup.OnVisibleChanged.Listen(this, OnVisibleChanged);
    }

    // Each opening may bring a ladder of another length.
    private void OnVisibleChanged(bool isVisible)
    {
        if (!isVisible)
            return;
        grid.Require<SizeFitterCustom>().Refresh();
        HideOutsiders();
    }

    private void HideOutsiders()
    {
        ScrollHider.Setup(m_Scroll);
        foreach (var cell in grid.Children)
            ScrollHider.HideObject(cell, cell.Require<TransparencyGroup>(), grid.Rect.Y + cell.Rect.Y, cell.Rect.Height);
    }
}
