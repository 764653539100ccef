/*
 * Gives interstitials and rewarded ads two unit ids each, a plain one and a HighCpm one, which
 * configuration can replace.
 */
namespace Quellory.Platform;

public sealed record TieredAdSettings
{
    /// <summary>The account's key. A secret.</summary>
    public string Key { get; init; } = "";

    public string Interstitial { get; init; } = "0000000000000a01";
    public string InterstitialHighCpm { get; init; } = "0000000000000a02";
    public string Rewarded { get; init; } = "0000000000000b01";
    public string RewardedHighCpm { get; init; } = "0000000000000b02";
}
