namespace Quellory.Platform;

/// <summary>What the ads of every format report.</summary>
public interface IAdFormat
{
    Signal<AdInfo> Loaded { get; }
    Signal<AdError> LoadFailed { get; }
    Signal<AdInfo> Clicked { get; }
    Signal<AdInfo> RevenuePaid { get; }
}
