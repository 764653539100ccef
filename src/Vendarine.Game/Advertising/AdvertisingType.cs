namespace Quellory.Advertising;

/// <summary>Attribution sends a member's name as text.</summary>
public enum AdvertisingType
{
    interstitials,
    rewarded,
}
