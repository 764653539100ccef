/*
 * Holds the log wording for the four full-screen units, so that AdUnit can run one load cycle for
 * them all and differ only in what it writes. ApplovinAdManager passes one of the static sets to
 * each unit it builds. The parameters are all strings and are filled by position, so two swapped
 * arguments still compile and merely log the wrong line.
 */
namespace Quellory.Advertising;

/// <summary>What a unit writes to the log, spelled out so that a line can be searched for.</summary>
internal sealed record AdUnitTexts(
    string NoId,
    string NotInitialized,
    string AlreadyLoaded,
    string StillLoading,
    string Loading,
    string Retrying,
    string Reloading = "")
{
    /// <summary>
    /// Retrying is only the start of a line: RetryAfter appends the delay and the count, as in
    /// "Retrying high CPM interstitial ad in 7.5 seconds (attempt 1 of 3)".
    /// </summary>
    public static AdUnitTexts HighCpmInterstitial { get; } = new(
        "High CPM interstitial ad ID is null or empty. Cannot load.",
        "SDK not initialized. High CPM interstitial ad will load after initialization.",
        "High CPM Interstitial ad already loaded",
        "High CPM Interstitial ad loading...",
        "Loading High CPM interstitial ad",
        "Retrying high CPM interstitial ad");

    public static AdUnitTexts StandardInterstitial { get; } = new(
        "Standard interstitial ad ID is null or empty. Cannot load.",
        "SDK not initialized. Standard interstitial ad will load after initialization.",
        "Standard Interstitial ad already loaded",
        "Standard Interstitial ad loading...",
        "Loading standard interstitial ad",
        "Retrying standard interstitial ad");

    /// <summary>
    /// The rewarded sets also fill Reloading, because only those units have a watchdog and public
    /// reload methods.
    /// </summary>
    public static AdUnitTexts HighCpmRewarded { get; } = new(
        "High CPM rewarded ad ID is null or empty. Cannot load.",
        "SDK not initialized. High CPM rewarded ad will load after initialization.",
        "High CPM rewarded ad already loaded",
        "High CPM rewarded ad is loading now...",
        "Loading High CPM rewarded ad",
        "Retrying High CPM rewarded ad",
        "Reloading high cpm rewarded ad.");

    public static AdUnitTexts StandardRewarded { get; } = new(
        "Rewarded ad ID is null or empty. Cannot load.",
        "SDK not initialized. Standard rewarded ad will load after initialization.",
        "Standard rewarded ad already loaded",
        "Standard rewarded ad is loading now...",
        "Loading standard rewarded ad",
        "Retrying standard rewarded ad",
        "Reloading standard rewarded ad.");
}
