namespace Quellory;

/// <summary>A row whose booster can also be held in stock. While there is any, it offers that instead of a purchase.</summary>
public abstract class StockedShopItem : ShopHardItemBase
{
    public required Label m_UseCountText { private get; init; }

    public required Button m_UseBttn { get; init; }

    /// <summary>The stock.</summary>
    protected SavedDataInt m_Save { get; private set; } = null!;

    protected void BindStock(SavedDataInt stock)
    {
        m_Save = stock;
        Refresh(stock.Value);
        stock.OnValueUpdated.Listen(this, (int count) => Refresh(count));
        m_UseBttn.Clicked.Listen(this, OnUse);
    }

    /// <summary>Uses one booster of a stock that is not empty.</summary>
    protected abstract void UseOne();

    private void OnUse()
    {
        if (m_Save.Value > 0)
            UseOne();
    }

    private void Refresh(int count)
    {
        m_UseCountText.Text = count.ToString(NumExtensions.Formatter);
        m_UseBttn.Node.IsActive = count > 0;
        m_BuyBttn.Node.IsActive = count <= 0;
    }
}
