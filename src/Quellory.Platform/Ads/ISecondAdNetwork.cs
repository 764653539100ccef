namespace Quellory.Platform;

/// <summary>An ad network that needs a start and privacy options of its own, besides those of the mediation.</summary>
public interface ISecondAdNetwork
{
    bool IsInitialized { get; }

    /// <summary>Null until the game has set any.</summary>
    DataProcessingOptions? DataProcessing { get; set; }

    void Initialize();
}
