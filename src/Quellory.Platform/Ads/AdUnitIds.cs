namespace Quellory.Platform;

/// <summary>The account's ad units. One that is not named keeps the game's own id; one with an empty id is never loaded.</summary>
public sealed record AdUnitIds
{
    public string? Banner { get; init; }
    public string? Rectangle { get; init; }
    public string? Interstitial { get; init; }
    public string? InterstitialHighCpm { get; init; }
    public string? Rewarded { get; init; }
    public string? RewardedHighCpm { get; init; }
}
