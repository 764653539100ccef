public sealed partial class ApplovinAdManager
{
    /// <summary>
    /// As a retry limit, this switches off the failure count check in OnRewardedAdFailedEvent.
    /// </summary>
    public const int UnlimitedAttempts = -1;

    /// <summary>
    /// A load with neither success nor failure after this many seconds is dropped and requested
    /// again through Reload, which also sets the failure count to zero and starts a new watchdog.
    /// </summary>
    private const double LoadWatchdogSeconds = 10;

    /// <summary>
    /// Each tier has its own limit and delay. Unlike interstitials, the delay does not grow: with
    /// these defaults each retry waits 3 seconds.
    /// </summary>
    public int _rewardedRetryAttempts { private get; init; } = 3;
    public float _rewardedRetryDelay { private get; init; } = 3;
    public int _highCpmRewardedRetryAttempts { private get; init; } = 3;
    public float _highCpmRewardedRetryDelay { private get; init; } = 3;

    public Signal OnRewardedLoaded { get; } = new();

    /// <summary>A unit failed to load, and the other has no ad either.</summary>
    public Signal OnRewardedFailed { get; } = new();

    public Signal OnRewardedShown { get; } = new();

    /// <summary>The reward was earned. Carries the ad network's name.</summary>
    public Signal<string> OnRewardedSuccessComplete { get; } = new();

    public Signal<(string Label, double Amount)> OnRewardGranted { get; } = new();
    public Signal OnRewardedClosed { get; } = new();

    /// <summary>
    /// Created once on first use, with the ID and ad object of that moment. The watchdog makes it
    /// recover from a load the service never answers.
    /// </summary>
    private AdUnit StandardRewarded =>
        field ??= new(this, Service.Rewarded, RewardedAdUnitId, AdUnitTexts.StandardRewarded, LoadWatchdogSeconds);

    private AdUnit HighCpmRewarded =>
        field ??= new(this, Service.Rewarded, RewardedHighCpmAdUnitId, AdUnitTexts.HighCpmRewarded, LoadWatchdogSeconds);

    public void LoadRewardedAds()
    {
        LoadHighCpmRewarded();
        LoadStandardRewarded();
    }

    public void LoadHighCpmRewarded() => HighCpmRewarded.Load();

    public void LoadStandardRewarded() => StandardRewarded.Load();

    /// <summary>
    /// Unlike Load, this does not wait for an outstanding request: it clears the loading state and
    /// asks again. It does nothing while the unit holds an ad.
    /// </summary>
    public void ReloadHighCpmRewarded() => HighCpmRewarded.Reload();

    public void ReloadStandardRewarded() => StandardRewarded.Reload();

    public bool IsRewardedAdReady() => IsEitherReady(HighCpmRewarded, StandardRewarded);

    /// <returns>Whether a request to show went to the service.</returns>
    public bool ShowRewardedAd(string? customData = null) =>
        ShowBest(HighCpmRewarded, StandardRewarded, "Cannot show rewarded ad.", "No rewarded ads loaded yet.", customData);

    private void ListenToRewardedAds()
    {
        var ads = Service.Rewarded;
        ads.Loaded.Listen(this, OnRewardedAdLoadedEvent);
        ads.LoadFailed.Listen(this, OnRewardedAdFailedEvent);
        ads.Displayed.Listen(this, OnRewardedAdDisplayedEvent);
        ads.Clicked.Listen(this, OnRewardedAdClickedEvent);
        ads.Hidden.Listen(this, OnRewardedAdDismissedEvent);
        ads.DisplayFailed.Listen(this, OnRewardedAdFailedToDisplayEvent);
        ads.RewardReceived.Listen(this, OnRewardedAdReceivedRewardEvent);
        ads.RevenuePaid.Listen(this, OnRewardedAdRevenuePaidEvent);
    }

    /// <summary>
    /// Should both tiers share one ID, events go to the high-CPM unit, since it is compared first.
    /// </summary>
    private AdUnit? FindRewarded(string unitId) => Match(unitId, HighCpmRewarded, StandardRewarded);

    private void OnRewardedAdLoadedEvent(AdInfo ad)
    {
        AdLog.Info($"Rewarded ad loaded: {ad.UnitId}");
        FindRewarded(ad.UnitId)?.MarkLoaded();
        OnRewardedLoaded.Raise();
    }

    private void OnRewardedAdFailedEvent(AdError error)
    {
        AdLog.Warning($"Rewarded ad failed to load: {error.UnitId}. Error: {error.Message}");
        // An unknown unit ends the handler here, so it causes neither a signal nor a retry. The
        // interstitial handler does raise its signal in that case.
        if (FindRewarded(error.UnitId) is not { } unit)
            return;

        // Must come before the test below, which counts on this unit no longer being marked as
        // loaded.
        unit.MarkFailed();
        // Checks the units' own flags first and then the service, so listeners hear of a failure
        // only when neither source knows of an ad to show. A retry is considered whether or not
        // the signal was raised.
        if (!HighCpmRewarded.IsLoaded && !StandardRewarded.IsLoaded && !IsRewardedAdReady())
            OnRewardedFailed.Raise();

        // Compares references, which works because each property keeps returning the same unit.
        var (limit, delay) = unit == HighCpmRewarded
            ? (_highCpmRewardedRetryAttempts, _highCpmRewardedRetryDelay)
            : (_rewardedRetryAttempts, _rewardedRetryDelay);
        // With a limit of 3, failures 1 to 3 each schedule a retry and the fourth does not. With
        // -1 the first test passes every time.
        if (limit == UnlimitedAttempts || unit.Failures <= limit)
            unit.RetryAfter(delay, limit);
    }

    private void OnRewardedAdDisplayedEvent(AdInfo ad)
    {
        AdLog.Info($"Rewarded ad displayed: {ad.UnitId}");
        OnRewardedShown.Raise();
    }

    private static void OnRewardedAdClickedEvent(AdInfo ad) => AdLog.Info($"Rewarded ad clicked: {ad.UnitId}");

    private void OnRewardedAdDismissedEvent(AdInfo ad)
    {
        AdLog.Info($"Rewarded ad dismissed: {ad.UnitId}");
        // The unit is released before LoadRewardedAds, which would otherwise skip it as already
        // loaded. The flag is cleared before the signal, so that a handler may show another ad.
        FindRewarded(ad.UnitId)?.MarkUsed();
        _isShowingAd = false;
        OnRewardedClosed.Raise();
        LoadRewardedAds();
    }

    private void OnRewardedAdFailedToDisplayEvent(AdError error)
    {
        AdLog.Error($"Rewarded ad failed to display: {error.UnitId}. Error: {error.Message}");
        // Only the unit that failed is released; the other keeps its ad, and the load below passes
        // it over.
        FindRewarded(error.UnitId)?.MarkUsed();
        _isShowingAd = false;
        LoadRewardedAds();
    }

    /// <summary>
    /// The reward comes as an event of its own, apart from the closing of the ad, so code that
    /// grants something should listen here and not to OnRewardedClosed. The network name goes out
    /// first, then the label and amount.
    /// </summary>
    private void OnRewardedAdReceivedRewardEvent(AdReward reward)
    {
        AdLog.Info($"Rewarded ad received reward: {reward.Ad.UnitId}. Type: {reward.Label}, Amount: {reward.Amount}");
        OnRewardedSuccessComplete.Raise(reward.Ad.NetworkName);
        OnRewardGranted.Raise((reward.Label, reward.Amount));
    }

    private static void OnRewardedAdRevenuePaidEvent(AdInfo ad)
    {
        AdLog.Info($"Rewarded ad revenue paid: {ad.UnitId}. Revenue: {ad.Revenue}");
        AdjustManager.Instance.TrackAdRevenueAdjMeth(ad);
    }
}
