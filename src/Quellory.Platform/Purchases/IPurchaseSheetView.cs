namespace Quellory.Platform;

public interface IPurchaseSheetView
{
    /// <summary>The sheet closes itself when the player has decided: true to buy, false to cancel.</summary>
    void Show(StoreListing listing, Action<bool> onDecided);
}
