namespace Quellory;

/// <summary>A row of the shop.</summary>
public abstract class ShopItem : Component
{
    /// <summary>Brings the row's texts and buttons up to date. The shop asks for it whenever the row comes into view.</summary>
    public abstract void Refresh();
}
