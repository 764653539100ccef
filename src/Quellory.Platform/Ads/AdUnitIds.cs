namespace Quellory.Platform;

/// <summary>A unit whose id is empty is never loaded or shown.</summary>
public sealed record AdUnitIds
{
    public string Banner { get; init; } = "banner";
    public string Rectangle { get; init; } = "rectangle";
    public string Interstitial { get; init; } = "interstitial";
    public string InterstitialHighCpm { get; init; } = "interstitial-high";
    public string Rewarded { get; init; } = "rewarded";
    public string RewardedHighCpm { get; init; } = "rewarded-high";
}
