namespace Quellory.UI;

/// <summary>Offers the way to the diamond packs; the scene wires its buttons.</summary>
public sealed class BuyHardPopup : WindowBase
{
    public override WindowType WindowType => WindowType.BuyHardPopup;
}
