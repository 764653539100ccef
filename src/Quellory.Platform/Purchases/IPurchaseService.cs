namespace Quellory.Platform;

/// <summary>Sells the game's products. Every answer comes in a later frame.</summary>
public interface IPurchaseService
{
    /// <summary>Starts the online services that the store runs on, and calls back with an error's text or with null.</summary>
    void StartOnlineServices(string environment, Action<string?> onStarted);

    /// <summary>Declares the catalogue. The listener hears how that ended, and from then on of every purchase.</summary>
    void Initialize(IReadOnlyList<ProductDefinition> catalogue, IPurchaseListener listener);
}
