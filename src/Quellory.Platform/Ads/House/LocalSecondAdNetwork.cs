namespace Quellory.Platform;

/// <summary>Keeps the state only: house ads process no data.</summary>
public sealed class LocalSecondAdNetwork : ISecondAdNetwork
{
    public bool IsInitialized { get; private set; }

    public DataProcessingOptions? DataProcessing { get; set; }

    public void Initialize() => IsInitialized = true;
}
