public sealed partial class ApplovinAdManager
{
    /// <summary>
    /// The wait is this factor to the power of the failures in a row, times the base delay. With a
    /// delay of 5 that gives 7.5, 11.25 and then 16.875 seconds.
    /// </summary>
    private const double RetryGrowth = 1.5;

    /// <summary>
    /// Counts retries after the first failure: with 3, the fourth failure in a row schedules
    /// nothing more.
    /// </summary>
    public int _interstitialRetryAttempts { private get; init; } = 3;
    public float _interstitialRetryDelay { private get; init; } = 5;

    public Signal OnInterstitialLoaded { get; } = new();
    public Signal OnInterstitialFailed { get; } = new();
    public Signal OnInterstitialShown { get; } = new();

    /// <summary>Carries the ad network's name.</summary>
    public Signal<string> OnInterstitialClosed { get; } = new();

    public Signal OnInterstitialFailedDisplay { get; } = new();

    /// <summary>
    /// Built on first use and then kept, so the unit ID and the service's ad object are fixed from
    /// that moment. A later change in the settings does not reach it.
    /// </summary>
    private AdUnit StandardInterstitial =>
        field ??= new(this, Service.Interstitials, InterstitialAdUnitId, AdUnitTexts.StandardInterstitial);

    private AdUnit HighCpmInterstitial =>
        field ??= new(this, Service.Interstitials, InterstitialHighCpmAdUnitId, AdUnitTexts.HighCpmInterstitial);

    /// <summary>
    /// Both tiers are requested, each on its own; a unit that is loaded or still loading turns the
    /// call down itself.
    /// </summary>
    public void LoadInterstitials()
    {
        LoadHighCpmInterstitial();
        LoadStandardInterstitial();
    }

    public void LoadHighCpmInterstitial() => HighCpmInterstitial.Load();

    public void LoadStandardInterstitial() => StandardInterstitial.Load();

    public bool IsInterstitialReady() => IsEitherReady(HighCpmInterstitial, StandardInterstitial);

    /// <returns>Whether a request to show went to the service.</returns>
    public bool ShowInterstitial() =>
        ShowBest(HighCpmInterstitial, StandardInterstitial, "Cannot show interstitial.", "No interstitial ads loaded yet.");

    private void ListenToInterstitials()
    {
        var ads = Service.Interstitials;
        ads.Loaded.Listen(this, OnInterstitialLoadedEvent);
        ads.LoadFailed.Listen(this, OnInterstitialFailedEvent);
        ads.Displayed.Listen(this, OnInterstitialDisplayedEvent);
        ads.Clicked.Listen(this, OnInterstitialClickedEvent);
        ads.Hidden.Listen(this, OnInterstitialHiddenEvent);
        ads.DisplayFailed.Listen(this, OnInterstitialFailedToDisplayEvent);
        ads.RevenuePaid.Listen(this, OnInterstitialAdRevenuePaidEvent);
    }

    /// <summary>
    /// Gives null for an ID that belongs to neither unit. The handlers then change no unit but
    /// still raise their signals.
    /// </summary>
    private AdUnit? FindInterstitial(string unitId) => Match(unitId, StandardInterstitial, HighCpmInterstitial);

    private void OnInterstitialLoadedEvent(AdInfo ad)
    {
        AdLog.Info($"Interstitial ad loaded: {ad.UnitId}");
        // Marked before the signal, so that handlers find the unit's state up to date. This also
        // sets the failure count back to zero.
        FindInterstitial(ad.UnitId)?.MarkLoaded();
        OnInterstitialLoaded.Raise();
    }

    private void OnInterstitialFailedEvent(AdError error)
    {
        AdLog.Warning($"Interstitial ad failed to load: {error.UnitId}. Error: {error.Message}");
        if (FindInterstitial(error.UnitId) is { } unit)
        {
            // Comes first because the test and the delay below use the raised count: the first
            // failure is 1, not 0. Only a successful load resets it for interstitials, so after
            // the limit is passed, further failures are not retried either.
            unit.MarkFailed();
            if (unit.Failures <= _interstitialRetryAttempts)
                unit.RetryAfter(Math.Pow(RetryGrowth, unit.Failures) * _interstitialRetryDelay, _interstitialRetryAttempts);
        }
        OnInterstitialFailed.Raise();
    }

    private void OnInterstitialDisplayedEvent(AdInfo ad)
    {
        AdLog.Info($"Interstitial ad displayed: {ad.UnitId}");
        // ShowBest has already set this when the ad was requested through it; here it follows the
        // service's own report.
        _isShowingAd = true;
        OnInterstitialShown.Raise();
    }

    private static void OnInterstitialClickedEvent(AdInfo ad) => AdLog.Info($"Interstitial ad clicked: {ad.UnitId}");

    /// <summary>
    /// The order matters. The showing flag is cleared before the signal, so a handler may ask for
    /// another ad, and the unit is marked used before the reload, as Load refuses a unit that still
    /// counts as loaded.
    /// </summary>
    private void OnInterstitialHiddenEvent(AdInfo ad)
    {
        AdLog.Info($"Interstitial ad hide: {ad.UnitId}");
        _isShowingAd = false;
        FindInterstitial(ad.UnitId)?.MarkUsed();
        OnInterstitialClosed.Raise(ad.NetworkName);
        LoadInterstitials();
    }

    private void OnInterstitialFailedToDisplayEvent(AdError error)
    {
        AdLog.Error($"Interstitial ad failed to display: {error.UnitId}. Error: {error.Message}");
        _isShowingAd = false;
        StandardInterstitial.MarkUsed();
        OnInterstitialFailedDisplay.Raise();
        LoadInterstitials();
    }

    private static void OnInterstitialAdRevenuePaidEvent(AdInfo ad)
    {
        AdLog.Info($"Interstitial ad revenue paid: {ad.UnitId}. Revenue: {ad.Revenue}");
        // Passes the paid revenue on to the attribution tracker, besides logging it.
        AdjustManager.Instance.TrackAdRevenueAdjMeth(ad);
    }
}
