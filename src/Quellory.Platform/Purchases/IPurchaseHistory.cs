namespace Quellory.Platform;

public interface IPurchaseHistory
{
    /// <summary>Fetches the receipts of what the player owns for good. The answer says whether that worked, with a message.</summary>
    void Restore(Action<bool, string> onRestored);
}
